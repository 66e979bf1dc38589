namespace Engine;

/// <summary>Work that the graphics device does at once, outside the cameras. Without a window nothing is drawn, and all reads are blank.</summary>
public static class Graphics
{
    /// <summary>The most offsets that <see cref="BlitMultiTap"/> takes.</summary>
    public const int MAX_TAPS = 8;

    public static bool SupportsCompute => Device is { SupportsCompute: true };

    internal static IGraphicsDevice? Device { get; set; }

    /// <summary>Fills a texture with a colour, transparent black by default, and clears its depth.</summary>
    public static void Clear(RenderTexture target, Color color = default) => Device?.Clear(target, color);

    /// <inheritdoc cref="IGraphicsDevice.Send"/>
    internal static void Send(Texture2D picture) => Device?.Send(picture);

    /// <summary>Replaces the destination's picture with the source's, stretched to fit.</summary>
    public static void Copy(Texture source, RenderTexture destination) => Device?.Copy(source, destination);

    /// <summary>Covers the destination with one pass of a material, whose main texture the source becomes.</summary>
    public static void Blit(Texture? source, RenderTexture destination, Material material, int pass = 0)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)pass, (uint)material.Shader.PassCount, nameof(pass));

        material.MainTexture = source;
        Device?.Blit(destination, material, pass, []);
    }

    /// <summary>A blit whose shader gets offsets, in the source's pixels, as <c>u_Taps</c> and <c>u_TapCount</c>.</summary>
    public static void BlitMultiTap(Texture source, RenderTexture destination, Material material, params ReadOnlySpan<Vector2> offsets)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(offsets.Length, MAX_TAPS, nameof(offsets));

        material.MainTexture = source;
        Device?.Blit(destination, material, 0, offsets);
    }

    /// <summary>Blends a tinted texture over a rectangle of the target's pixels, turned counter-clockwise about the rectangle's centre.</summary>
    public static void DrawTexture(RenderTexture target, Texture texture, Rect area, Color tint, float degrees = 0)
    {
        var placement = Matrix3x2.CreateScale(area.Size)
            * Matrix3x2.CreateTranslation(area.Min)
            * Matrix3x2.CreateRotation(degrees * Maths.DEG_TO_RAD, area.Center);
        Device?.DrawTexture(target, texture, new(placement), tint);
    }

    /// <summary>Shows a thin line between two world points, white by default, for some seconds or else for one frame.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color? color = null, float duration = 0, bool depthTest = true) =>
        Device?.DrawLine(start, end, color ?? Color.White, duration, depthTest);

    /// <summary>Borrows a texture, with whatever picture it had last, until <see cref="ReleaseTemporary"/>.</summary>
    public static RenderTexture GetTemporary(int width, int height, TextureFormat format = TextureFormat.Rgba8) =>
        PerRun<TemporaryTextures>.Value.Take(int.Max(width, 1), int.Max(height, 1), format);

    public static void ReleaseTemporary(RenderTexture texture) => PerRun<TemporaryTextures>.Value.Return(texture);

    /// <summary>The picture in a render texture, with straight alpha.</summary>
    public static Texture2D ReadPixels(RenderTexture source)
    {
        var picture = new Texture2D(source.Width, source.Height);
        Device?.Read(source, picture.Pixels);
        foreach (ref var pixel in picture.Pixels)
        {
            if (pixel.A is > 0 and < 255) pixel = (Color32)((Color)pixel * (255f / pixel.A)) with { A = pixel.A };
        }

        return picture;
    }

    /// <summary>The numbers in a render texture just as they are stored, row after row from the bottom.</summary>
    public static Vector4[] ReadValues(RenderTexture source)
    {
        var values = new Vector4[source.Width * source.Height];
        Device?.Read(source, values);
        return values;
    }

    /// <summary>The latest frame that was drawn; after an end-of-frame wait that is the present one.</summary>
    public static Texture2D CaptureScreen()
    {
        if (Device is not { Frame: var frame }) return new(Screen.Width, Screen.Height);

        var picture = new Texture2D(frame.Width, frame.Height);
        Device.Read(frame, picture.Pixels);
        foreach (ref var pixel in picture.Pixels) pixel.A = 255;
        return picture;
    }

    /// <summary>Fills a texture with the screen's pixels from a lower-left corner on. What lies off the screen comes out transparent.</summary>
    public static void CaptureScreen(Texture2D destination, Vector2Int corner)
    {
        var screen = CaptureScreen();
        for (var y = 0; y < destination.Height; y++)
        {
            for (var x = 0; x < destination.Width; x++)
            {
                var from = corner + new Vector2Int(x, y);
                var onScreen = (uint)from.X < screen.Width && (uint)from.Y < screen.Height;
                destination.SetPixel(x, y, onScreen ? screen.GetPixel(from.X, from.Y) : Color.Clear);
            }
        }

        destination.Apply();
    }
}
