using Engine.UI;

namespace Tessel.TweenHelpers;

/// <summary>Tweens that slide an element over the edge of its canvas, and those for paths, gradients and shadows.</summary>
public static class TweenExtensions
{
    /// <summary>The direction in which an element comes in from an edge.</summary>
    public static Vector2 GetVector2(this TweenScreenDirection direction) => direction switch
    {
        TweenScreenDirection.Left => Vector2.Right,
        TweenScreenDirection.Right => Vector2.Left,
        TweenScreenDirection.Up => Vector2.Down,
        TweenScreenDirection.Down => Vector2.Up,
        _ => Vector2.Zero,
    };

    /// <summary>The anchored position at which the element touches an edge of its canvas from outside.</summary>
    public static Vector3 GetOutOfScreenAnchoredPosition(this RectTransform element, TweenScreenDirection direction)
    {
        var home = element.AnchoredPosition3D;
        var inwards = direction.GetVector2();
        if (inwards == Vector2.Zero) return home;

        var canvas = element.Entity.FindInParents<Canvas>()?.Entity.RectTransform
            ?? throw new InvalidOperationException($"{element.Entity.Path} is not on a canvas.");
        var axis = inwards.X != 0 ? 0 : 1;
        var trailingShare = inwards[axis] < 0 ? element.Pivot[axis] : 1 - element.Pivot[axis];
        var distance = canvas.Size[axis] * canvas.WorldScale[axis] / 2 + element.Size[axis] * element.WorldScale[axis] * trailingShare;
        var centre = canvas.TransformPoint(canvas.Rect.Center.WithZ());

        element.Position = element.Position.WithElement(axis, centre[axis] - inwards[axis] * distance);
        var outside = element.AnchoredPosition3D;
        element.AnchoredPosition3D = home;
        return outside;
    }

    /// <summary>Slides out, and leaves the element switched off where it was, ready to slide in again.</summary>
    public static Tween TwMoveOutOfScreen(this RectTransform element, TweenScreenDirection direction, float duration, bool snapping = false)
    {
        var home = element.Position;
        return element.SlideTo(element.GetOutOfScreenAnchoredPosition(direction).XY, duration, snapping).OnComplete(() =>
        {
            element.Entity.Active = false;
            element.Position = home;
        });
    }

    /// <summary>Slides in to where the element is now.</summary>
    public static Tween TwMoveInScreen(this RectTransform element, TweenScreenDirection direction, float duration, bool snapping = false) =>
        element.SlideTo(element.AnchoredPosition, duration, snapping).From(element.GetOutOfScreenAnchoredPosition(direction).XY);

    /// <summary>The form of <see cref="TwMoveInScreen"/> that leaves the element alone until its turn comes.</summary>
    public static Sequence TwMoveInScreenForSequence(
        this RectTransform element, TweenScreenDirection direction, float duration, out Tween mainTween, bool snapping = false)
    {
        mainTween = element.SlideTo(element.AnchoredPosition, duration, snapping);
        return Tweens.Sequence(element)
            .AppendCallback(() => element.AnchoredPosition3D = element.GetOutOfScreenAnchoredPosition(direction))
            .Append(mainTween);
    }

    /// <param name="gizmoColor">The colour in which an editor draws the path; a running game has no use for it.</param>
    public static Tween TwAnchorPath(
        this RectTransform element,
        Vector3[] path,
        float duration,
        PathType pathType = PathType.Linear,
        PathMode pathMode = PathMode.Full3D,
        int resolution = 10,
        Color? gizmoColor = null)
    {
        var waypoints = pathMode == PathMode.Flat ? Array.ConvertAll(path, point => point.SetZ(0)) : path;
        return element.TweenAnchoredPath(waypoints, duration, pathType, resolution);
    }

    public static Tween TwGradient(this Graphic graphic, Gradient gradient, float duration) =>
        Tweens.Value(graphic, 0, 1, duration, share => graphic.Color = gradient.Evaluate(share));

    public static Tween TwGradient(this SpriteRenderer sprite, Gradient gradient, float duration) =>
        Tweens.Value(sprite, 0, 1, duration, share => sprite.Color = gradient.Evaluate(share));

    /// <summary>Starts from the colour that the shadow has at the call.</summary>
    public static Tween TwColor(this Shadow shadow, Color color, float duration)
    {
        var start = shadow.Color;
        return Tweens.Value(shadow, 0, 1, duration, share => shadow.Color = Color.Lerp(start, color, share));
    }

    private static Tween<Vector2> SlideTo(this RectTransform element, Vector2 end, float duration, bool snapping)
    {
        var tween = element.TweenAnchoredPosition(end, duration, snapping);
        tween.OnPlay(() => element.Entity.Active = true);
        return tween;
    }
}
