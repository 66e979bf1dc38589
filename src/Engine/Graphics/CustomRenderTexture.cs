namespace Engine;

/// <summary>A render texture that knows the picture it starts from, and can go back to it.</summary>
public sealed class CustomRenderTexture(int width, int height, TextureFormat format = TextureFormat.Rgba8) : RenderTexture(width, height, format)
{
    public Color InitialColor { get; set; }

    /// <summary>Takes the place of the colour.</summary>
    public Texture? InitialTexture { get; set; }

    /// <summary>Replaces whatever has been drawn with the initial picture. A new texture needs this once, too.</summary>
    public void Initialize()
    {
        Graphics.Clear(this, InitialColor);
        if (InitialTexture is not null) Graphics.Copy(InitialTexture, this);
    }
}
