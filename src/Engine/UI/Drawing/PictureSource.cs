namespace Engine.UI;

/// <summary>Gives a graphic its pictures, at a resolution that suits how it is shown.</summary>
/// <param name="Density">The screen pixels in one of the graphic's units.</param>
internal readonly record struct PictureSource(Atlas Atlas, int Generation, float Density)
{
    // Between 1.4 and 2 texels to a pixel stay sharp wherever they fall on the pixel grid, and need no mipmaps.
    private const float OVERSAMPLING = 1.4f;

    // Pictures larger than this have few edges for their area, and are not oversampled.
    private const float LARGE = 400;

    private const int LARGEST_DRAWING = 2048;
    private const int MOST_ENLARGEMENT = 4;
    private const int LARGEST_EM = 256;
    private const int WORLD_EM = 96;
    private const int WORLD_DRAWING = 256;

    /// <summary>The picture of a sprite that is to be shown whole at a size.</summary>
    public TextureRegion Of(Sprite sprite, Vector2 size)
    {
        if (sprite.Drawing is not { } drawing) return new(sprite.Texture, sprite.Uv);

        var pixels = Atlas.IsMipmapped ? sprite.Size * (WORLD_DRAWING / MathF.Max(sprite.Size.X, sprite.Size.Y)) : ScreenPixels(sprite, size);
        var key = new Atlas.Key(drawing, int.Min(Atlas.RoundUp(pixels.X), LARGEST_DRAWING), int.Min(Atlas.RoundUp(pixels.Y), LARGEST_DRAWING));
        return Atlas.TryFind(key, out var region) ? region : Add(key, drawing);
    }

    /// <summary>The texels to an em for text of a size.</summary>
    public int EmFor(float fontSize) => Atlas.IsMipmapped ? WORLD_EM : int.Min(Atlas.RoundUp(fontSize * Density * OVERSAMPLING), LARGEST_EM);

    private Vector2 ScreenPixels(Sprite sprite, Vector2 size)
    {
        var pixels = Vector2.Min(size, sprite.Size * MOST_ENLARGEMENT) * Density;
        return MathF.Min(pixels.X, pixels.Y) > LARGE ? pixels : pixels * OVERSAMPLING;
    }

    private TextureRegion Add(Atlas.Key key, SvgDrawing drawing) =>
        Atlas.Add(key, new(key.First, key.Second), canvas => drawing.Draw(canvas, new(key.First, key.Second)));
}
