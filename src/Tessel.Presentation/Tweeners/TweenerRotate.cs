/*
 * Tweens the world or the local rotation, either to given end angles or by axis times amplitude,
 * with m_End deciding which.
 */
namespace Tessel.Tweeners;

/// <summary>Turns between two rotations by the shortest way or, about an axis, on top of any other turning.</summary>
public class TweenerRotate(Tweener.Space space, Vector3 axis, float amplitude, float duration) : ITweener
{
    private readonly Vector3? m_End;
    private Quaternion m_Initial = Quaternion.Identity;

    public TweenerRotate(Tweener.Space space, Vector3 start, Vector3 end, float duration) : this(space, Vector3.Zero, 0, duration) =>
        (m_Initial, m_End) = (Quaternion.Euler(start), end);

    public Tween Build(Transform transform)
    {
        var global = space == Tweener.Space.Global;
        if (m_End is null) m_Initial = global ? transform.Rotation : transform.LocalRotation;

        // Additive keeps whole turns: axis (0, 0, -1) times 360 is one full turn, whereas the
        // shortest way to 360 degrees would be no turn at all.
        var (angles, mode) = m_End is { } end ? (end, RotationMode.Shortest) : (axis * amplitude, RotationMode.Additive);
        return global ? transform.TweenRotate(angles, duration, mode) : transform.TweenLocalRotate(angles, duration, mode);
    }

    public void Reset(Transform transform)
    {
        if (space == Tweener.Space.Global) transform.Rotation = m_Initial;
        else transform.LocalRotation = m_Initial;
    }
}
