/*
 * Restarts a scale animation from nothing whenever the linked effect raises its event, from
 * creation until destruction.
 */
namespace Tessel.Widgets;

/// <summary>Pops up each time that a shine reaches its trigger point.</summary>
public class ShinyStar : Component
{
    public required ShinyEffect m_ShinyEffect;
    public float m_ScaleDuration = 0.5f;
    public AnimationCurve m_ScaleCurve = AnimationCurve.Linear(0, 0, 1, 1);

    protected override void OnCreate() => m_ShinyEffect.OnFinished += Pop;

    /// <summary>
    /// Otherwise the effect would keep a reference to the destroyed star and go on calling it.
    /// </summary>
    protected override void OnDestroy() => m_ShinyEffect.OnFinished -= Pop;

    private void Pop()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(Vector3.One, m_ScaleDuration).Ease(m_ScaleCurve);
    }
}
