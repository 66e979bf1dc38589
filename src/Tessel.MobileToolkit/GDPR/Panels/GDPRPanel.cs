/*
 * Runs the consent popup. OnCreate writes the words and connects the two buttons, ToggleAgreement
 * ticks the box and unlocks the OK button, and Accept stores both consents as given, runs the
 * callbacks waiting in GDPR and destroys the popup.
 */
using Engine.UI;
using Tessel.MobileToolkit.Analytics;
using Tessel.MobileToolkit.Common;

namespace Tessel.MobileToolkit.GDPR;

/// <summary>The consent popup: the user ticks a box and accepts, and the services that have waited for it start.</summary>
public sealed class GDPRPanel : Component
{
    public required Entity m_GDPR_Panel;
    public required Button m_BTN_Agree;
    public required Image m_BTN_AgreeMainImage;
    public required Shadow m_BTN_AgreeShadow;
    public required Entity m_BTN_Agree_Checkmark;
    public required Button m_BTN_OK;
    public required Shadow m_BTN_OKShadow;
    public required RectTransform m_AgreeLayout;
    public required Label m_TXT_Header;
    public required Label m_TXT_Body;
    public required Label m_TXT_Footer;
    public required Label m_TXT_Play;
    public required Label m_TXT_Agree;

    private bool m_Agreement;

    public static void InstantiatePanel(ProjectType type) => ConsentPanels.Open(type, "GDPRPanel_PROD", "GDPRPanel_V0", ConsentPanels.Popup);

    /// <summary>
    /// The looks of both buttons follow m_Agreement. When ticked, the box shows its checkmark at
    /// half opacity without a shadow, and OK can be pressed and has its shadow; unticking reverses
    /// all of it.
    /// </summary>
    public void ToggleAgreement()
    {
        m_Agreement = !m_Agreement;
        m_BTN_Agree_Checkmark.Active = m_Agreement;
        m_BTN_AgreeShadow.Enabled = !m_Agreement;
        m_BTN_AgreeMainImage.Color = m_BTN_AgreeMainImage.Color.WithAlpha(m_Agreement ? 0.5f : 1);
        m_BTN_OK.Interactable = m_Agreement;
        m_BTN_OKShadow.Enabled = m_Agreement;
    }

    public void Accept()
    {
        // The answer is stored before the callbacks run, so that one that reads the profile finds
        // it there.
        MobileToolkitProfile.Instance.SetConsent(true, true);

        // The services that waited start first, so that they all hear it.
        GDPR.InvokeConsentCallbacks();
        TzAnalytics.LogInitialConsent();
        Entity.Destroy();
    }

    protected override void OnCreate()
    {
        var texts = ConsentTexts.Popup;
        m_TXT_Header.Text = texts.Header;
        m_TXT_Body.Text = texts["body"];
        m_TXT_Footer.Text = texts["explanation"];
        m_TXT_Agree.Text = texts["agree"];
        m_TXT_Play.Text = texts["play"];

        StartRoutine(RebuildLayout());
        m_BTN_Agree.Clicked += ToggleAgreement;
        m_BTN_OK.Clicked += Accept;
    }

    protected override void OnFirstFrame()
    {
        ConsentPanels.PopIn(m_GDPR_Panel);
        // Only the flag is reset, not the looks, so a template has to start with the box unticked
        // and OK locked.
        m_Agreement = false;
    }

    /// <summary>
    /// The agree caption gets its words in OnCreate. Waiting for the end of the frame lets the row
    /// be laid out with the caption's new width.
    /// </summary>
    private IEnumerator<Wait> RebuildLayout()
    {
        yield return Wait.EndOfFrame;
        Layout.Rebuild(m_AgreeLayout);
    }
}
