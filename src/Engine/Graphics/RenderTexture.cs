namespace Engine;

/// <summary>A texture that lives on the device alone and is drawn into by cameras, blits and compute kernels.</summary>
public class RenderTexture(int width, int height, TextureFormat format = TextureFormat.Rgba8) : Texture(width, height)
{
    public TextureFormat Format { get; } = format;
}
