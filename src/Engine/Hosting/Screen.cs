namespace Engine;

/// <summary>The surface that the game is drawn on, in pixels from the bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1;
    public static int Height { get; private set; } = 1;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Dots per inch, or 0 when the host cannot tell.</summary>
    public static float Dpi { get; private set; }

    /// <summary>The area that no notch or rounded corner covers.</summary>
    public static Rect SafeArea { get; private set; }

    /// <summary>For hosts: reports the surface's new shape.</summary>
    public static void Resize(Vector2Int size, float dpi = 0, Rect? safeArea = null)
    {
        (Width, Height, Dpi) = (int.Max(size.X, 1), int.Max(size.Y, 1), dpi);
        SafeArea = safeArea ?? new(Vector2.Zero, Size);
    }
}
