/*
 * Tweens an image's fill amount to a target, keeping in m_Initial the amount that Reset writes
 * back, and throws if the entity has no image.
 */
using Engine.UI;

namespace Tessel.Tweeners;

/// <summary>Changes how much of an image is filled.</summary>
public class TweenerFill(float target, float duration) : ITweener
{
    private readonly bool m_HasStart;
    private float m_Initial;

    public TweenerFill(float start, float target, float duration) : this(target, duration) => (m_Initial, m_HasStart) = (start, true);

    public Tween Build(Transform transform)
    {
        var image = ImageOn(transform.Entity);
        if (!m_HasStart) m_Initial = image.FillAmount;
        return image.TweenFill(target, duration);
    }

    /// <summary>
    /// Without a given start this needs an earlier Build, as m_Initial is still 0 until then and
    /// would empty the image.
    /// </summary>
    public void Reset(Transform transform) => ImageOn(transform.Entity).FillAmount = m_Initial;

    private static Image ImageOn(Entity entity) =>
        entity.Find<Image>() ?? throw new InvalidOperationException($"[Tweener] Could not find an image component on object {entity.Name}");
}
