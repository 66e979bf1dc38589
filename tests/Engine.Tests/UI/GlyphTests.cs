using Engine.UI;

namespace Engine.Tests.UI;

public class GlyphTests : UiTest
{
    private const int EM = 64;

    // Characters that the bold face lacks come from another face, which the font system may hand over as bold while its outlines
    // are regular. Drawn among the bold letters, they must look as heavy and stand about as high as an ideograph stands over a capital.
    [Theory]
    [InlineData("中")]
    [InlineData("商店")]
    [InlineData("经典")]
    [InlineData("稀有")]
    [InlineData("随机解锁")]
    public void A_character_from_the_fallback_face_is_as_heavy_and_as_high_as_the_bold_face(string ideographs)
    {
        var capital = Ink(Glyph.Of(new('H')));
        foreach (var ideograph in ideographs.EnumerateRunes())
        {
            var ink = Ink(Glyph.Of(ideograph));

            Assert.InRange(ink.Weight / capital.Weight, 0.85f, 1.6f);
            Assert.InRange(ink.Height / capital.Height, 1.05f, 1.35f);
        }
    }

    /// <summary>The height of a glyph's picture and the mean width of its strokes, in texels: twice its area over its perimeter.</summary>
    private static (float Height, float Weight) Ink(Glyph glyph)
    {
        var (region, _) = glyph.Picture(Atlas.ForScreen, EM, 0);
        var texture = Assert.IsType<Texture2D>(region.Texture);
        var (left, bottom) = ((int)MathF.Round(region.Uv.X * texture.Width), (int)MathF.Round(region.Uv.Y * texture.Height));
        var (width, height) = ((int)MathF.Round(region.Uv.Width * texture.Width), (int)MathF.Round(region.Uv.Height * texture.Height));
        bool Inked(int x, int y) => x >= 0 && y >= 0 && x < width && y < height && texture.GetPixel(left + x, bottom + y).A >= 0.5f;

        var (area, edges, top, low) = (0, 0, int.MinValue, int.MaxValue);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (!Inked(x, y)) continue;

                (area, top, low) = (area + 1, int.Max(top, y), int.Min(low, y));
                edges += (Inked(x + 1, y) ? 0 : 1) + (Inked(x - 1, y) ? 0 : 1) + (Inked(x, y + 1) ? 0 : 1) + (Inked(x, y - 1) ? 0 : 1);
            }
        }

        return (top - low + 1, 2f * area / edges);
    }
}
