using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>A picture in SVG. Only its root element is read until something asks for pixels.</summary>
public sealed class SvgDrawing
{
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

    internal void Draw(SKCanvas canvas, Vector2 size)
    {
        m_Parsed ??= SKSvg.CreateFromSvg(m_Source);
        if (m_Parsed.Picture is not { } picture) return;

        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(picture);
    }

    private static float[] Numbers(XmlReader reader, string attribute) => Array.ConvertAll(
        (reader.GetAttribute(attribute) ?? "").Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
