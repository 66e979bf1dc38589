namespace Tessel.Tweeners;

/// <summary>One kind of animation that a <see cref="Tweener"/> can play.</summary>
public interface ITweener
{
    Tween Build(Transform transform);

    /// <summary>Puts back the start value or, without one, the value found at the last build.</summary>
    void Reset(Transform transform);
}
