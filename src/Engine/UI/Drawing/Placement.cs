namespace Engine.UI;

/// <summary>What a graphic gets from everything between it and its canvas.</summary>
/// <param name="Clip">The rectangle of the canvas that masks leave open.</param>
internal readonly record struct Placement(Matrix4x4 ToCanvas, Color Tint, Rect? Clip, bool TakesHits, bool IsGreyed = false)
{
    private const float GREYING = 0.85f;

    /// <summary>Lists the enabled graphics that a canvas draws, from back to front.</summary>
    /// <param name="hitTargetsOnly">Leaves out the subtrees that hold no graphic that pointers may hit.</param>
    public static void Collect(Canvas canvas, List<(Graphic Graphic, Placement Placement)> found, bool hitTargetsOnly = false)
    {
        var placement = new Placement(Matrix4x4.Identity, Color.White, null, true);
        for (var above = canvas.Entity.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<Canvas>() is { Enabled: false }) return;
            if (above.Find<CanvasGroup>() is { Enabled: true } group) placement = placement.Under(group);
        }

        Collect(canvas.Entity, placement, found, hitTargetsOnly);
    }

    /// <summary>A colour of the graphic's as it is shown.</summary>
    public Color Shade(Color color)
    {
        var grey = color.Grayscale;
        return (IsGreyed ? Color.Lerp(color, new(grey, grey, grey, color.A), GREYING) : color) * Tint;
    }

    /// <summary>Whether a point of the canvas lies in a rectangle of the graphic's, and is not masked.</summary>
    public bool Covers(Rect rect, Vector2 point)
    {
        var flat = new Matrix3x2(ToCanvas.M11, ToCanvas.M12, ToCanvas.M21, ToCanvas.M22, ToCanvas.M41, ToCanvas.M42);
        return Clip?.Contains(point) != false && Matrix3x2.Invert(flat, out var toLocal) && rect.Contains(Vector2.Transform(point, toLocal));
    }

    private static void Collect(Entity entity, Placement placement, List<(Graphic, Placement)> found, bool hitTargetsOnly)
    {
        var components = entity.Components;
        Graphic? graphic = null;
        var masks = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { Enabled: false }: break;
                case Graphic own: graphic = own; break;
                case CanvasGroup group: placement = placement.Under(group); break;
                case Control control: placement = placement.Under(control); break;
                case Mask: masks = true; break;
            }
        }

        if (graphic is not null) found.Add((graphic, placement));
        if (masks) placement = placement.Within(entity.RectTransform.Rect);

        foreach (var child in entity.Transform.Children)
        {
            if (hitTargetsOnly && !child.HasHitTargetsBelow) continue;
            if (!child.Entity.Active || child.Entity.Find<Canvas>() is { Enabled: false } or { OverrideSorting: true }) continue;

            var toParent = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
            toParent.Translation = child.LocalPosition;
            Collect(child.Entity, placement with { ToCanvas = toParent * placement.ToCanvas }, found, hitTargetsOnly);
        }
    }

    private Placement Under(CanvasGroup group) =>
        this with { Tint = Tint.WithAlpha(Tint.A * Maths.Clamp01(group.Alpha)), TakesHits = TakesHits && group.BlocksRaycasts };

    private Placement Under(Control control) => this with { Tint = Tint * control.Tint, IsGreyed = IsGreyed || control.IsGreyed };

    private Placement Within(Rect mask)
    {
        var box = new Bounds(mask.Center.WithZ(), mask.Size.WithZ()).Transformed(ToCanvas);
        var (min, max) = (box.Min.XY, box.Max.XY);
        if (Clip is { } outer) (min, max) = (Vector2.Max(min, outer.Min), Vector2.Min(max, outer.Max));
        return this with { Clip = Rect.FromCorners(min, Vector2.Max(min, max)) };
    }
}
