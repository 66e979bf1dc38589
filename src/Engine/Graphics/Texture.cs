namespace Engine;

/// <summary>A picture for shaders to sample, with (0, 0) at the bottom left. Shaders read and write colours premultiplied by their alpha.</summary>
public abstract class Texture(int width, int height) : GraphicsAsset
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public TextureFilter Filter { get; init; }

    /// <summary>Whether the picture repeats beyond its edges, instead of holding their colour.</summary>
    public bool Repeats { get; init; }
}
