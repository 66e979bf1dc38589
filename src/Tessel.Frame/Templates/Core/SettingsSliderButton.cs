/*
 * Shows an on/off value by swapping a knob and a status icon between two places and recolouring
 * the background and its shadow. OnCreate reads both places from the built layout, so SetValue can
 * only place the parts correctly after it has run. A click runs Toggle, which animates to the
 * opposite value and then raises the event with it.
 */
using Engine.UI;
using Tessel.TweenHelpers;

namespace Tessel.Templates.Core;

/// <summary>An on/off switch on a button, whose knob and status icon trade places. It is built in its on position.</summary>
public class SettingsSliderButton : Component
{
    public required Image m_StatusImage;
    public required Transform m_CircleImage;
    public required Image m_BackgroundImage;
    public required Shadow m_BackgroundShadow;
    public Sprite? m_OnSprite;
    public Sprite? m_OffSprite;
    public Color m_OnColor = Color.White;
    public Color m_OffColor = Color.White;
    public Color m_OnShadowColor = Color.White;
    public Color m_OffShadowColor = Color.White;
    public float m_FadeDuration = 0.3f;

    private Vector3 m_LeftPosition;
    private Vector3 m_RightPosition;
    private bool m_On = true;

    /// <summary>Raised by <see cref="Toggle"/> only.</summary>
    public event Action<bool>? OnValueChanged;

    private Button Button => field ??= Entity.Get<Button>();

    public void Toggle()
    {
        SetValue(!m_On, instant: false);
        OnValueChanged?.Invoke(m_On);
    }

    /// <summary>Shows a value. The button takes no clicks while a change is animated.</summary>
    public void SetValue(bool value, bool instant)
    {
        // All four tweens carry this object as their id, so a change that arrives midway stops the
        // earlier ones before they can pull the parts elsewhere.
        Tweens.Kill(this);
        // An instant change also frees a button that an animation, just killed, had locked.
        Button.Interactable = instant;
        m_On = value;
        m_StatusImage.Sprite = value ? m_OnSprite : m_OffSprite;

        var (color, shadow) = value ? (m_OnColor, m_OnShadowColor) : (m_OffColor, m_OffShadowColor);
        // On puts the knob right and the icon left; off swaps them.
        var (knob, status) = value ? (m_RightPosition, m_LeftPosition) : (m_LeftPosition, m_RightPosition);
        if (instant)
        {
            (m_BackgroundImage.Color, m_BackgroundShadow.Color) = (color, shadow);
            (m_CircleImage.LocalPosition, m_StatusImage.Transform.LocalPosition) = (knob, status);
            return;
        }

        m_BackgroundImage.TweenColor(color, m_FadeDuration).Id(this);
        m_BackgroundShadow.TwColor(shadow, m_FadeDuration).Id(this);
        m_CircleImage.TweenLocalMove(knob, m_FadeDuration).Id(this);
        m_StatusImage.Transform.TweenLocalMove(status, m_FadeDuration).Id(this).OnComplete(() => Button.Interactable = true);
    }

    protected override void OnCreate()
    {
        Button.Clicked += Toggle;
        (m_LeftPosition, m_RightPosition) = (m_StatusImage.Transform.LocalPosition, m_CircleImage.LocalPosition);
    }
}
