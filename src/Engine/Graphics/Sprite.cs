namespace Engine;

/// <summary>A rectangle of a texture.</summary>
/// <param name="region">The rectangle, in the texture's pixels.</param>
public sealed class Sprite(Texture texture, Rect region) : Asset
{
    public Sprite(Texture texture) : this(texture, new(0, 0, texture.Width, texture.Height)) { }

    public Texture Texture { get; } = texture;
    public Rect Uv { get; } = new(region.X / texture.Width, region.Y / texture.Height, region.Width / texture.Width, region.Height / texture.Height);

    /// <summary>The size that the sprite was designed for, in canvas units.</summary>
    public Vector2 Size { get; init; } = region.Size;

    /// <summary>The left, bottom, right and top edges that a sliced image does not stretch, in the units of <see cref="Size"/>.</summary>
    public Vector4 Border { get; init; }
}
