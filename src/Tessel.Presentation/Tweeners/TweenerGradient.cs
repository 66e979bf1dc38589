/*
 * Tweens a graphic or a sprite through a gradient, first recording its colour for the Reset of the
 * base class.
 */
using Engine.UI;
using Tessel.TweenHelpers;

namespace Tessel.Tweeners;

/// <summary>Takes a colour through a gradient.</summary>
public class TweenerGradient(Gradient gradient, int materialId, string propertyId, float duration) : TweenerColorBase(materialId, propertyId)
{
    public override Tween Build(Transform transform)
    {
        InitialColor = GetColor(transform);
        // Narrower than FindAffected: a canvas group or a renderer with a material can pass
        // GetColor above but throws here.
        return FindAffected(transform.Entity) switch
        {
            Graphic graphic => graphic.TwGradient(gradient, duration),
            SpriteRenderer sprite => sprite.TwGradient(gradient, duration),
            _ => throw new InvalidOperationException(
                $"[Tweener] Could not find a gradient-applyable color property on object {transform.Entity.Name}"),
        };
    }
}
