/*
 * Tweens the colour of whatever component FindAffected picks towards a target. The tween is not
 * told the start, so a given start colour shows only once Reset writes it to the component.
 */
using Engine.UI;

namespace Tessel.Tweeners;

/// <summary>Changes to a colour. On graphics and sprites the change combines with other colour tweens.</summary>
public class TweenerColor(Color target, int materialId, string propertyId, float duration) : TweenerColorBase(materialId, propertyId)
{
    private readonly bool m_HasStart;

    public TweenerColor(int materialId, string propertyId, Color start, Color target, float duration)
        : this(target, materialId, propertyId, duration) => (InitialColor, m_HasStart) = (start, true);

    public override Tween Build(Transform transform)
    {
        // A given start is kept; otherwise the present colour becomes what Reset returns to.
        if (!m_HasStart) InitialColor = GetColor(transform);
        // A canvas group has no colour, so only the target's alpha counts there.
        return FindAffected(transform.Entity) switch
        {
            Graphic graphic => graphic.TweenColor(target, duration).Additive(),
            SpriteRenderer sprite => sprite.TweenColor(target, duration).Additive(),
            CanvasGroup group => group.TweenFade(target.A, duration),
            Renderer renderer => renderer.TweenMaterialColor(target, duration, PropertyId, MaterialId),
            _ => throw NoColor(transform),
        };
    }
}
