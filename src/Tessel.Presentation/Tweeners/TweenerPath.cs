/*
 * Builds a path tween from offsets, given or predefined, and remembers where the entity stood so
 * that Reset can put it back.
 */
using Tessel.TweenHelpers;

namespace Tessel.Tweeners;

/// <summary>A round trip through waypoints that are measured from where it starts.</summary>
public class TweenerPath(Tweener.Space space, IReadOnlyList<Vector3> waypoints, PathType pathType, bool reverse, float amplitude, float duration)
    : ITweener
{
    public static readonly IReadOnlyDictionary<Path, Vector3[]> PREFINED_PATHS = new Dictionary<Path, Vector3[]>
    {
        [Path.Infinite8Loop] =
        [
            new(-0.5f, -0.6f, 0), new(-1, -1, 0), new(-1.75f, -0.75f, 0), new(-2, 0, 0), new(-1.75f, 0.75f, 0), new(-1, 1, 0), new(-0.5f, 0.6f, 0),
            new(0, 0, 0),
            new(0.5f, -0.6f, 0), new(1, -1, 0), new(1.75f, -0.75f, 0), new(2, 0, 0), new(1.75f, 0.75f, 0), new(1, 1, 0), new(0.5f, 0.6f, 0),
        ],
    };

    private Vector3? m_Initial;

    /// <summary>
    /// Path.Custom has no entry and would throw here, so Tweener passes its own list to the other
    /// constructor instead.
    /// </summary>
    public TweenerPath(Tweener.Space space, Path path, PathType pathType, bool reverse, float amplitude, float duration)
        : this(space, PREFINED_PATHS[path], pathType, reverse, amplitude, duration) { }

    public enum Path { Custom, Infinite8Loop }

    public Tween Build(Transform transform)
    {
        var initial = TweenerPosition.Get(transform, space);
        m_Initial = initial;

        // Offsets are scaled, then moved: from (10, 5, 0) with amplitude 2, (-0.5, -0.6, 0)
        // becomes (9, 3.8, 0). The start is added after any reversal, so the trip ends there in
        // both directions.
        Vector3[] built = [.. (reverse ? waypoints.Reverse() : waypoints).Select(point => initial + point * amplitude), initial];
        if (transform is RectTransform rectangle) return rectangle.TwAnchorPath(built, duration, pathType);

        return space == Tweener.Space.Global ? transform.TweenPath(built, duration, pathType) : transform.TweenLocalPath(built, duration, pathType);
    }

    public void Reset(Transform transform)
    {
        // There is nothing to restore until a build has found a position.
        if (m_Initial is { } initial) TweenerPosition.Set(transform, space, initial);
    }
}
