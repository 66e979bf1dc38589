using Engine.UI;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Analytics;
using Tessel.MobileToolkit.GDPR;
using Tessel.MobileToolkit.Sdk;
using Tessel.Theme;
using static Tessel.MobileToolkit.Common.MobileToolkitProfile;
using static Tessel.MobileToolkit.GDPR.GDPR;

namespace Tessel.MobileToolkit.Tests;

public sealed class ConsentTests : MobileTest
{
    /// <summary>
    /// Both switches start off on a first launch, so confirming untouched refuses both, one tap
    /// accepts and two taps refuse again. A visit to the list of partners changes nothing, and the
    /// two accept buttons grant both.
    /// </summary>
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
        // No button is tapped on this launch, so scene 1 is reached only if the question is not
        // asked again.
        RunUntil(() => Scene.Index == 1);

        Assert.Equal((ads, analytics), (Profile.AdsConsent, Profile.AnalyticsConsent));
        // One session for each of the two launches, the first being recorded after the answer;
        // none when analytics is refused.
        Assert.Equal(analytics ? 2 : 0, Recorded("EngineAnalytics session_start").Count);
    }

    // Under the screens lies a panel with a back button of its own, which the back key must never reach past them.
    [Theory]
    [InlineData("CustomizeButton", "BackButton", "ThanksForPlaying")] // the question still stands
    [InlineData("CustomizeButton AdsArrow AdsPartnersButton", "ClosePartnersButton", "CustomizeExperience")]
    [InlineData("", "", "ThanksForPlaying")] // no way back from the question
    public void On_a_first_launch_the_back_key_does_what_the_top_screens_back_button_does(string path, string button, string after)
    {
        // Counts the clicks that get through to the panel below.
        var below = 0;
        // Sums up what the player sees, the consent state and the names of the active popups, so
        // that a click and a key press can be compared as text.
        string Shown() => $"{Profile.AskConsent} " + string.Join(' ', Scene.FindAll<Popup>().Where(popup => popup.IsActiveAndEnabled).Select(popup => popup.Entity.Name));
        // Sets up the same situation for both launches: the panel below, the start-up, and the
        // taps that lead to the screen under test.
        string Open()
        {
            Scene.Add(Ui.Overlay("Below", 0).With(Ui.CloseButton(() => below++).With(new BackKeyButton())));
            BeginStartUp();
            foreach (var name in path.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Tap(name);
            RunFor(1);
            return Shown();
        }

        var before = Open();
        // Where the screen has no back button nothing is tapped, so the key must change nothing
        // either.
        if (button != "") Tap(button);
        RunFor(1);
        var clicked = Shown();

        Restart();
        // The question was left unanswered, so the new launch asks again and must reach the same
        // screen before the key is tried.
        Assert.Equal(before, Open());
        Hit(Key.Escape);
        RunFor(1);

        Assert.Equal((clicked, 0), (Shown(), below));
        Assert.EndsWith(after, clicked, StringComparison.Ordinal);
    }

    /// <summary>
    /// StartUp grants both consents here, so one tap turns a switch off. A screen that opened with
    /// its switches off would store the opposite.
    /// </summary>
    [Theory]
    [InlineData("AnalyticsSwitch", true, false)]
    [InlineData("AdsSwitch AnalyticsSwitch", false, false)]
    public void The_customisation_screen_reopens_at_the_stored_answers_and_its_refusal_stops_every_running_service(
        string switches, bool ads, bool analytics)
    {
        StartUp();
        FirstLaunchScreens.CustomizeExperience.Instantiate();
        foreach (var button in switches.Split(' ')) Tap(button);
        Tap("ConfirmButton");
        // Cleared after the confirmation, so what the services hear about the change itself is not
        // judged here.
        ClearRecords();

        WatchInterstitial();
        TzAnalytics.LogLevelStarted(1);

        Assert.Equal((ads, analytics), (Profile.AdsConsent, Profile.AnalyticsConsent));
        Assert.Equal(ads, Services.Mediation.UserConsent);
        // The ad was still shown, yet not even its revenue may be recorded.
        Assert.Empty(Recorded());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the hub waits for the popup itself, rather than for the start-up
    public void Ads_and_analytics_wait_for_the_popup_which_needs_its_box_ticked_and_all_hear_the_initial_consent(bool hubAskedFirst)
    {
        var called = 0;
        Profile.EnforceGDPR();
        // The first-launch screen is replaced by an object without buttons, so the answer has to
        // come from the popup that AskConsentIfNeeded opens.
        BeginStartUp(sceneToLoad: 0, manager => manager.m_ContextManager.m_ThanksForPlaying_Consent = new(() => new("No screen")));
        if (hubAskedFirst) TzAnalytics.Initialize();
        AskConsentIfNeeded(() => called++);

        // The first tap on play comes with the box unticked; two taps on the box tick and untick
        // it, so the last tap on play must fail as well.
        foreach (var button in (string[])["PlayButton", "AgreeButton", "AgreeButton", "PlayButton"]) Tap(button);
        Assert.False(AdManager.IsInitialized || TzAnalytics.IsInitialized);
        Assert.Empty(Recorded());
        Tap("AgreeButton");
        Tap("PlayButton");
        // Raised once more by hand: the callback given above must still have run just once.
        InvokeConsentCallbacks();
        RunFor(1);

        Assert.Equal((1, AskConsentBehaviour.HasAsked), (called, Profile.AskConsent));
        Assert.True(AdManager.IsInitialized && TzAnalytics.IsInitialized && !IsShown("GDPRPanel"));
        // Sorted on both sides, as the order among services is not the point here. The filter uses
        // the part of the name without a separator, because GameAnalytics writes a colon where
        // others write an underscore.
        Assert.Equal(
            HeardByAllAnalytics("gdpr_initialconsent").Order(StringComparer.Ordinal),
            Recorded().FindAll(line => line.Contains("initialconsent")).Order(StringComparer.Ordinal));
        Assert.Single(Recorded("Adjust session"));
    }

    [Fact]
    public void The_settings_panel_passes_changes_on_when_it_closes_and_the_services_hear_each_while_analytics_is_on()
    {
        StartUp();
        RunUntil(() => Scene.Index == 1);
        ClearRecords();
        // Opening and closing the panel without a change must send nothing.
        Change();
        Assert.Empty(Recorded());

        Change("AdsSwitch");
        // Both answers are reported though only the one for ads changed.
        Assert.Equal(["Firebase gdpr_adconsent_False", "Firebase gdpr_analyticsconsent_True"], Recorded("Firebase"));
        // Sharing with partners follows the answer for analytics, not the one for ads: it is still
        // on here and goes off below.
        Assert.Equal((false, true), (Services.Mediation.UserConsent, Services.Adjust.SharesWithPartners));

        ClearRecords();
        Change("AnalyticsSwitch");
        // The refusal itself is still sent, as the last thing recorded before the service falls
        // silent.
        Assert.Equal(["Firebase gdpr_adconsent_False", "Firebase gdpr_analyticsconsent_False"], Recorded("Firebase"));
        Assert.False(Services.Adjust.SharesWithPartners);
        ClearRecords();
        WatchInterstitial();
        Assert.Empty(Recorded());

        Change("AnalyticsSwitch");
        TzAnalytics.LogEvent("again");
        // Ads are still refused from the earlier change. Here the order counts: both answers
        // first, then the new event.
        Assert.Equal(
            [.. HeardByAllAnalytics("gdpr_adconsent_False"), .. HeardByAllAnalytics("gdpr_analyticsconsent_True"), .. HeardByAllAnalytics("again")],
            Recorded());

        // Opens the panel, taps the given switches and leaves by the back button, since the
        // changes take effect on closing.
        void Change(params string[] switches)
        {
            ChangeGDPRSettings();
            foreach (var button in switches.Append("BackButton")) Tap(button);
        }
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(false, 30)] // asked for before Facebook has started
    public void An_accepted_request_to_be_forgotten_reaches_every_service_whatever_the_consent(bool consent, float facebookStartTime)
    {
        // Set before the start-up, so that in the last case the request comes while Facebook
        // cannot take it yet.
        Services.Facebook.StartTime = facebookStartTime;
        StartUp(consent);
        RunUntil(() => Scene.Index == 1);
        var adapter = WatchingAdapter.Latest!;
        ClearRecords();
        ChangeGDPRSettings();

        Tap("ForgetMeButton");
        // The second button of the dialog declines, and nothing may be sent.
        Tap("DialogButton1");
        Assert.Empty(Recorded());

        Tap("ForgetMeButton");
        Tap("DialogButton0");
        TzAnalytics.LogEvent("later");
        // Lets Facebook finish starting and send what it has kept; with a start time of 0 there is
        // nothing to wait for.
        RunFor(facebookStartTime);

        Assert.Equal(1, adapter.ForgetRequests);
        // The request goes out even without consent. It does not withdraw consent either: "later"
        // is still recorded for a player who had agreed.
        string[] expected = ["Adjust forget_me", .. HeardByAllAnalytics("gdpr_forgetme"), .. consent ? HeardByAllAnalytics("later") : []];
        Assert.Equal(expected.Order(StringComparer.Ordinal), Recorded().Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("GameAnalytics")]
    [InlineData("Firebase")]
    [InlineData("Facebook")]
    public void A_refusal_holds_for_every_service_when_one_fails_to_send_the_request_to_be_forgotten(string failing)
    {
        StartUp(consent: false);
        var sdks = Sdks.Current;
        var (gameAnalytics, firebase, facebook) = (sdks.GameAnalytics!, sdks.Firebase!, sdks.Facebook!);
        // Replaces one service by a proxy that throws on the very call that carries the request.
        switch (failing)
        {
            case "GameAnalytics": sdks.GameAnalytics = FailingService<IGameAnalyticsSdk>.Around(gameAnalytics, nameof(gameAnalytics.SendDesignEvent)); break;
            case "Firebase": sdks.Firebase = FailingService<IFirebaseSdk>.Around(firebase, nameof(firebase.LogEvent)); break;
            case "Facebook": sdks.Facebook = FailingService<IFacebookSdk>.Around(facebook, nameof(facebook.LogEvent)); break;
        }

        ForgetUser();
        ExpectError("The service fails on");
        // Four analytics services less the failing one. GameAnalytics has a form of its own for
        // the name, hence the two endings.
        Assert.Equal(3, Recorded().Count(line => line.EndsWith("gdpr_forgetme", StringComparison.Ordinal) || line.EndsWith("gdpr:forgetme", StringComparison.Ordinal)));

        // The service works again, and takes only what the user has let it take.
        (sdks.GameAnalytics, sdks.Firebase, sdks.Facebook) = (gameAnalytics, firebase, facebook);
        ClearRecords();
        // Direct calls go past the hub, so the services themselves must refuse. Each had to take
        // one event despite the refusal and must be closed again afterwards, even where sending it
        // threw.
        gameAnalytics.SendDesignEvent("direct");
        firebase.LogEvent("direct");
        facebook.ActivateApp();
        WatchInterstitial();

        Assert.Empty(Recorded());
        Assert.False(Services.Facebook.CollectsAdvertiserID);
    }

    [Theory]
    [InlineData("Mediation")]
    [InlineData("GameAnalytics")]
    public void A_refusal_reaches_every_service_when_one_fails_to_take_it(string failing)
    {
        StartUp();
        RunUntil(() => Scene.Index == 1);
        var sdks = Sdks.Current;
        var (mediation, gameAnalytics) = (sdks.Mediation!, sdks.GameAnalytics!);
        // The proxy throws on the call that would have told this service of the refusal.
        if (failing == "Mediation") sdks.Mediation = FailingService<IMediationSdk>.Around(mediation, nameof(mediation.SetUserConsent));
        else sdks.GameAnalytics = FailingService<IGameAnalyticsSdk>.Around(gameAnalytics, nameof(gameAnalytics.SetSubmissionEnabled));

        ChangeGDPRSettings();
        foreach (var button in (string[])["AdsSwitch", "AnalyticsSwitch", "BackButton"]) Tap(button);
        ExpectError("The service fails on");
        if (failing == "GameAnalytics") ExpectError("The service fails on"); // it runs twice: once started, once in the hub

        // The failing service missed the refusal; every other one heard it.
        (sdks.Mediation, sdks.GameAnalytics) = (mediation, gameAnalytics);
        ClearRecords();
        // GameAnalytics would still record when it is the one that missed the refusal, so it is
        // left out in that case.
        if (failing != "GameAnalytics") gameAnalytics.SendDesignEvent("direct");
        sdks.Firebase!.LogEvent("direct");
        Assert.Empty(Recorded());
        Assert.False(Services.Adjust.SharesWithPartners);
        // The mediation keeps its old consent only when it was the one that failed.
        Assert.Equal(failing == "Mediation", Services.Mediation.UserConsent);
    }

    [Fact]
    public void A_request_to_be_forgotten_reaches_every_service_when_one_fails_to_take_it()
    {
        StartUp();
        RunUntil(() => Scene.Index == 1);
        var sdks = Sdks.Current;
        sdks.Adjust = FailingService<IAdjustSdk>.Around(sdks.Adjust!, nameof(IAdjustSdk.ForgetMe));
        ClearRecords();

        ForgetUser();
        ExpectError("The service fails on");

        // The line "Adjust forget_me" is missing, because that call threw, while the analytics
        // services still hear the request.
        Assert.Equal(HeardByAllAnalytics("gdpr_forgetme").Order(StringComparer.Ordinal), Recorded().Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The scheme decides, in capitals or not: http and https open, while files, bare paths,
    /// scripts and an empty text do nothing.
    /// </summary>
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

    /// <summary>
    /// French is chosen by language whatever the region, so fr-CA gets it; German has no text of
    /// its own here and falls back to English.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "Thanks for playing Tessel!")]
    [InlineData("fr-CA", "Merci de jouer à Tessel\u00a0!")]
    [InlineData("de-DE", "Thanks for playing Tessel!")]
    public void Every_label_of_every_screen_has_a_text_of_a_readable_size_and_every_button_one_that_a_finger_can_hit(string language, string header)
    {
        Restart(options => options with { Language = new(language) });
        Template[] screens =
        [
            FirstLaunchScreens.ThanksForPlaying, FirstLaunchScreens.CustomizeExperience, FirstLaunchScreens.Partners,
            ConsentPanels.Popup, ConsentPanels.Settings,
        ];
        // All screens are opened together, so one pass over the scene covers their labels and
        // buttons.
        foreach (var screen in screens) screen.Instantiate();
        Step();
        // Opens the folded part of each row, so that what lies inside is measured too.
        foreach (var row in Scene.FindAll<ToggleInitFlow>()) row.Arrow();
        RunFor(1);

        Assert.Contains(header, ShownTexts());
        // The fitted size is checked, so a long translation that was shrunk to fit its box fails
        // below 36.
        Assert.All(Scene.FindAll<Label>(), label => Assert.True(label.Text != "" && label.FittedFontSize >= 36, $"{label}: {label.Text}"));
        foreach (var button in Scene.FindAll<Button>())
        {
            // In the units of the canvas, which scales from a phone 1080 pixels wide, where 44 points are 132 pixels.
            var scale = button.Transform.LocalToWorld.M11 / button.Entity.FindInParents<Canvas>()!.Root.Transform.LocalToWorld.M11;
            var size = button.Entity.RectTransform.Rect.Size * scale;
            // The small allowance is for rounding in the scale, which is a quotient of two floats.
            Assert.True(MathF.Min(size.X, size.Y) >= 132 - 0.01f, $"{button.Entity.Path} is {size} units");
        }
    }
}
