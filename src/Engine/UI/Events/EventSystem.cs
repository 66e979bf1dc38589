namespace Engine.UI;

/// <summary>Finds what lies under pointers. Each event goes to the nearest entity, from the hit one up, that takes it.</summary>
public static class EventSystem
{
    /// <summary>The entity of the top-most graphic that takes hits at a screen pixel.</summary>
    public static Entity? Raycast(Vector2 pixel)
    {
        using var hits = Scratch<Entity>.Rent();
        RaycastAll(pixel, hits.Items);
        return hits.Items is [var top, ..] ? top : null;
    }

    /// <summary>Fills a list with the entities of all graphics that take hits at a screen pixel, top-most first.</summary>
    public static void RaycastAll(Vector2 pixel, List<Entity> hits)
    {
        hits.Clear();
        using var canvases = Scratch<Canvas>.Rent();
        foreach (var canvas in Canvas.Created)
        {
            if (!canvas.IsActiveAndEnabled || !canvas.DrawsItself || canvas.IsCovered) continue;
            if (canvas.IsOverlay || canvas.ViewCamera is not null) canvases.Items.Add(canvas);
        }

        canvases.Items.Sort(static (a, b) => Height(b).CompareTo(Height(a)));
        foreach (var canvas in canvases.Items) AddHits(canvas, pixel, hits);
    }

    internal static void Run()
    {
        var (pointers, feed) = (PerRun<Pointers>.Value, Input.Feed);
        foreach (var touch in feed.Touches) pointers.Of(touch.FingerId).Follow(touch);

        var moved = Input.MousePosition - pointers.MousePosition;
        pointers.MousePosition = Input.MousePosition;
        if (feed.Touches.Count == 0 && (moved != Vector2.Zero || feed.ScrollDelta != 0)) pointers.Of(0).MoveTo(Input.MousePosition, moved);
        if (feed.ScrollDelta != 0) pointers.Of(0).Scroll(feed.ScrollDelta);
    }

    private static (bool, int, int, long) Height(Canvas canvas) =>
        (canvas.IsOverlay, canvas.ViewCamera?.DrawOrder ?? 0, canvas.SortingOrder, canvas.Order);

    private static void AddHits(Canvas canvas, Vector2 pixel, List<Entity> hits)
    {
        if (canvas.ScreenToWorld(pixel) is not { } world) return;

        var point = canvas.Transform.InverseTransformPoint(world).XY;
        using var placed = Scratch<(Graphic, Placement)>.Rent();
        Placement.Collect(canvas, placed.Items);
        for (var i = placed.Items.Count - 1; i >= 0; i--)
        {
            var (graphic, placement) = placed.Items[i];
            if (graphic.RaycastTarget && placement.TakesHits && placement.Covers(graphic.RectTransform.Rect, point)) hits.Add(graphic.Entity);
        }
    }

    private sealed class Pointers : Dictionary<int, Pointer>
    {
        public Vector2 MousePosition { get; set; }

        public Pointer Of(int fingerId) => TryGetValue(fingerId, out var pointer) ? pointer : this[fingerId] = new(fingerId);
    }
}
