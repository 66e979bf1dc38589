/*
 * Runs one row of the customisation screen. On its first frame it connects its buttons, writes its
 * own labels and, if m_Ads or m_Analytics is set, starts its switch from the profile. After that
 * ToggleActive holds the player's choice, which this component only keeps and shows: storing it is
 * left to others.
 */
using Engine.UI;
using Tessel.MobileToolkit.Common;

namespace Tessel.MobileToolkit.GDPR;

/// <summary>One use of data on the customisation screen: an explanation that unfolds and, for ads and analytics, a switch.</summary>
public sealed class ToggleInitFlow : Component
{
    public required Button m_ButtonArrow;
    public required Entity m_ArrowOn;
    public required Entity m_ArrowOff;
    public required Transform m_ExplanationContainer;
    public Button? m_ButtonToggle;
    public Entity? m_ToggleOn;
    public Entity? m_ToggleOff;
    public Label? m_LegitimateInterest;
    public Label? m_DisplayPartnersText;
    public required Template m_PartnerCanvas;
    public bool m_Ads;
    public bool m_Analytics;

    private bool m_Shown;
    private bool m_Toggle;

    public bool ToggleActive
    {
        get => m_Toggle;
        // Keeps the on and off drawings opposite to each other. A row without a switch has
        // neither, and then only the value changes.
        set
        {
            m_Toggle = value;
            m_ToggleOn?.Active = value;
            m_ToggleOff?.Active = !value;
        }
    }

    public void Arrow()
    {
        m_Shown = !m_Shown;
        (m_ExplanationContainer.Entity.Active, m_ArrowOn.Active, m_ArrowOff.Active) = (m_Shown, m_Shown, !m_Shown);
    }

    public void Toggle() => ToggleActive = !ToggleActive;

    public void ShowPartners() => m_PartnerCanvas.Instantiate();

    protected override void OnFirstFrame()
    {
        m_ButtonArrow.Clicked += Arrow;
        m_ButtonToggle?.Clicked += Toggle;

        var texts = ConsentTexts.FirstLaunch;
        m_LegitimateInterest?.Text = texts["interest"];
        m_DisplayPartnersText?.Text = texts["partnerslist"];

        if (m_Ads) StartAt(MobileToolkitProfile.Instance.AdsConsent, "NO CONSENT ADS");
        if (m_Analytics) StartAt(MobileToolkitProfile.Instance.AnalyticsConsent, "NO CONSENT ANALYTICS");
    }

    /// <summary>
    /// A stored yes counts only once the player has been asked: while HasAsked is false, the switch
    /// starts off whatever storedAnswer says.
    /// </summary>
    private void StartAt(bool storedAnswer, string noteIfNeverAsked)
    {
        var hasAsked = MobileToolkitProfile.Instance.HasAsked;
        if (!hasAsked) Log.Info(noteIfNeverAsked);
        ToggleActive = hasAsked && storedAnswer;
    }
}
