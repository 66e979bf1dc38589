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

    /// <summary>Orders interface elements as the screen stacks them: above zero when the first is drawn over the second.</summary>
    public static int CompareStacking(Entity first, Entity second)
    {
        var (canvas, other) = (DrawingCanvas(first), DrawingCanvas(second));
        if (canvas != other) return (canvas, other) is ({ } a, { } b) ? Height(a).CompareTo(Height(b)) : canvas is null ? -1 : 1;

        // On one canvas, parents are drawn first and later siblings over earlier ones.
        var (up, otherUp, depth, otherDepth) = (first.Transform, second.Transform, Depth(first.Transform), Depth(second.Transform));
        for (var i = depth; i > otherDepth; i--) up = up.Parent!;
        for (var i = otherDepth; i > depth; i--) otherUp = otherUp.Parent!;
        if (up == otherUp) return depth.CompareTo(otherDepth);

        while (up.Parent != otherUp.Parent) (up, otherUp) = (up.Parent!, otherUp.Parent!);
        return up.SiblingIndex.CompareTo(otherUp.SiblingIndex);

        static int Depth(Transform transform)
        {
            var depth = 0;
            for (var above = transform.Parent; above is not null; above = above.Parent) depth++;
            return depth;
        }
    }

    internal static void Run()
    {
        var (pointers, feed) = (PerRun<Pointers>.Value, Input.Feed);
        foreach (var touch in feed.Touches) pointers.Of(touch.FingerId).Follow(touch);

        var moved = Input.MousePosition - pointers.MousePosition;
        pointers.MousePosition = Input.MousePosition;
        if (feed.Touches.Count == 0 && (moved != Vector2.Zero || feed.ScrollDelta != 0)) pointers.Of(0).MoveTo(Input.MousePosition, moved);
        if (feed.ScrollDelta != 0) pointers.Of(0).Scroll(feed.ScrollDelta);
        BackKeyButton.Run();
    }

    private static (bool, int, int, long) Height(Canvas canvas) =>
        (canvas.IsOverlay, canvas.ViewCamera?.DrawOrder ?? 0, canvas.SortingOrder, canvas.Order);

    /// <summary>The canvas whose drawing holds an element's graphics.</summary>
    private static Canvas? DrawingCanvas(Entity element)
    {
        for (var entity = element; entity is not null; entity = entity.Parent)
        {
            if (entity.Find<Canvas>() is { DrawsItself: true } canvas) return canvas;
        }

        return null;
    }

    private static void AddHits(Canvas canvas, Vector2 pixel, List<Entity> hits)
    {
        // Many canvases, such as a number over something in the world, hold pictures and texts that pointers pass through.
        if (!canvas.Transform.HasHitTargetsBelow || canvas.ScreenToWorld(pixel) is not { } world) return;

        var point = canvas.Transform.InverseTransformPoint(world).XY;
        using var placed = Scratch<(Graphic, Placement)>.Rent();
        Placement.Collect(canvas, placed.Items, hitTargetsOnly: true);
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
