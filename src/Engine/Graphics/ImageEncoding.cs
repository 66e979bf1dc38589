/*
 * Flips a picture's rows, which are stored bottom first, and has Skia compress the result into the
 * bytes of a PNG or JPEG file.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Turns pictures into the contents of image files.</summary>
public static class ImageEncoding
{
    extension(Texture2D picture)
    {
        public byte[] EncodePng() => Encode(picture, SKEncodedImageFormat.Png, 100);

        public byte[] EncodeJpeg() => Encode(picture, SKEncodedImageFormat.Jpeg, 85);

        /// <summary>The pixels with the top row first, as files and window systems have them.</summary>
        internal Color32[] TopDown()
        {
            var (width, pixels) = (picture.Width, new Color32[picture.Pixels.Length]);
            // Row y lands at Height - 1 - y: of three rows, row 0 goes to row 2 and row 1 stays.
            for (var y = 0; y < picture.Height; y++) picture.Pixels.Slice(y * width, width).CopyTo(pixels.AsSpan((picture.Height - 1 - y) * width));
            return pixels;
        }
    }

    private static byte[] Encode(Texture2D picture, SKEncodedImageFormat format, int quality)
    {
        // Must match the bytes passed below: four a pixel, alpha not multiplied in.
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(picture.TopDown().AsSpan()));
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
