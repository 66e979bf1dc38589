namespace Engine.UI;

/// <summary>
/// Keeps the world canvases that give way from covering one another on a camera's screen. The nearest keeps its place; each farther
/// one rises just past those nearer than it that it would meet, and comes back down when they have gone.
/// </summary>
internal static class GivingWay
{
    /// <summary>The space kept between two canvases, as a share of the screen's height.</summary>
    private const float GAP = 0.008f;

    private static readonly List<(Canvas Canvas, Rect Pixels, float Depth)> s_Seen = [];
    private static readonly List<Rect> s_Placed = [];

    /// <summary>Places the canvases that give way, for a camera that is about to draw.</summary>
    public static void Arrange(Camera camera)
    {
        s_Seen.Clear();
        s_Placed.Clear();
        foreach (var canvas in Canvas.Created)
        {
            if (!canvas.GivesWay || canvas.Mode != CanvasMode.World || !canvas.IsActiveAndEnabled || canvas.Root != canvas) continue;
            if (!Layers.Includes(camera.CullingMask, canvas.Entity.Layer)) continue;

            if (canvas.AreaSeenBy(camera) is { } seen) s_Seen.Add((canvas, seen.Pixels, seen.Depth));
        }

        s_Seen.Sort(static (one, other) => one.Depth.CompareTo(other.Depth));
        var gap = GAP * camera.PixelRect.Height;
        foreach (var (canvas, pixels, depth) in s_Seen)
        {
            var rise = RiseClear(pixels, gap);
            s_Placed.Add(pixels with { Y = pixels.Y + rise });
            canvas.RiseTo(rise, camera, depth);
        }
    }

    // Each rise puts the rectangle above one that it met, and never back below it, so there are at most as many rises as rectangles.
    private static float RiseClear(Rect pixels, float gap)
    {
        var rise = 0f;
        for (var pass = 0; pass <= s_Placed.Count; pass++)
        {
            var risen = false;
            foreach (var placed in s_Placed)
            {
                if (!Meet(pixels with { Y = pixels.Y + rise }, placed, gap)) continue;

                rise = placed.YMax + gap - pixels.Y;
                risen = true;
            }

            if (!risen) break;
        }

        return rise;
    }

    private static bool Meet(Rect one, Rect other, float gap) =>
        one.X < other.XMax && other.X < one.XMax && one.Y < other.YMax + gap && other.Y < one.YMax + gap;
}
