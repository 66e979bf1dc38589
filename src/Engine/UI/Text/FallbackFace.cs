using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// How a face that lends the main face its missing characters is fitted to it: scaled so that both have one cap height, and its
/// outlines grown until their strokes are as heavy as the main face's. The font system may offer a regular face as bold and leave
/// the weight to a drawing flag that outlines never get, so the weight is measured, not taken from the face's style.
/// </summary>
internal sealed record FallbackFace(float Scale, float Outset)
{
    /// <summary>Both faces are weighed on this letter, which nearly every face has and whose strokes are plain stems and a bar.</summary>
    private const char REFERENCE = 'H';

    private const int WEIGHING_SIZE = 320;
    private const int SMALLEST_GROWN = 12;
    private const int FULLY_GROWN = 36;

    public static FallbackFace AsItIs { get; } = new(1, 0);

    public static FallbackFace Fit(SKFont main, SKFont fallback)
    {
        if (!main.ContainsGlyph(REFERENCE) || !fallback.ContainsGlyph(REFERENCE)) return AsItIs;

        using var mainPath = main.GetGlyphPath(main.GetGlyph(REFERENCE));
        using var fallbackPath = fallback.GetGlyphPath(fallback.GetGlyph(REFERENCE));
        if (mainPath is null || fallbackPath is null || fallbackPath.TightBounds.Top >= 0) return AsItIs;

        // Heights are matched on the capitals' tops, so that the fallback's ideographs keep their own proportion to capitals.
        // Growing an outline by d thickens its strokes by 2d and raises its top by d, which the scale then takes back.
        var (top, fallbackTop) = (-mainPath.TightBounds.Top, -fallbackPath.TightBounds.Top);
        fallbackPath.Transform(SKMatrix.CreateScale(top / fallbackTop, top / fallbackTop));
        var outset = MathF.Max(0, (StrokeWeight(mainPath) - StrokeWeight(fallbackPath)) / 2);
        return new((top - outset) / fallbackTop, outset);
    }

    /// <summary>The growth of a glyph's outline, in its own units, at a number of texels to the em.</summary>
    /// <remarks>Small ideographs have gaps of a texel or two between their strokes, which growing them would fill: they grow less.</remarks>
    public float OutsetAt(int em) => Outset * float.Clamp((em - SMALLEST_GROWN) / (float)(FULLY_GROWN - SMALLEST_GROWN), 0, 1);

    /// <summary>The mean width of a shape's strokes: twice its area over its perimeter, as for a long thin bar.</summary>
    private static float StrokeWeight(SKPath outline)
    {
        var box = outline.TightBounds;
        using var bitmap = new SKBitmap(WEIGHING_SIZE, WEIGHING_SIZE, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White })
        {
            canvas.Translate((WEIGHING_SIZE - box.Width) / 2 - box.Left, (WEIGHING_SIZE - box.Height) / 2 - box.Top);
            canvas.DrawPath(outline, paint);
        }

        var (alpha, row) = (bitmap.Bytes, bitmap.RowBytes);
        bool Inked(int x, int y) => x >= 0 && y >= 0 && x < WEIGHING_SIZE && y < WEIGHING_SIZE && alpha[x + y * row] > 127;
        var (area, edges) = (0, 0);
        for (var y = 0; y < WEIGHING_SIZE; y++)
        {
            for (var x = 0; x < WEIGHING_SIZE; x++)
            {
                if (!Inked(x, y)) continue;

                area++;
                edges += (Inked(x + 1, y) ? 0 : 1) + (Inked(x - 1, y) ? 0 : 1) + (Inked(x, y + 1) ? 0 : 1) + (Inked(x, y - 1) ? 0 : 1);
            }
        }

        return edges == 0 ? 0 : 2f * area / edges;
    }
}
