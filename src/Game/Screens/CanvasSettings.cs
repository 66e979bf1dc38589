namespace quillfen.JAQ;

/// <summary>The game's settings: switching sounds on also starts the music, and a button leads to the consent settings.</summary>
public sealed class CanvasSettings : BaseSettingsCanvas
{
    public required Template m_CNV_CustomizePrivacyPolicy;

    public void OnGDPRClick() => m_CNV_CustomizePrivacyPolicy.Instantiate();

    public override void UpdateSound(bool value)
    {
        base.UpdateSound(value);
        if (value) GameManager.PlayMusic();
    }
}
