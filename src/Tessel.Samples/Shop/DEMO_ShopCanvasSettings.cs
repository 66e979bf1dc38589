using Tessel.Audio;
using Tessel.Haptics;
using Tessel.MobileToolkit;
using Tessel.MobileToolkit.GDPR;
using Tessel.Templates.Core;
using Tessel.Tweeners;

namespace Tessel.Shop.Demo;

/// <summary>The switches for sound and vibration, and the way to the consent settings.</summary>
public class DEMO_ShopCanvasSettings : BaseCanvas
{
    public required Tweener m_ColorTween;
    public required Tweener m_AppearTween;
    public required SettingsSliderButton m_SoundSlider;
    public required SettingsSliderButton m_VibrationSlider;

    public void TriggerShow() => BaseGameManager.Instance.InSettings();

    public void TriggerHide() => BaseGameManager.Instance.InMenu();

    public void UpdateSound(bool value)
    {
        DEMO_ShopData.Instance.Sounds = value;
        AudioManager.SetAudioEnabled(value);
    }

    public void UpdateVibrations(bool value)
    {
        DEMO_ShopData.Instance.Haptics = value;
        HapticsManager.HapticsEnabled = value;
    }

    public void OnGDPRClick() => GDPRPrivacy.InstantiatePanel(MobileToolkitManager.CurrentProjectType);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_SoundSlider.OnValueChanged += UpdateSound;
        m_VibrationSlider.OnValueChanged += UpdateVibrations;
    }

    protected override IEnumerator<Wait> _Show()
    {
        m_SoundSlider.SetValue(DEMO_ShopData.Instance.Sounds, instant: true);
        m_VibrationSlider.SetValue(DEMO_ShopData.Instance.Haptics, instant: true);
        m_ColorTween.Play();
        m_AppearTween.Play();
        yield return Wait.For(m_ColorTween.WaitForCompletion());
        yield return Wait.For(m_AppearTween.WaitForCompletion());
    }

    protected override IEnumerator<Wait> _Hide()
    {
        m_AppearTween.PlayReverse();
        m_ColorTween.PlayReverse();
        yield return Wait.For(m_AppearTween.WaitForCompletion());
        yield return Wait.For(m_ColorTween.WaitForCompletion());
    }
}
