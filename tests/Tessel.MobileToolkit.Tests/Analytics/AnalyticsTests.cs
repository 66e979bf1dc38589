using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Analytics;
using Tessel.MobileToolkit.GDPR;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.MobileToolkit.Tests;

public sealed class AnalyticsTests : MobileTest
{
    /// <summary>
    /// A missing score and an empty phase are left out. GameAnalytics gets a path instead of
    /// parameters, with the level padded to four digits and at most two parts of the phase before
    /// it: "a:b:c" becomes "a:b:level_0003", with a warning.
    /// </summary>
    [Theory]
    [InlineData(null, "", "index=3", "path=level_0003")]
    [InlineData(40, "a", "index=3 score=40 progression=a", "path=a:level_0003 score=40")]
    [InlineData(40, "a:b:c", "index=3 score=40 progression=a:b:c", "path=a:b:level_0003 score=40")]
    public void Each_service_gets_a_level_report_in_its_own_form(int? score, string phase, string parameters, string progression)
    {
        StartUp();
        ClearRecords();

        TzAnalytics.LogLevelFailed(3, score, phase);

        Assert.Equal(
        [
            $"EngineAnalytics level_fail {parameters}",
            $"GameAnalytics progression status=Fail {progression}",
            $"Facebook level_fail {parameters}",
            $"Firebase level_fail {parameters}",
        ], Recorded());
        Assert.Equal(phase == "a:b:c", Warnings.Any(warning => warning.Contains("more than 2 dimensions")));
    }

    [Fact]
    public void Free_events_keep_what_each_service_can_take_and_a_service_that_cannot_stops_nobody()
    {
        StartUp();
        ClearRecords();
        // The hub creates the adapter during the start-up, so Latest can be read only after it.
        var watcher = WatchingAdapter.Latest!;

        // The same values take different forms: Firebase gets true as 1, null becomes an empty
        // text, GameAnalytics gets the name alone, and the sum of 2 reaches Facebook only.
        TzAnalytics.LogEvent("my_event", new() { ["on"] = true, ["share"] = 0.5f, ["none"] = null }, 2);
        // An enum is written as text by EngineAnalytics and Facebook, while Firebase drops the
        // whole event with a warning.
        TzAnalytics.LogEvent("odd", new() { ["day"] = DayOfWeek.Friday });
        // From here the watcher throws. LogEvent must log that error rather than pass it on to the
        // game.
        watcher.Fails = true;
        TzAnalytics.LogEvent("next", new() { ["count"] = 7L });

        Assert.Equal(
        [
            "EngineAnalytics my_event on=True share=0.5 none=",
            "GameAnalytics my:event",
            "Facebook my_event on=True share=0.5 none= value_to_sum=2",
            "Firebase my_event on=1 share=0.5 none=",
            "EngineAnalytics odd day=Friday",
            "GameAnalytics odd",
            "Facebook odd day=Friday",
            "EngineAnalytics next count=7",
            "GameAnalytics next",
            "Facebook next count=7",
            "Firebase next count=7",
        ], Recorded());
        // The watcher's own list may also hold events of the start-up, so the last three are
        // compared.
        Assert.Equal(["my_event", "odd", "next"], watcher.Heard[^3..]);
        Assert.Contains("[Firebase] \"odd\" is not sent: its parameter \"day\" is a DayOfWeek, which Firebase cannot take", Warnings);
        ExpectError("The watcher fails on next");
    }

