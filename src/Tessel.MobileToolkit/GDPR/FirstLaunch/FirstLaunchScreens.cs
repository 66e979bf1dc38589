/*
 * Builds the first-launch consent screens in code. Each screen's Build method lays out a panel,
 * collects its labels and buttons through out variables, hands them to a screen component and
 * returns the modal that carries it. The labels are made empty, because the components write the
 * words on their first frame. The first two screens also carry a UserConsentHelper, which their
 * accept button calls directly, while their other buttons call the screen component. Row, Stacked
 * and List make the unfolding rows of the customisation screen, and each row's flow holds the
 * template that opens the partners screen.
 */
using Engine.UI;
using Tessel.MobileToolkit.Common;
using Tessel.Theme;
using static Tessel.MobileToolkit.GDPR.ConsentUi;

namespace Tessel.MobileToolkit.GDPR;

/// <summary>The templates of the first-launch consent screens.</summary>
public static class FirstLaunchScreens
{
    /// <summary>
    /// The order here is the order on the partners screen. The panel's height and the rows' places
    /// are worked out from this array, so an added entry needs no other change to the layout.
    /// </summary>
    private static readonly (string Name, string Policy)[] s_Partners =
    [
        ("AppLovin", "https://www.applovin.com/privacy/"),
        ("GameAnalytics", "https://www.gameanalytics.com/privacy"),
        ("Facebook", "https://www.facebook.com/privacy/policy/"),
        ("Firebase", "https://firebase.google.com/support/privacy"),
        ("Adjust", "https://www.adjust.com/terms/privacy-policy/"),
    ];

    /// <summary>
    /// The first two screens refer to each other, so a template is given the build method and not a
    /// built entity: if reading one of these properties built its screen at once, the two would
    /// build each other without end.
    /// </summary>
    public static Template ThanksForPlaying => new(BuildThanksForPlaying);
    public static Template CustomizeExperience => new(BuildCustomizeExperience);
    public static Template Partners => new(BuildPartners);

    private static Entity BuildThanksForPlaying()
    {
        // Accepting here stores yes for both uses. m_Toggles stays empty, because this screen has
        // no switches to turn on.
        var consent = new UserConsentHelper { m_AdsConsent = true, m_AnalyticsConsent = true };
        var panel = Ui.Panel(WIDTH, 1560).Anchored(Anchor.Center, 0, -40).With(
            Emblem(),
            Ui.Text("", Header).Across(Anchor.Top, 180, -140, MARGIN).Part(out Label header),
            Ui.Body().Across(Anchor.Top, 260, -336, MARGIN).Part(out Label text),
            Note(Icons.Lock, out var terms).Across(Anchor.Top, 260, -630, MARGIN),
            Note(Icons.Info, out var legalAge).Across(Anchor.Top, 170, -910, MARGIN),
            Ui.Button("", ButtonStyle.Primary, consent.SetConsent).Named("AcceptButton").Sized(720, 170).Docked(Anchor.Bottom, 0, 230)
                .Part(out Label accept),
            Ui.Button("", ButtonStyle.Secondary).Named("CustomizeButton").Sized(720, 140).Docked(Anchor.Bottom, 0, 66)
                .Part(out Button customize).Part(out Label customizeText));
        customizeText.FontSize = TextStyle.Caption.Size;

        // The label passed as m_PrivacyPolicy is the caption of the customise button, so the text
        // under "privacypolicy" ends up on that button. m_AcceptShadow stays null, as this layout
        // has no second label for the shadow.
        var screen = new CNV_ThanksForPlaying
        {
            m_Header = header,
            m_TermOfUses = terms,
            m_PrivacyPolicy = customizeText,
            m_LegalAge = legalAge,
            m_Text = text,
            m_Accept = accept,
            m_CustomizeExperienceCanvasBlueprint = CustomizeExperience,
        };
        // This button stores nothing: it opens the customisation screen and destroys this one.
        customize.Clicked += screen.ShowCustomizeExperience;
        return Modal("ThanksForPlaying", panel).With(screen, consent);
    }

    private static Entity Note(Sprite icon, out Label text) => Ui.Well().With(
        Ui.Icon(icon, 100).Anchored(Anchor.Left, 80),
        Ui.Text("", TextStyle.Note with { Alignment = Anchor.Left, Color = UiColors.Ink }).Stretched(156, 16, 24, 16).Part(out text));

