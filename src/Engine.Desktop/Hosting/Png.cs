using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>Writes pictures as PNG files.</summary>
public static class Png
{
    public static void Save(Texture2D picture, string path)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(TopDown(picture).AsSpan()));
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, data.AsSpan());
    }

    /// <summary>The pixels with the top row first, as files and window systems have them.</summary>
    internal static Color32[] TopDown(Texture2D picture)
    {
        var (width, pixels) = (picture.Width, new Color32[picture.Pixels.Length]);
        for (var y = 0; y < picture.Height; y++) picture.Pixels.Slice(y * width, width).CopyTo(pixels.AsSpan((picture.Height - 1 - y) * width));
        return pixels;
    }
}
