namespace Engine.UI;

/// <summary>A rectangle of a texture. Without a texture, the material's own is meant.</summary>
internal readonly record struct TextureRegion(Texture? Texture, Rect Uv)
{
    /// <summary>A part of the region, given in shares of it.</summary>
    public TextureRegion Part(Rect share) => this with { Uv = new(Uv.Min + share.Min * Uv.Size, share.Size * Uv.Size) };
}
