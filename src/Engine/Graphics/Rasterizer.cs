using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Paints vector art into textures.</summary>
internal static class Rasterizer
{
    /// <summary>Replaces a rectangle of a texture with what is drawn on a canvas of that size, whose origin is at the top left.</summary>
    /// <param name="margin">How many times the outermost pixels are repeated around the rectangle, so that filtering meets nothing else.</param>
    public static void Paint(Texture2D texture, Vector2Int corner, Vector2Int size, Action<SKCanvas> draw, int margin = 0)
    {
        var info = new SKImageInfo(size.X, size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear();
        draw(surface.Canvas);

        using var straight = new SKBitmap(info.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        var pixels = MemoryMarshal.Cast<byte, Color32>(straight.GetPixelSpan());

        for (var y = -margin; y < size.Y + margin; y++)
        {
            var source = pixels.Slice((size.Y - 1 - int.Clamp(y, 0, size.Y - 1)) * size.X, size.X);
            var row = texture.Pixels.Slice((corner.Y + y) * texture.Width + corner.X - margin, size.X + 2 * margin);
            row[..margin].Fill(source[0]);
            source.CopyTo(row[margin..]);
            row[^margin..].Fill(source[^1]);
        }

        texture.Apply(corner.Y - margin, size.Y + 2 * margin);
    }
}
