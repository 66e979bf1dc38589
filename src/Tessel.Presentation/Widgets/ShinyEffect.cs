using Engine.UI;
using Tessel.Theme;

namespace Tessel.Widgets;

/// <summary>A streak of light that crosses a UI element again and again. A <see cref="Mask"/> on the element keeps it inside.</summary>
public class ShinyEffect : Component
{
    public float m_Duration = 1;
    public AnimationCurve m_Curve = AnimationCurve.Linear(0, 0, 1, 1);
    public float m_Delay;
    public Sprite m_ShinySprite = UiSprites.Shine;
    public Color m_SpriteColor = Color.White;
    public float m_SpriteAlpha = 1;
    public float m_SpriteRotation;

    /// <summary>The share of a sweep after which <see cref="OnFinished"/> is raised.</summary>
    public float m_EndEventTrigger = 1;

    private Routine? m_Routine;
    private Entity? m_EffectObject;
    private float m_SpanX;
    private bool m_HasTriggered;

    /// <summary>Raised once in each sweep.</summary>
    public event Action? OnFinished;

    /// <summary>The id of the sweeps' tweens.</summary>
    public string GetID() => $"{Entity.Name}{Entity.Id}";

    /// <summary>Starts a sweep, in place of the one that is under way.</summary>
    public void UpdateShiny()
    {
        if (!IsActiveAndEnabled) return;

        StopSweep();
        m_HasTriggered = false;
        var effect = PrepareEffect();
        effect.LocalPosition = new(-m_SpanX / 2, 0, 0);
        effect.TweenLocalMove(new(m_SpanX / 2, 0, 0), m_Duration).Ease(m_Curve).Delay(m_Delay).Id(GetID()).OnComplete(OnSwept);
        m_Routine = StartRoutine(AwaitTrigger());
    }

    protected override void OnEnable() => UpdateShiny();

    protected override void OnDisable()
    {
        StopSweep();
        m_EffectObject?.Active = false;
    }

    // Measured for each sweep, since a layout or the screen may have resized the element.
    private Transform PrepareEffect()
    {
        m_EffectObject ??= Entity.Add(Entity.Element("Effect", new Image { RaycastTarget = false }).OnLayer(Entity.Layer));
        m_EffectObject.Rotated(0, 0, m_SpriteRotation).Active = true;

        var image = m_EffectObject.Get<Image>();
        (image.Sprite, image.Color) = (m_ShinySprite, m_SpriteColor.WithAlpha(m_SpriteAlpha));

        var element = Entity.RectTransform.Size;
        image.RectTransform.Size = new(element.Y * m_ShinySprite.Size.X / m_ShinySprite.Size.Y, element.Y);
        m_SpanX = image.RectTransform.Size.X + element.X;
        return m_EffectObject.Transform;
    }

    private void StopSweep()
    {
        Tweens.Kill(GetID());
        m_Routine?.Stop();
    }

    private IEnumerator<Wait> AwaitTrigger()
    {
        yield return Wait.Seconds(m_Delay + m_Duration * m_EndEventTrigger);
        Trigger();
    }

    // A trigger point at the very end may be due in the same frame as the next sweep, and must not be lost to it.
    private void OnSwept()
    {
        Trigger();
        UpdateShiny();
    }

    private void Trigger()
    {
        if (m_HasTriggered) return;

        m_HasTriggered = true;
        OnFinished?.Invoke();
    }
}
