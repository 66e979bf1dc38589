/*
 * Keeps two switches, the player's record and the live audio and haptics in step. OnCreate
 * subscribes to the switches, and _Show sets them from the record at each opening. TriggerShow and
 * TriggerHide only request a change of state.
 */
using Tessel.Audio;
using Tessel.Haptics;
using Tessel.Tweeners;

namespace Tessel.Templates.Core;

/// <summary>A settings screen with the switches for sound and vibration, which change the record and apply at once.</summary>
public abstract class BaseSettingsCanvas : BaseCanvas
{
    public required Tweener m_ColorTween;
    public required Tweener m_AppearTween;
    public required SettingsSliderButton m_SoundSlider;
    public required SettingsSliderButton m_VibrationSlider;

    public void TriggerShow() => BaseGameManager.Instance.InSettings();

    public void TriggerHide() => BaseGameManager.Instance.InMenu();

    public virtual void UpdateSound(bool value)
    {
        // Nothing is stored here; the next change of state, such as TriggerHide makes, stores the
        // record.
        BaseData.Instance.Sounds = value;
        AudioManager.SetAudioEnabled(value);
    }

    public void UpdateVibrations(bool value) => HapticsManager.HapticsEnabled = BaseData.Instance.Haptics = value;

    protected override void OnCreate()
    {
        // The base call hides the canvas at the start.
        base.OnCreate();
        m_SoundSlider.OnValueChanged += UpdateSound;
        m_VibrationSlider.OnValueChanged += UpdateVibrations;
    }

    protected override IEnumerator<Wait> _Show()
    {
        // Set before the tweens start, so the switches do not slide while the screen appears.
        m_SoundSlider.SetValue(BaseData.Instance.Sounds, instant: true);
        m_VibrationSlider.SetValue(BaseData.Instance.Haptics, instant: true);
        m_ColorTween.Play();
        m_AppearTween.Play();
        // Both tweens already run, so the two waits last as long as the longer one.
        yield return Wait.For(m_ColorTween.WaitForCompletion());
        yield return Wait.For(m_AppearTween.WaitForCompletion());
    }

    protected override IEnumerator<Wait> _Hide()
    {
        m_AppearTween.PlayReverse();
        m_ColorTween.PlayReverse();
        // The canvas is disabled once this routine ends, so without the waits the exit would not
        // be seen.
        yield return Wait.For(m_AppearTween.WaitForCompletion());
        yield return Wait.For(m_ColorTween.WaitForCompletion());
    }
}
