using Engine.UI;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Analytics;
using Tessel.MobileToolkit.GDPR;
using static Tessel.MobileToolkit.Common.MobileToolkitProfile;
using static Tessel.MobileToolkit.GDPR.GDPR;

namespace Tessel.MobileToolkit.Tests;

public sealed class ConsentTests : MobileTest
{
    [Theory]
    [InlineData("AcceptButton", true, true)]
    [InlineData("CustomizeButton ConfirmButton", false, false)]
    [InlineData("CustomizeButton AnalyticsSwitch AdsArrow AdsPartnersButton ClosePartnersButton ConfirmButton", false, true)]
    [InlineData("CustomizeButton AdsSwitch AnalyticsSwitch AnalyticsSwitch ConfirmButton", true, false)]
    [InlineData("CustomizeButton AcceptAllButton", true, true)]
    public void A_first_launch_stores_the_answer_and_a_second_does_not_ask(string buttons, bool ads, bool analytics)
    {
        BeginStartUp();
        foreach (var button in buttons.Split(' ')) Tap(button);
        RunFor(0.2);
        Assert.Empty(Scene.FindAll<Canvas>());
        Assert.Equal(ads, Services.Mediation.UserConsent);

        Restart();
        BeginStartUp();
        RunUntil(() => Scene.Index == 1);

        Assert.Equal((ads, analytics), (Profile.AdsConsent, Profile.AnalyticsConsent));
        Assert.Equal(analytics ? 2 : 0, Recorded("EngineAnalytics session_start").Count);
    }

    [Fact]
    public void The_customisation_screen_reopens_at_the_stored_answers_and_its_refusal_stops_all_analytics()
    {
        StartUp();
        FirstLaunchScreens.CustomizeExperience.Instantiate();
        Tap("AnalyticsSwitch");
        Tap("ConfirmButton");
        ClearRecords();

        WatchInterstitial();

        Assert.Equal((true, false), (Profile.AdsConsent, Profile.AnalyticsConsent));
        Assert.Empty(Recorded().Except(Recorded("Adjust")));
    }

    [Fact]
    public void Ads_and_analytics_wait_for_the_popup_which_needs_its_box_ticked()
    {
        var called = 0;
        Profile.EnforceGDPR();
        BeginStartUp(sceneToLoad: 0, manager => manager.m_ContextManager.m_ThanksForPlaying_Consent = new(() => new("No screen")));
        TzAnalytics.Initialize();
        AskConsentIfNeeded(() => called++);

        foreach (var button in (string[])["PlayButton", "AgreeButton", "AgreeButton", "PlayButton"]) Tap(button);
        Assert.False(AdManager.IsInitialized || TzAnalytics.IsInitialized);
        Tap("AgreeButton");
        Tap("PlayButton");
        InvokeConsentCallbacks();

        Assert.Equal((1, AskConsentBehaviour.HasAsked), (called, Profile.AskConsent));
        Assert.True(AdManager.IsInitialized && TzAnalytics.IsInitialized && !IsShown("GDPRPanel"));
    }

    [Fact]
    public void The_settings_panel_passes_changes_on_when_it_closes()
    {
        StartUp();
        RunUntil(() => Scene.Index == 1);
        ClearRecords();
        Change();
        Assert.Empty(Recorded());

        Change("AdsSwitch");
        Assert.Equal(["Firebase gdpr_adconsent_False", "Firebase gdpr_analyticsconsent_True"], Recorded("Firebase"));
        Assert.Equal((false, true), (Services.Mediation.UserConsent, Services.Adjust.SharesWithPartners));

        Change("AnalyticsSwitch");
        Assert.False(Services.Adjust.SharesWithPartners);
        ClearRecords();
        WatchInterstitial();
        Assert.Empty(Recorded());

        Change("AnalyticsSwitch");
        TzAnalytics.LogEvent("again");
        Assert.Equal(["EngineAnalytics again", "GameAnalytics again", "Facebook again", "Firebase again"], Recorded());

        void Change(params string[] switches)
        {
            ChangeGDPRSettings();
            foreach (var button in switches.Append("BackButton")) Tap(button);
        }
    }

    [Fact]
    public void Only_an_accepted_request_to_be_forgotten_reaches_the_running_adapters()
    {
        StartUp();
        RunUntil(() => Scene.Index == 1);
        var adapter = WatchingAdapter.Latest!;
        ClearRecords();
        ChangeGDPRSettings();

        Tap("ForgetMeButton");
        Tap("DialogButton1");
        Assert.Empty(Recorded());

        Tap("ForgetMeButton");
        Tap("DialogButton0");
        Assert.Equal(1, adapter.ForgetRequests);
        Assert.Equal(
            ["Adjust forget_me", "EngineAnalytics gdpr_forgetme", "GameAnalytics gdpr:forgetme", "Facebook gdpr_forgetme", "Firebase gdpr_forgetme"],
            Recorded());
    }

    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void A_link_opens_only_web_addresses(string address, bool opens)
    {
        var link = Spawn(new GDPRLink());
        link.SetLink(address);
        link.Entity.Get<Button>().Click();

        Assert.Equal(opens ? 1 : 0, Device.Opened.Count);
    }

    [Theory]
    [InlineData("en-GB", "Thanks for playing Tessel!")]
    [InlineData("fr-CA", "Merci de jouer à Tessel\u00a0!")]
    [InlineData("de-DE", "Thanks for playing Tessel!")]
    public void Every_label_of_every_screen_has_a_text_of_a_readable_size(string language, string header)
    {
        Restart(options => options with { Language = new(language) });
        Template[] screens =
        [
            FirstLaunchScreens.ThanksForPlaying, FirstLaunchScreens.CustomizeExperience, FirstLaunchScreens.Partners,
            ConsentPanels.Popup, ConsentPanels.Settings,
        ];
        foreach (var screen in screens) screen.Instantiate();
        Step();
        foreach (var row in Scene.FindAll<ToggleInitFlow>()) row.Arrow();
        RunFor(1);

        Assert.Contains(header, ShownTexts());
        Assert.All(Scene.FindAll<Label>(), label => Assert.True(label.Text != "" && label.FittedFontSize >= 28, $"{label}: {label.Text}"));
    }

    /// <summary>An adapter such as a game might bring, which the hub finds by itself.</summary>
    public sealed class WatchingAdapter : AnalyticsPlatform
    {
        public WatchingAdapter() => Latest = this;

        public static WatchingAdapter? Latest { get; private set; }

        public int ForgetRequests { get; private set; }

        public override void GDPRForgetUser() => ForgetRequests++;

        public override void SetConsent(bool consent) { }

        public override void LogEvent(string eventName) { }

        public override void LogEvent(string eventName, Dictionary<string, object?> data) { }

        public override void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum) { }
    }
}