    private static Entity BuildCustomizeExperience()
    {
        // Only ads and analytics can be switched; the other six rows show a legitimate-interest
        // label instead. The flags set below tell each of the two flows which stored answer its
        // switch starts from.
        var (ads, analytics) = (Row("Ads", hasSwitch: true), Row("Analytics", hasSwitch: true));
        var (features, connection, install) = (Row("Features"), Row("Connection"), Row("Install"));
        var (attribution, debug, acquisition) = (Row("Attribution"), Row("Debug"), Row("Acquisition"));
        (ads.Flow.m_Ads, analytics.Flow.m_Analytics) = (true, true);

        // This is the order of the rows from top to bottom; the link to the partners follows the
        // last one.
        DataUse[] rows = [ads, analytics, features, connection, install, attribution, debug, acquisition];
        // Accept all also turns both switches on, which the player sees in the short delay before
        // the screen closes.
        var consent = new UserConsentHelper { m_AdsConsent = true, m_AnalyticsConsent = true, m_Toggles = [ads.Flow, analytics.Flow] };
        // The list gets the space left between the body text and the note. Its inset of 250 clears
        // the text, which ends 110 + 120 = 230 from the top, and its inset of 500 clears the note,
        // which ends 388 + 96 = 484 from the bottom. A change to either height must be carried
        // over to these insets.
        var panel = TitledPanel(1720, out var header).Anchored(Anchor.Center, 0, -30).With(
            Ui.Body().Across(Anchor.Top, 120, -110, MARGIN).Part(out Label text),
            List([.. rows.Select(row => row.Flow.Entity), PartnersLink(out var policies)]).Stretched(MARGIN, 500, MARGIN, 250),
            Ui.Text("", TextStyle.Note).Across(Anchor.Bottom, 96, 388, MARGIN).Part(out Label note),
            Ui.Button("", ButtonStyle.Primary, consent.SetConsent).Named("AcceptAllButton").Sized(720, 150).Docked(Anchor.Bottom, 0, 222)
                .Part(out Label acceptAll),
            Ui.Button("", ButtonStyle.Secondary).Named("ConfirmButton").Sized(720, 150).Docked(Anchor.Bottom, 0, 56)
                .Part(out Button confirm).Part(out Label confirmText),
            Ui.BackButton().Named("BackButton").With(new BackKeyButton()).Part(out Button back));
        acceptAll.FontSize = confirmText.FontSize = TextStyle.Caption.Size;

        // The names on the two sides differ in places: Monetization is the ads row,
        // ThirdPartyStats the analytics row and Inter_Stats the connection row. m_Confirm_Text is
        // the note above the buttons, not the caption of the confirm button.
        var screen = new CNV_CustomizeExperience
        {
            m_Header = header,
            m_Text = text,
            m_PrivacyPolicy = policies,
            m_Monetization_Header = ads.Header,
            m_Monetization_Explanation = ads.Explanation,
            m_ThirdPartyStats_Header = analytics.Header,
            m_ThirdPartyStats_Explanation = analytics.Explanation,
            m_Debug_Header = debug.Header,
            m_Debug_Explanation = debug.Explanation,
            m_Inter_Stats_Header = connection.Header,
            m_Inter_Stats_Explanation = connection.Explanation,
            m_InstallAttribution_Header = install.Header,
            m_InstallAttribution_Explanation = install.Explanation,
            m_Features_Header = features.Header,
            m_Features_Explanation = features.Explanation,
            m_Attribution_Header = attribution.Header,
            m_Attribution_Explanation = attribution.Explanation,
            m_Acquisition_Header = acquisition.Header,
            m_Acquisition_Explanation = acquisition.Explanation,
            m_Confirm_Text = note,
            m_ButtonAcceptAll_Text = acceptAll,
            m_ButtonConfirmChoices_Text = confirmText,
            m_ToggleAds = ads.Flow,
            m_ToggleAnalytics = analytics.Flow,
            m_ThanksForPlayingCanvasBlueprint = ThanksForPlaying,
        };
        // Confirm goes to the screen component, since the consent helper can only store its two
        // fixed answers.
        confirm.Clicked += screen.SetCustomConsent;
        back.Clicked += screen.Back;
        return Modal("CustomizeExperience", panel).With(screen, consent);
    }

