using System.Text;
using SkiaSharp;

namespace Engine.UI;

/// <summary>A character of the system's bold sans face, or of whichever face has it. Lengths are in ems, with y up from the baseline.</summary>
internal sealed class Glyph
{
    private const float OUTLINE_SIZE = 256;

    private static readonly Dictionary<Rune, Glyph> s_Known = [];
    private static readonly Dictionary<(string, int, SKFontStyleSlant), FallbackFace> s_Fallbacks = [];
    private static readonly SKFont s_Font = FontOf(Face());

    private readonly Dictionary<Glyph, float> m_Kerning = [];
    private readonly SKTypeface m_Face;
    private readonly ushort m_Id;
    private readonly SKPath? m_Path;
    private readonly Rune? m_NextDigit;
    private readonly FallbackFace m_Fitting;

    private Glyph(SKFont font, Rune character, FallbackFace fitting)
    {
        (m_Face, m_Id, m_Fitting) = (font.Typeface, font.GetGlyph(character.Value), fitting);
        Advance = font.GetGlyphWidths([m_Id])[0] * fitting.Scale / OUTLINE_SIZE;
        if (character.Value is >= '0' and <= '9') m_NextDigit = new(character.Value == '9' ? '0' : character.Value + 1);
        m_Path = font.GetGlyphPath(m_Id);
        if (fitting.Scale != 1) m_Path?.Transform(SKMatrix.CreateScale(fitting.Scale, fitting.Scale));
        if (m_Path is { TightBounds: var box }) Ink = Rect.FromCorners(InEms(box.Left, box.Bottom), InEms(box.Right, box.Top));

        static Vector2 InEms(float x, float y) => new Vector2(x, -y) / OUTLINE_SIZE;
    }

    public static float CapHeight => Of(new('H')).Ink.YMax;

    public float Advance { get; }
    public Rect Ink { get; }

    /// <summary>Has the system's faces looked up on a worker, ahead of the first text.</summary>
    public static void WarmUp() => Task.Run(() => GC.KeepAlive(s_Font));

    public static Glyph Of(Rune character)
    {
        if (s_Known.TryGetValue(character, out var glyph)) return glyph;

        var code = character.Value;
        var fallback = s_Font.ContainsGlyph(code) ? null : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, code);
        if (fallback is null) return s_Known[character] = new(s_Font, character, FallbackFace.AsItIs);

        using var fallbackFont = FontOf(fallback);
        var key = (fallback.FamilyName, fallback.FontWeight, fallback.FontSlant);
        if (!s_Fallbacks.TryGetValue(key, out var fitting)) s_Fallbacks[key] = fitting = FallbackFace.Fit(s_Font, fallbackFont);
        return s_Known[character] = new(fallbackFont, character, fitting);
    }

    /// <summary>What the face adds to the advance when a certain glyph follows, as it tucks an "o" under a "T".</summary>
    public float KerningBefore(Glyph? next)
    {
        if (next is null || next.m_Face != m_Face) return 0;
        if (m_Kerning.TryGetValue(next, out var kerning)) return kerning;

        return m_Kerning[next] = m_Face.GetKerningPairAdjustments([m_Id, next.m_Id]) is [var units, ..] ? (float)units / m_Face.UnitsPerEm : 0;
    }

    /// <summary>The glyph in white, grown all round by an outline's width, and the area that this picture covers.</summary>
    /// <param name="em">The texels to an em.</param>
    public (TextureRegion Region, Rect Area) Picture(Atlas atlas, int em, float outline)
    {
        var quarterTexels = Maths.RoundToInt(outline * em * 4);
        var growth = m_Fitting.OutsetAt(em) / OUTLINE_SIZE * em;
        var reach = new Vector2(quarterTexels / 4f + growth + 1);
        var texels = Rect.FromCorners(
            Vector2.Round(Ink.Min * em - reach, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(Ink.Max * em + reach, MidpointRounding.ToPositiveInfinity));

        var key = new Atlas.Key(this, em, quarterTexels);
        if (!atlas.TryFind(key, out var region))
        {
            region = Paint(atlas, key, texels, em / OUTLINE_SIZE, growth, quarterTexels / 4f);

            // Each addition to such an atlas remakes its smaller levels too, so a digit brings the others along in one go.
            if (atlas.IsMipmapped && m_NextDigit is { } next) Of(next).Picture(atlas, em, outline);
        }

        return (region, new(texels.Min / em, texels.Size / em));
    }

    // The font system answers the generic family after the user's language: under a Chinese one it is a Chinese face, whose letters
    // and digits are unlike those of every other language and which has no bold. Asked for the family's face of English text, it
    // gives one face in every language; the characters that this face lacks come from others, glyph by glyph.
    private static SKTypeface Face() =>
        SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, ["en"], 'A') ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold);

    private static SKFont FontOf(SKTypeface face) =>
        new(face, OUTLINE_SIZE) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Embolden = !face.IsBold };

    /// <param name="growth">The texels by which a fallback face's glyph grows all round, to be as heavy as the main face's.</param>
    private TextureRegion Paint(Atlas atlas, Atlas.Key key, Rect texels, float scale, float growth, float outline) =>
        atlas.Add(key, new((int)texels.Width, (int)texels.Height), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-texels.X, texels.YMax);
            canvas.Scale(scale);
            if (growth > 0) (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, SKStrokeJoin.Miter, 2 * growth / scale);
            canvas.DrawPath(m_Path, paint);
            if (outline == 0) return;

            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * (outline + growth) / scale);
            canvas.DrawPath(m_Path, paint);
        });
}
