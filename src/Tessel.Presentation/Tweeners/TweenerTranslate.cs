/*
 * Tweens a position to an end that is given or worked out in Build; the tween is not told the
 * start, which only Reset applies.
 */
namespace Tessel.Tweeners;

/// <summary>Moves between two positions, or along an axis from the position that it finds.</summary>
public class TweenerTranslate(Tweener.Space space, Vector3 axis, float amplitude, float duration) : ITweener
{
    private readonly Vector3? m_End;
    private Vector3 m_Initial;

    public TweenerTranslate(Tweener.Space space, Vector3 start, Vector3 end, float duration) : this(space, Vector3.Zero, 0, duration) =>
        (m_Initial, m_End) = (start, end);

    public Tween Build(Transform transform)
    {
        if (m_End is null) m_Initial = TweenerPosition.Get(transform, space);

        // From (1, 0, 0), axis (0, 1, 0) and amplitude 3 give (1, 3, 0); a given end is used as it
        // is.
        var end = m_End ?? m_Initial + axis * amplitude;
        if (transform is RectTransform rectangle) return rectangle.TweenAnchoredPosition(end.XY, duration);

        return space == Tweener.Space.Global ? transform.TweenMove(end, duration) : transform.TweenLocalMove(end, duration);
    }

    public void Reset(Transform transform) => TweenerPosition.Set(transform, space, m_Initial);
}