    /// <summary>
    /// Makes a row from a title that is a button and an explanation below it. The caller gets the
    /// flow and the two labels that the screen component fills; the flow writes the row's remaining
    /// labels itself.
    /// </summary>
    private static DataUse Row(string name, bool hasSwitch = false)
    {
        // The row starts folded: the down arrow and the details are inactive. This has to agree
        // with the flow's m_Shown, which starts as false, or the first tap would not unfold the
        // row.
        var title = Entity.Element($"{name}Arrow", new Button(), new Image { Color = Color.Clear }).Sized(0, Ui.TOUCH + 8).With(
            Ui.Icon(Icons.ArrowDown, 60).Anchored(Anchor.Left, 56).Inactive().As(out var unfolded),
            Ui.Icon(Icons.ArrowRight, 60).Anchored(Anchor.Left, 56).As(out var folded),
            Ui.Text("", RowTitle).Stretched(106, 12, 220, 12).Part(out Label header));
        var style = TextStyle.Note with { Alignment = Anchor.TopLeft, Color = UiColors.Ink };
        var details = Stacked(Entity.Element("Explanation"), new(36, 28, 36, 0)).Inactive().With(
            Ui.Text("", style).With(new SizeFitter { FitsHeight = true }).Part(out Label explanation));
        var flow = new ToggleInitFlow
        {
            m_ButtonArrow = title.Get<Button>(),
            m_ArrowOn = unfolded,
            m_ArrowOff = folded,
            m_ExplanationContainer = details.Transform,
            m_PartnerCanvas = Partners,
        };

        // A row gets either a switch with a link to the partners or the interest label. The fields
        // of the other kind stay null, and the flow skips them.
        if (hasSwitch)
        {
            var control = Switch($"{name}Switch", out flow.m_ToggleOn, out flow.m_ToggleOff).Docked(Anchor.Right, -8);
            var link = Ui.TextButton("", flow.ShowPartners, TextStyle.Link with { Alignment = Anchor.Left }).Named($"{name}PartnersButton");
            flow.m_ButtonToggle = title.Add(control).Get<Button>();
            flow.m_DisplayPartnersText = details.Add(link.Sized(0, Ui.TOUCH)).Get<Label>();
        }
        else
        {
            // The label takes 24 + 176 = 200 from the right edge, within the 220 that the title's
            // text leaves free.
            flow.m_LegitimateInterest = title.Add(Ui.Text("", TextStyle.Note).Sized(176, 96).Docked(Anchor.Right, -24)).Get<Label>();
        }

        // The row takes its height from the title and the details, which lets it grow when the
        // details unfold.
        Stacked(Ui.Well().Named($"{name}Row"), default).With(flow).With(title, details);
        return new(flow, header, explanation);
    }

    /// <summary>Makes an entity as high as its children, one below the other.</summary>
    private static Entity Stacked(Entity entity, Padding padding, float spacing = 0) =>
        entity.With(new VerticalLayout { FillsAcross = true, Padding = padding, Spacing = spacing }, new SizeFitter { FitsHeight = true });

    /// <summary>
    /// The content hangs from the top of the view with a height of 0, which its size fitter
    /// replaces with the height of the rows. The mask cuts off what reaches beyond the view.
    /// </summary>
    private static Entity List(Entity[] items)
    {
        var content = Stacked(Entity.Element("Content"), default, spacing: 16).Across(Anchor.Top, 0).With(items);
        var view = new ScrollView { Content = content.RectTransform };
        return Entity.Element("List", new Image { Color = Color.Clear }, new Mask(), view).With(content);
    }

    private static Entity BuildPartners()
    {
        // The pitch is 166 + 16 = 182. With five partners the panel is 420 + 5 * 182 = 1330 high,
        // and the last row starts at 140 + 4 * 182 = 868 and ends at 1034, which leaves 296 below
        // it for the close button.
        const float ROW_HEIGHT = 166, ROW_PITCH = ROW_HEIGHT + 16;

        var panel = TitledPanel(420 + ROW_PITCH * s_Partners.Length, out var header);
        var links = new Label[s_Partners.Length];
        foreach (var (index, (name, policy)) in s_Partners.Index())
        {
            // The link takes the whole row but for the edge below its words, which is a target that a finger can hit.
            var style = TextStyle.Link with { Alignment = Anchor.BottomLeft, Size = 40 };
            // The name and the link share the row: the name keeps 82 clear below it, and the
            // link's words stand at the bottom. GDPRLink adds the button that opens the page when
            // it is created.
            var link = Ui.Text("", style).Named($"{name}Link").Stretched(36, 20, 36, 0);
            (links[index] = link.With(new GDPRLink { m_Link = policy }).Get<Label>()).RaycastTarget = true;
            panel.Add(Ui.Well().Across(Anchor.Top, ROW_HEIGHT, -140 - ROW_PITCH * index, MARGIN)
                .With(Ui.Text(name, RowTitle).Stretched(36, 82, 36, 14), link));
        }

        panel.Add(Ui.Button("", ButtonStyle.Primary).Named("ClosePartnersButton").Docked(Anchor.Bottom, 0, 70).With(new BackKeyButton())
            .Part(out Button close).Part(out Label closeText));
        var screen = new CNV_Partners { m_Header = header, m_Close = closeText, m_PrivacyPolicyTexts = links };
        close.Clicked += screen.Close;
        // The customisation screen is still there when this one opens, as ShowPartners destroys
        // nothing, so this modal is given an overlay order of its own.
        return Modal("Partners", panel, OverlayOrder.PARTNERS).With(screen);
    }

    private sealed record DataUse(ToggleInitFlow Flow, Label Header, Label Explanation);
}
