using Tessel.Math;

namespace Tessel.TextureUtility;

/// <summary>Intensities, gradients and outlines of a picture. Grids are indexed by x and then y, from the bottom left.</summary>
public static class TextureUtils
{
    public static readonly Color ColorBlackAlpha0 = new(0, 0, 0, 0);
    public static readonly Color ColorWhiteAlpha0 = new(1, 1, 1, 0);

    private static readonly float[,] c_HorizontalSobelMask = { { -1, 0, 1 }, { -2, 0, 2 }, { -1, 0, 1 } };
    private static readonly float[,] c_VerticalSobelMask = { { -1, -2, -1 }, { 0, 0, 0 }, { 1, 2, 1 } };

    private static readonly Vector2Int[] s_Diagonals = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];
    private static readonly Vector2Int[] s_Block = [.. s_Diagonals, new(0, -1), new(-1, 0), new(0, 0), new(1, 0), new(0, 1)];

    public enum Channel
    {
        R,
        G,
        B,
        A,
    }

    /// <summary>The grey level of each pixel.</summary>
    public static void ComputeIntensityFromTexture(Texture2D texture, out float[,] intensity) =>
        intensity = MapPixels(texture, (x, y) => texture.GetPixel(x, y).Grayscale);

    /// <summary>The grey level of each pixel of a rectangle, which must lie inside the picture.</summary>
    public static void ComputeIntensityFromTexture(Texture2D texture, out float[,] intensity, IntRect lookupRect)
    {
        if (lookupRect.Union(AreaOf(texture)) != AreaOf(texture)) throw new ArgumentOutOfRangeException(nameof(lookupRect));

        intensity = ArrayExtensions.Assign(
            new float[lookupRect.width, lookupRect.height], (x, y) => texture.GetPixel(lookupRect.x + x, lookupRect.y + y).Grayscale);
    }

    /// <summary>One channel of each pixel, row after row from the bottom.</summary>
    public static void ComputeChannelIntensityFromTexture(Texture2D texture, Channel c, out float[] intensity) =>
        intensity = Array.ConvertAll(texture.Pixels.ToArray(), pixel => ChannelOf(pixel, c));

    public static void ComputeChannelIntensityFromTexture(Texture2D texture, Channel c, out float[,] intensity) =>
        intensity = MapPixels(texture, (x, y) => ChannelOf(texture.GetPixel(x, y), c));

    public static void FillTextureWithColor(ref Texture2D texture, Color color, bool apply = true)
    {
        texture.Pixels.Fill(color);
        if (apply) texture.Apply();
    }

    /// <summary>Marks the visible pixels with some but not all diagonal neighbours opaque, and opaque areas along the edge.</summary>
    public static void GetTextureBordersAsMask(Texture2D texture, out bool[,] mask) => mask = MapPixels(texture, (x, y) =>
    {
        var (inside, opaque) = CountAround(texture, x, y, s_Diagonals);
        return texture.GetPixel(x, y).A > 0 && (opaque == inside ? IsOnEdge(texture, x, y) : opaque > 0);
    });

    /// <summary>Every pixel that is not strictly inside a fully opaque area, transparent ones too, row after row.</summary>
    public static List<Vector2Int> GetBorderPixels(Texture2D texture) =>
    [
        .. from y in Enumerable.Range(0, texture.Height)
           from x in Enumerable.Range(0, texture.Width)
           where CountAround(texture, x, y, s_Block).Opaque < s_Block.Length
           select new Vector2Int(x, y),
    ];

    /// <summary>The responses to the horizontal and the vertical Sobel mask, which are 0 on the grid's outermost cells.</summary>
    public static void ComputeSobelDerivativeAtPixel(float[,] intensity, int x, int y, out float gx, out float gy)
    {
        gx = intensity.Convolute(c_HorizontalSobelMask, ArrayExtensions.ConvolutionMethod.ZeroOutOfBounds, x, y);
        gy = intensity.Convolute(c_VerticalSobelMask, ArrayExtensions.ConvolutionMethod.ZeroOutOfBounds, x, y);
    }

    /// <summary>The magnitude of the gradient.</summary>
    public static float ComputeSobelDerivativeAtPixel(float[,] intensity, int x, int y)
    {
        ComputeSobelDerivativeAtPixel(intensity, x, y, out var gx, out var gy);
        return MathF.Sqrt(gx * gx + gy * gy);
    }

    public static void ComputeTextureGradient(Texture2D texture, out float[,] gradient)
    {
        ComputeIntensityFromTexture(texture, out var intensity);
        gradient = MapPixels(texture, (x, y) => ComputeSobelDerivativeAtPixel(intensity, x, y));
    }

    public static void ComputeTextureChannelGradient(Texture2D texture, Channel c, out float[,] gradient)
    {
        ComputeChannelIntensityFromTexture(texture, c, out float[,] intensity);
        gradient = MapPixels(texture, (x, y) => ComputeSobelDerivativeAtPixel(intensity, x, y));
    }

    private static IntRect AreaOf(Texture2D texture) => new(0, 0, texture.Width, texture.Height);

    private static T[,] MapPixels<T>(Texture2D texture, Func<int, int, T> valueAt) =>
        ArrayExtensions.Assign(new T[texture.Width, texture.Height], valueAt);

    private static float ChannelOf(Color color, Channel c) => c is >= Channel.R and <= Channel.A ? color.ToVector()[(int)c] : 0;

    private static bool IsOnEdge(Texture2D texture, int x, int y) => x == 0 || y == 0 || x == texture.Width - 1 || y == texture.Height - 1;

    private static (int Inside, int Opaque) CountAround(Texture2D texture, int x, int y, Vector2Int[] offsets)
    {
        var (inside, opaque) = (0, 0);
        foreach (var (dx, dy) in offsets)
        {
            if (!AreaOf(texture).Contains(x + dx, y + dy)) continue;

            inside++;
            if (texture.GetPixel(x + dx, y + dy).A == 1) opaque++;
        }

        return (inside, opaque);
    }
}
