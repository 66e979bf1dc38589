namespace Engine;

public enum TextureFilter
{
    Linear,
    Nearest,

    /// <summary>Linear, with reduced copies for when the texture is shown small.</summary>
    Mipmapped,
}
