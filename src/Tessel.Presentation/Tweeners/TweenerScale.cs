namespace Tessel.Tweeners;

/// <summary>Scales between two sizes, or along an axis from the size that it finds.</summary>
public class TweenerScale(Vector3 axis, float amplitude, float duration) : ITweener
{
    private readonly Vector3? m_End;
    private Vector3 m_Initial = Vector3.One;

    public TweenerScale(Vector3 start, Vector3 end, float duration) : this(Vector3.Zero, 0, duration) => (m_Initial, m_End) = (start, end);

    public Tween Build(Transform transform)
    {
        if (m_End is null) m_Initial = transform.LocalScale;
        return transform.TweenScale(m_End ?? m_Initial + axis * amplitude, duration);
    }

    public void Reset(Transform transform) => transform.LocalScale = m_Initial;
}
