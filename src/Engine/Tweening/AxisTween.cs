namespace Engine;

/// <summary>A tween of one axis of a vector, which leaves the other two to whoever else moves them.</summary>
internal sealed class AxisTween(Transform transform, TransformVector vector, int axis, float end, float duration)
    : Tween<float>(transform, end, duration, Tweens.BlendFloats)
{
    private protected override float Value
    {
        get => vector.Get(transform)[axis];
        set => vector.Set(transform, vector.Get(transform).WithElement(axis, value));
    }
}
