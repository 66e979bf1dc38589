namespace Engine;

/// <summary>A rectangle of a texture, or a drawing that is turned into pixels when it is first needed.</summary>
public sealed class Sprite : Asset
{
    private const int LARGEST_TEXTURE = 1024;

    private Texture? m_Texture;

    public Sprite(Texture texture) : this(texture, new(0, 0, texture.Width, texture.Height)) { }

    /// <param name="region">The rectangle, in the texture's pixels.</param>
    public Sprite(Texture texture, Rect region)
    {
        var pixels = new Vector2(texture.Width, texture.Height);
        (m_Texture, Uv, Size) = (texture, new(region.Min / pixels, region.Size / pixels), region.Size);
    }

    public Sprite(SvgDrawing drawing) => (Drawing, Uv, Size, Border) = (drawing, Rect.Unit, drawing.Size, drawing.Border);

    /// <summary>What the sprite was made from, if not from a texture. Canvases rasterise it at the size at which they show it.</summary>
    public SvgDrawing? Drawing { get; }

    /// <summary>For a drawing, a mipmapped texture that holds it alone.</summary>
    public Texture Texture => m_Texture ??= Rasterize();

    public Rect Uv { get; }

    /// <summary>The size that the sprite was designed for, in canvas units.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The left, bottom, right and top edges that a sliced image does not stretch, in the units of <see cref="Size"/>.</summary>
    public Vector4 Border { get; init; }

    /// <summary>A unit square that shows the sprite, shared by all that draw it in the world.</summary>
    internal Mesh Quad => field ??= BuildQuad();

    private Mesh BuildQuad()
    {
        var quad = new Mesh { Name = Name };
        using var shape = new MeshScratch();
        shape.AddQuad(Vector3.Zero, Vector3.Right / 2, Vector3.Up / 2, Uv, Color.White);
        shape.CopyTo(quad);
        return quad;
    }

    private Texture2D Rasterize()
    {
        var pixels = Size * MathF.Min(1, LARGEST_TEXTURE / MathF.Max(Size.X, Size.Y));
        return Drawing!.ToTexture(Maths.CeilToInt(pixels.X), Maths.CeilToInt(pixels.Y));
    }
}