    [Fact]
    public void The_first_three_interstitials_on_a_device_are_the_critical_path()
    {
        StartUp();
        WatchInterstitial();
        WatchInterstitial();
        // The new launch falls between the second and third interstitial, so the third has index 3
        // only if the count is stored. The fourth gets no critical line.
        Restart();
        StartUp();
        ClearRecords();
        WatchInterstitial();
        WatchInterstitial();

        Assert.Equal(
        [
            "EngineAnalytics ad_interstitial_show placement=default count=3 network=Placeholder",
            "EngineAnalytics ad_critical_inter_show index=3",
            "EngineAnalytics ad_critical_inter_closed index=3",
            "EngineAnalytics ad_interstitial_show placement=default count=4 network=Placeholder",
        ], Recorded("EngineAnalytics"));
        Assert.Contains("GameAnalytics progression status=Complete path=critical_inter:3", Recorded());
        Assert.Contains("GameAnalytics ad action=Show type=Interstitial network=Placeholder placement=default", Recorded());
        Assert.Contains(
            "Firebase ad_impression ad_platform=AppLovin ad_source=Placeholder ad_unit_name=default ad_format=INTER value=0.005 currency=USD",
            Recorded());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the hub has no adapters to pass the refusal on
    public void While_consent_is_refused_no_service_records_anything(bool debugBuild)
    {
        (AnalyticsSettings.SendConnectionEvents, AdSettings.ShowBannerOnLoad) = (true, true);
        Restart(options => options with { IsDebugBuild = debugBuild });
        StartUp(consent: false);

        TzAnalytics.LogLevelStarted(1);
        // This call goes past the hub to the service itself, which must refuse it too.
        Sdks.Current.GameAnalytics!.SendProgressionEvent(ProgressionStatus.Complete, ["direct"], 1);
        WatchInterstitial();

        // Ads still run without consent, so the empty record is not due to a lack of ads.
        Assert.True(AdManager.IsBannerVisible);
        Assert.Empty(Recorded());
        Assert.Equal((false, false), (Services.Mediation.UserConsent, Services.Facebook.CollectsAdvertiserID));
    }

    [Fact]
    public void A_hub_started_before_any_answer_reports_nothing_until_there_is_one()
    {
        TzAnalytics.Initialize();
        // This event is dropped rather than kept for later: after the answer, the list holds level
        // 2 but not level 1.
        TzAnalytics.LogLevelStarted(1);
        Assert.Empty(Recorded());

        FirstLaunchScreens.ThanksForPlaying.Instantiate();
        Tap("AcceptButton");
        TzAnalytics.LogLevelStarted(2);

        Assert.Equal(["EngineAnalytics gdpr_initialconsent", "EngineAnalytics level_start index=2"], Recorded("EngineAnalytics"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Facebook_gets_early_events_in_order_unless_consent_was_withdrawn_meanwhile(bool withdrawn)
    {
        // Facebook takes five seconds to start, and events logged before that have to wait.
        Services.Facebook.StartTime = 5;
        StartUp();
        TzAnalytics.LogLevelStarted(1);
        // Either consent twice, or a withdrawal followed by a new consent. The withdrawal must
        // empty the queue for good, and the second consent lets "later" through.
        foreach (var consent in (bool[])[!withdrawn, true])
        {
            Profile.SetConsent(true, consent);
            GDPR.GDPR.InvokeChangeSettingsCallbacks();
        }

        TzAnalytics.LogEvent("later");
        Assert.Empty(Recorded("Facebook"));
        RunFor(5);

        // After a withdrawal the two waiting events are lost. "app_activated" comes first in both
        // cases, ahead of older events.
        string[] early = withdrawn ? [] : ["Facebook session_start", "Facebook level_start index=1"];
        Assert.Equal(["Facebook app_activated", .. early, "Facebook later"], Recorded("Facebook"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_debug_build_reports_only_when_the_settings_ask_for_it(bool asked)
    {
        AnalyticsSettings.SendAnalyticsInDebug = asked;
        Restart(options => options with { IsDebugBuild = true });
        StartUp();
        // A second call must not start the hub twice, so the count stays at 1, or at 0 when debug
        // reports are off.
        TzAnalytics.Initialize();

        Assert.Equal(asked ? 1 : 0, Recorded("EngineAnalytics session_start").Count);
    }
}
