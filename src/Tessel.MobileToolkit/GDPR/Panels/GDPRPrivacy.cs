/*
 * Runs the consent-settings panel on working copies of the two answers. The first frame reads them
 * from the profile, the toggles change only the copies and the drawings, and Back stores them
 * through GDPR.StoreAnswer if a switch was touched, then destroys the panel. Forgetting the user
 * is a separate path, which goes through a system dialog and does not wait for Back.
 */
using Engine.UI;
using Tessel.MobileToolkit.Analytics;
using Tessel.MobileToolkit.Common;
using Tessel.MobileToolkit.Native;

namespace Tessel.MobileToolkit.GDPR;

/// <summary>The consent-settings panel. Changes are stored, and reach the running services, when it closes.</summary>
public sealed class GDPRPrivacy : Component
{
    public required Entity m_ManageData_Panel;
    public required Button m_AdsButton;
    public required Button m_AnalyticsButton;
    public required Entity m_AdsON;
    public required Entity m_AdsOFF;
    public required Entity m_AnalyticsON;
    public required Entity m_AnalyticsOFF;
    public required Button m_BackButton;
    public required Button m_ForgetMeButton;
    public required Label m_TXT_ADS;
    public required Label m_TXT_Analytics;
    public required Label m_TXT_Forget;
    public required Label m_TXT_DataHeader;
    public required Label m_TXT_DataHeaderLink;
    public required Label m_TXT_DataBody;
    public required Label m_TXT_DataBack;

    /// <summary>
    /// The answers as the panel shows them. They are false until the first frame reads the profile,
    /// and the profile does not see changes to them before Back.
    /// </summary>
    private bool m_AdConsent;
    private bool m_AnalyticsConsent;
    /// <summary>
    /// Set by either toggle and not cleared again, so a switch turned off and back on still counts
    /// as a change and is stored.
    /// </summary>
    private bool m_ChangedSettings;

    public static void InstantiatePanel(ProjectType type) =>
        ConsentPanels.Open(type, "GDPRManageSettings_PROD", "GDPRManageSettings_V0", ConsentPanels.Settings);

    public void ToggleAds()
    {
        (m_AdConsent, m_ChangedSettings) = (!m_AdConsent, true);
        ShowSwitches();
    }

    public void ToggleAnalytics()
    {
        (m_AnalyticsConsent, m_ChangedSettings) = (!m_AnalyticsConsent, true);
        ShowSwitches();
    }

    /// <summary>
    /// Only the accept button of the dialog calls ForgetUser; refusing has no action attached. The
    /// panel stays open either way.
    /// </summary>
    public void ShowForgetMePanel()
    {
        var texts = ConsentTexts.ManageData;
        YZMNative.Dialogs.ShowDialog(texts["header"], texts["disclaimer"], texts["accept"], GDPR.ForgetUser, texts["refuse"], null);
    }

    public void Back()
    {
        if (m_ChangedSettings)
        {
            // The services hear of the change while analytics is on: before an opt-out, after an opt-in.
            var wasAllowed = MobileToolkitProfile.Instance.AnalyticsAllowed;
            // One of the two calls runs, never both, because wasAllowed is read once, before
            // StoreAnswer can change the profile. Turning analytics off logs here; turning it on
            // logs after the store.
            if (wasAllowed) LogChoices();
            GDPR.StoreAnswer(m_AdConsent, m_AnalyticsConsent);
            if (!wasAllowed) LogChoices();
        }

        Entity.Destroy();
    }

    protected override void OnCreate()
    {
        var (popup, texts) = (ConsentTexts.Popup, ConsentTexts.ManageData);
        m_TXT_ADS.Text = popup["ads"];
        m_TXT_Analytics.Text = popup["analytics"];
        m_TXT_DataHeader.Text = texts["header"];
        m_TXT_DataHeaderLink.Text = texts["headerlink"];
        // The body is the one text here that depends on the project type.
        m_TXT_DataBody.Text = texts[MobileToolkitManager.CurrentProjectType == ProjectType.Production ? "body_prod" : "body_v0"];
        m_TXT_DataBack.Text = texts["back"];
        m_TXT_Forget.Text = texts["forget"];

        m_AdsButton.Clicked += ToggleAds;
        m_AnalyticsButton.Clicked += ToggleAnalytics;
        m_ForgetMeButton.Clicked += ShowForgetMePanel;
        m_BackButton.Clicked += Back;
    }

    /// <summary>
    /// The drawings may not match the stored answers when the panel is made, so they are set as
    /// soon as the answers are read.
    /// </summary>
    protected override void OnFirstFrame()
    {
        ConsentPanels.PopIn(m_ManageData_Panel);
        (m_AdConsent, m_AnalyticsConsent) = (MobileToolkitProfile.Instance.AdsConsent, MobileToolkitProfile.Instance.AnalyticsConsent);
        ShowSwitches();
    }

    /// <summary>
    /// Logs the working copies and not the profile, so the events are the same before and after the
    /// store. The answer is part of the event's name: the prefix followed by "True" or "False".
    /// </summary>
    private void LogChoices()
    {
        TzAnalytics.LogEvent(AnalyticsEvents.GDPRAdConsentPrefix + m_AdConsent);
        TzAnalytics.LogEvent(AnalyticsEvents.GDPRAnalyticsConsentPrefix + m_AnalyticsConsent);
    }

    /// <summary>
    /// Shows one drawing per switch, on or off. It has to be called after each change to the two
    /// answers, as nothing else updates the drawings.
    /// </summary>
    private void ShowSwitches()
    {
        (m_AdsON.Active, m_AdsOFF.Active) = (m_AdConsent, !m_AdConsent);
        (m_AnalyticsON.Active, m_AnalyticsOFF.Active) = (m_AnalyticsConsent, !m_AnalyticsConsent);
    }
}
