using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>A picture in SVG. Only its root element is read until something asks for pixels.</summary>
public sealed class SvgDrawing
{
    // It has one of each thing that drawings are commonly made of.
    private const string EXERCISE = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <defs>
            <linearGradient id="a" x2="0" y2="1"><stop stop-color="#fff"/><stop offset="1" stop-color="#000" stop-opacity=".5"/></linearGradient>
            <radialGradient id="b"><stop stop-color="#fff"/><stop offset="1" stop-color="#000"/></radialGradient>
            <path id="c" d="M0 0h4v4q1 1 2 0c1 1 1 2 0 3a2 2 0 0 1-4 0L0 4z"/>
            <clipPath id="d"><use href="#c"/></clipPath>
          </defs>
          <g transform="translate(1 1) rotate(9)" stroke="#000" stroke-width="1" stroke-linecap="round" stroke-linejoin="round" opacity=".5">
            <use href="#c" fill="url(#a)"/><rect width="4" height="4" rx="1" fill="url(#b)" clip-path="url(#d)"/>
            <circle r="2" fill="none"/><ellipse rx="2" ry="1"/>
          </g>
        </svg>
        """;

    private static readonly Lock s_Parser = new();

    private readonly string m_Source;
    private SKSvg? m_Parsed;

    public SvgDrawing(string source)
    {
        m_Source = source;
        using var reader = XmlReader.Create(new StringReader(source), new() { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();

        Size = (Numbers(reader, "width"), Numbers(reader, "height"), Numbers(reader, "viewBox")) switch
        {
            ([var width], [var height], _) => new(width, height),
            (_, _, [_, _, var width, var height]) => new(width, height),
            _ => throw new FormatException("An SVG drawing needs a width and a height, or a view box."),
        };
        Border = Numbers(reader, "data-border") switch
        {
            [] => default,
            [var left, var bottom, var right, var top] => new(left, bottom, right, top),
            _ => throw new FormatException("The data-border of an SVG drawing is four numbers: left, bottom, right, top."),
        };
    }

    public Vector2 Size { get; }

    /// <summary>The root's <c>data-border</c>: the left, bottom, right and top edges that slicing does not stretch.</summary>
    public Vector4 Border { get; }

    /// <summary>Makes a new texture that the drawing fills.</summary>
    public Texture2D ToTexture(int width, int height, bool repeats = false)
    {
        var texture = new Texture2D(width, height) { Filter = TextureFilter.Mipmapped, Repeats = repeats };
        Rasterizer.Paint(texture, default, new(width, height), canvas => Draw(canvas, new(width, height)));
        return texture;
    }

    /// <summary>The first drawing of a process takes a quarter of a second to read. This has a worker spend that time ahead.</summary>
    internal static void WarmUp() => Task.Run(() => new SvgDrawing(EXERCISE).ToTexture(8, 8));

    /// <summary>Reads the whole drawing now, on any thread, so that its first painting need not.</summary>
    public void ReadAhead() => _ = Parsed;

    internal void Draw(SKCanvas canvas, Vector2 size)
    {
        if (Parsed.Picture is not { } picture) return;

        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(picture);
    }

    private SKSvg Parsed
    {
        get
        {
            lock (s_Parser) return m_Parsed ??= SKSvg.CreateFromSvg(m_Source);
        }
    }

    private static float[] Numbers(XmlReader reader, string attribute) => Array.ConvertAll(
        (reader.GetAttribute(attribute) ?? "").Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
