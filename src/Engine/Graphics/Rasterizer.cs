using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Paints vector art into textures.</summary>
internal static class Rasterizer
{
    // A thread that draws keeps memory of its own for the drawings that follow, so a few threads hold less than the pool's many would.
    private const int PAINTERS = 3;

    private static readonly PainterThreads s_Painters = new(PAINTERS);

    /// <summary>Replaces a rectangle of a texture with what is drawn on a canvas of that size, whose origin is at the top left.</summary>
    /// <param name="margin">How many times the outermost pixels are repeated around the rectangle, so that filtering meets nothing else.</param>
    public static void Paint(Texture2D texture, Vector2Int corner, Vector2Int size, Action<SKCanvas> draw, int margin = 0)
    {
        using var picture = Draw(size, draw);
        Place(texture, corner, size, picture, margin);
    }

    /// <summary>
    /// Paints as <see cref="Paint"/> does, but draws on a painter thread, so that the pictures of a frame are drawn side by side. The
    /// texture takes the picture before its pixels are next read, on the thread that reads them. The drawing must read nothing that
    /// changes meanwhile.
    /// </summary>
    public static void PaintOnWorker(Texture2D texture, Vector2Int corner, Vector2Int size, Action<SKCanvas> draw, int margin = 0)
    {
        var drawing = Task.Factory.StartNew(() => Draw(size, draw), CancellationToken.None, TaskCreationOptions.None, s_Painters);
        texture.PlaceLater(new(drawing, corner, size, margin));
    }

    /// <summary>Puts a picture drawn on a worker in its place, once that is done.</summary>
    public static void Place(Texture2D texture, in Painting painting)
    {
        using var picture = painting.Drawing.GetAwaiter().GetResult();
        Place(texture, painting.Corner, painting.Size, picture, painting.Margin);
    }

    /// <summary>The picture with straight alpha, row after row from the top.</summary>
    private static SKBitmap Draw(Vector2Int size, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(size.X, size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear();
        draw(surface.Canvas);

        var straight = new SKBitmap(info.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return straight;
    }

    private static void Place(Texture2D texture, Vector2Int corner, Vector2Int size, SKBitmap picture, int margin)
    {
        var pixels = MemoryMarshal.Cast<byte, Color32>(picture.GetPixelSpan());
        var target = texture.Pixels;
        for (var y = -margin; y < size.Y + margin; y++)
        {
            var source = pixels.Slice((size.Y - 1 - int.Clamp(y, 0, size.Y - 1)) * size.X, size.X);
            var row = target.Slice((corner.Y + y) * texture.Width + corner.X - margin, size.X + 2 * margin);
            row[..margin].Fill(source[0]);
            source.CopyTo(row[margin..]);
            row[^margin..].Fill(source[^1]);
        }

        texture.Apply(corner.Y - margin, size.Y + 2 * margin);
    }

    /// <summary>A picture that a worker draws for a rectangle of a texture.</summary>
    internal readonly record struct Painting(Task<SKBitmap> Drawing, Vector2Int Corner, Vector2Int Size, int Margin);
}
