namespace Engine.Desktop;

/// <summary>A rectangle of whole pixels.</summary>
internal readonly record struct PixelArea(Vector2Int Corner, Vector2Int Size)
{
    public static PixelArea Of(Texture texture) => new(default, new(texture.Width, texture.Height));

    /// <summary>Rounds the edges, not the size, so that neighbouring viewports neither overlap nor leave a gap.</summary>
    public static PixelArea Nearest(Rect rect) => new(Round(rect.Min), Round(rect.Max) - Round(rect.Min));

    private static Vector2Int Round(Vector2 point) => new(Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y));
}
