/*
 * Builds the consent popup and the consent-settings panel, and opens the template that applies.
 * The two InstantiatePanel methods call Open, which prefers a template found in the resources and
 * otherwise uses the one built here. Each Build method lays out empty labels and hands the parts
 * to GDPRPanel or GDPRPrivacy, which write the words, connect the buttons and hold the state. Both
 * components call PopIn on their first frame.
 */
using Engine.UI;
using Tessel.Theme;
using Tessel.TweenHelpers;
using static Tessel.MobileToolkit.GDPR.ConsentUi;

namespace Tessel.MobileToolkit.GDPR;

/// <summary>The toolkit's own consent popup and consent-settings panel. A game replaces one by providing a template under its name.</summary>
public static class ConsentPanels
{
    public static Template Popup => new(BuildPopup);
    public static Template Settings => new(BuildSettings);

    /// <summary>
    /// For a project type other than these two it returns without opening anything. The resource's
    /// name depends on the type, but the fallback is the same for both.
    /// </summary>
    internal static void Open(ProjectType type, string productionName, string vZeroName, Template own)
    {
        if (type is not (ProjectType.Production or ProjectType.VZero)) return;

        (Resources.Find<Template>(type == ProjectType.Production ? productionName : vZeroName) ?? own).Instantiate();
    }

    internal static void PopIn(Entity panel)
    {
        // The scale has to be zero before the tween starts, so that the panel grows from nothing.
        panel.Transform.LocalScale = Vector3.Zero;
        panel.Transform.TwPreset_ScaleUp_Elastic();
    }

    private static Entity BuildPopup()
    {
        // The checkmark starts inactive, in line with the popup's m_Agreement, which starts as
        // false.
        var box = Ui.Card().Named("Box").Sized(104, 104).With(new Shadow { Color = UiColors.Gray, Offset = new(0, -8) }).With(
            Ui.Shape(Icons.Check, UiColors.Green).Named("Checkmark").Sized(120, 120).Anchored(Anchor.Center, 6, 10).Inactive().As(out var checkmark));
        // The box and its caption lie side by side inside one button, so a tap on the words ticks
        // the box too. The caption is as wide as its text, which is still empty here; GDPRPanel
        // lays the row out again once the words are in.
        var agree = Entity.Element("AgreeButton", new Button(), new Image { Color = Color.Clear }, new HorizontalLayout { Spacing = 32 });
        agree.With(box, Ui.Caption().With(new SizeFitter { FitsWidth = true }).Part(out Label agreeText));

        var panel = Ui.Panel(WIDTH, 1440).With(
            Emblem(),
            Ui.Text("", Header).Across(Anchor.Top, 180, -150, MARGIN).Part(out Label header),
            Ui.Body().Across(Anchor.Top, 340, -340, MARGIN).Part(out Label body),
            Ui.Well().Across(Anchor.Top, 270, -700, MARGIN).With(Ui.Text("", TextStyle.Note).Stretched(30).Part(out Label footer)),
            agree.Across(Anchor.Bottom, Ui.TOUCH + 8, 280, MARGIN),
            Ui.Button("", ButtonStyle.Primary).Named("PlayButton").Docked(Anchor.Bottom, 0, 70).As(out var play).Part(out Label playText));

        // The play button starts locked, with the shadow of its caption off, to match the unticked
        // box. ToggleAgreement changes the two together.
        var (playButton, playShadow) = (play.Get<Button>(), playText.Entity.Get<Shadow>());
        (playButton.Interactable, playShadow.Enabled) = (false, false);
        return Modal("GDPRPanel", panel).With(new GDPRPanel
        {
            m_GDPR_Panel = panel,
            m_BTN_Agree = agree.Get<Button>(),
            m_BTN_AgreeMainImage = box.Get<Image>(),
            m_BTN_AgreeShadow = box.Get<Shadow>(),
            m_BTN_Agree_Checkmark = checkmark,
            m_BTN_OK = playButton,
            m_BTN_OKShadow = playShadow,
            m_AgreeLayout = agree.RectTransform,
            m_TXT_Header = header,
            m_TXT_Body = body,
            m_TXT_Footer = footer,
            m_TXT_Play = playText,
            m_TXT_Agree = agreeText,
        });
    }

    private static Entity BuildSettings()
    {
        // Each switch comes with an on and an off drawing, and GDPRPrivacy shows one of them at a
        // time.
        var ads = Switch("AdsSwitch", out var adsOn, out var adsOff);
        var analytics = Switch("AnalyticsSwitch", out var analyticsOn, out var analyticsOff);
        // The parts are placed by hand from the top: the body ends at 130 + 380 = 510, the ads row
        // runs from 530 to 680, the analytics row from 704 to 854, and the link starts at 872. A
        // taller part means moving those below it.
        var panel = TitledPanel(1460, out var header).With(
            Ui.Body().Across(Anchor.Top, 380, -130, MARGIN).Part(out Label body),
            SwitchRow(Icons.Video, ads, out var adsText).Across(Anchor.Top, 150, -530, MARGIN),
            SwitchRow(Icons.Chart, analytics, out var analyticsText).Across(Anchor.Top, 150, -704, MARGIN),
            PartnersLink(out var link).Across(Anchor.Top, Ui.TOUCH, -872, MARGIN),
            Ui.Button("", ButtonStyle.Quiet).Named("ForgetMeButton").Sized(520, 140).Docked(Anchor.Bottom, 0, 280)
                .Part(out Button forget).Part(out Label forgetText),
            Ui.Button("", ButtonStyle.Primary).Named("BackButton").Docked(Anchor.Bottom, 0, 70).With(new BackKeyButton())
                .Part(out Button back).Part(out Label backText));
        forgetText.FontSize = TextStyle.Caption.Size;

        return Modal("GDPRManageSettings", panel).With(new GDPRPrivacy
        {
            m_ManageData_Panel = panel,
            m_AdsButton = ads.Get<Button>(),
            m_AnalyticsButton = analytics.Get<Button>(),
            m_AdsON = adsOn,
            m_AdsOFF = adsOff,
            m_AnalyticsON = analyticsOn,
            m_AnalyticsOFF = analyticsOff,
            m_BackButton = back,
            m_ForgetMeButton = forget,
            m_TXT_ADS = adsText,
            m_TXT_Analytics = analyticsText,
            m_TXT_Forget = forgetText,
            m_TXT_DataHeader = header,
            m_TXT_DataHeaderLink = link,
            m_TXT_DataBody = body,
            m_TXT_DataBack = backText,
        });
    }

    /// <summary>
    /// The text's inset of 236 on the right keeps it clear of the switch, which is docked at that
    /// edge.
    /// </summary>
    private static Entity SwitchRow(Sprite icon, Entity control, out Label text) => Ui.Well().With(
        Ui.Icon(icon, 96).Anchored(Anchor.Left, 76),
        Ui.Text("", RowTitle).Stretched(146, 20, 236, 20).Part(out text),
        control.Docked(Anchor.Right, -16));
}
