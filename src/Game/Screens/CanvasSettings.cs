namespace quillfen.JAQ;

/// <summary>The switches for sound and vibration, and the way to the consent settings.</summary>
public sealed class CanvasSettings : BaseCanvas
{
    public required Tweener m_ColorTween;
    public required Tweener m_AppearTween;
    public required SettingsSliderButton m_SoundSlider;
    public required SettingsSliderButton m_VibrationSlider;
    public required Template m_CNV_CustomizePrivacyPolicy;

    public void TriggerShow() => GameManager.Instance.InSettings();

    public void TriggerHide() => GameManager.Instance.InMenu();

    public void OnGDPRClick() => m_CNV_CustomizePrivacyPolicy.Instantiate();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_SoundSlider.OnValueChanged += UpdateSound;
        m_VibrationSlider.OnValueChanged += UpdateVibrations;
    }

    protected override IEnumerator<Wait> _Show()
    {
        m_SoundSlider.SetValue(Data.Instance.Sounds, instant: true);
        m_VibrationSlider.SetValue(Data.Instance.Haptics, instant: true);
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

    private static void UpdateSound(bool value)
    {
        Data.Instance.Sounds = value;
        AudioManager.SetAudioEnabled(value);
        if (value) GameManager.PlayMusic();
    }

    private static void UpdateVibrations(bool value) => HapticsManager.HapticsEnabled = Data.Instance.Haptics = value;
}
