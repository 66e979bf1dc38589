using Engine.UI;
using Tessel.MobileToolkit.Common;

namespace Tessel.MobileToolkit.GDPR;

/// <summary>Explains each use of data and takes the two answers, which reach the running services at once when it is opened again.</summary>
public sealed class CNV_CustomizeExperience : Component
{
    public required Label m_Header;
    public required Label m_Text;
    public required Label m_PrivacyPolicy;
    public required Label m_Monetization_Header;
    public required Label m_Monetization_Explanation;
    public required Label m_ThirdPartyStats_Header;
    public required Label m_ThirdPartyStats_Explanation;
    public required Label m_Debug_Header;
    public required Label m_Debug_Explanation;
    public required Label m_Inter_Stats_Header;
    public required Label m_Inter_Stats_Explanation;
    public required Label m_InstallAttribution_Header;
    public required Label m_InstallAttribution_Explanation;
    public required Label m_Features_Header;
    public required Label m_Features_Explanation;
    public required Label m_Attribution_Header;
    public required Label m_Attribution_Explanation;
    public required Label m_Acquisition_Header;
    public required Label m_Acquisition_Explanation;
    public required Label m_Confirm_Text;
    public required Label m_ButtonAcceptAll_Text;
    public required Label m_ButtonConfirmChoices_Text;

    // For a template that draws a button's shadow as a second label.
    public Label? m_ButtonAcceptAll_TextShadow;
    public Label? m_ButtonConfirmChoices_TextShadow;

    public required ToggleInitFlow m_ToggleAds;
    public required ToggleInitFlow m_ToggleAnalytics;

    /// <summary>Where the back button returns while the question has not been answered yet; without one, it only closes.</summary>
    public Template? m_ThanksForPlayingCanvasBlueprint;

    /// <summary>Back button: on a first launch the question still stands, so it steps back to the screen that asked it.</summary>
    public void Back()
    {
        if (!MobileToolkitProfile.Instance.HasAsked) m_ThanksForPlayingCanvasBlueprint?.Instantiate();
        Entity.Destroy();
    }

    public void SetCustomConsent()
    {
        GDPR.StoreAnswer(m_ToggleAds.ToggleActive, m_ToggleAnalytics.ToggleActive);
        Entity.Destroy();
    }

    protected override void OnFirstFrame()
    {
        var texts = ConsentTexts.FirstLaunch;
        m_Header.Text = texts["customizeheader"];
        m_Text.Text = texts["customize"];
        m_PrivacyPolicy.Text = texts["CTAprivacypolicy"];

        FillRow(m_Monetization_Header, m_Monetization_Explanation, "monetization");
        FillRow(m_ThirdPartyStats_Header, m_ThirdPartyStats_Explanation, "other_statistics");
        FillRow(m_Debug_Header, m_Debug_Explanation, "debug");
        FillRow(m_Inter_Stats_Header, m_Inter_Stats_Explanation, "intern_analysis");
        FillRow(m_InstallAttribution_Header, m_InstallAttribution_Explanation, "installs_attribution");
        FillRow(m_Features_Header, m_Features_Explanation, "product_features");
        FillRow(m_Attribution_Header, m_Attribution_Explanation, "attribution");
        FillRow(m_Acquisition_Header, m_Acquisition_Explanation, "acquisition");

        m_Confirm_Text.Text = texts["termofusecustomization"];
        m_ButtonAcceptAll_Text.Text = texts["acceptall"];
        m_ButtonAcceptAll_TextShadow?.Text = m_ButtonAcceptAll_Text.Text;
        m_ButtonConfirmChoices_Text.Text = texts["confirmchoice"];
        m_ButtonConfirmChoices_TextShadow?.Text = m_ButtonConfirmChoices_Text.Text;

        void FillRow(Label header, Label explanation, string use) =>
            (header.Text, explanation.Text) = (texts[$"header_{use}"], texts[$"{use}_explanation"]);
    }
}
