using Engine.UI;

namespace Tessel.MobileToolkit.GDPR;

/// <summary>The first screen of a first launch: accept everything, or go on to choose.</summary>
public sealed class CNV_ThanksForPlaying : Component
{
    public required Label m_Header;
    public required Label m_TermOfUses;
    public required Label m_PrivacyPolicy;
    public required Label m_LegalAge;
    public Label? m_Text;
    public required Label m_Accept;

    /// <summary>For a template that draws the button's shadow as a second label.</summary>
    public Label? m_AcceptShadow;

    public required Template m_CustomizeExperienceCanvasBlueprint;

    public void ShowCustomizeExperience()
    {
        m_CustomizeExperienceCanvasBlueprint.Instantiate();
        Entity.Destroy();
    }

    protected override void OnFirstFrame()
    {
        var texts = ConsentTexts.FirstLaunch;
        m_Header.Text = texts.Header;
        m_TermOfUses.Text = texts["termofuse"];
        m_PrivacyPolicy.Text = texts["privacypolicy"];
        m_LegalAge.Text = texts["legalage"];
        m_Text?.Text = texts["text"];
        m_Accept.Text = texts["accept"];
        m_AcceptShadow?.Text = m_Accept.Text;
    }
}
