/*
 * Checks the start-up of the mobile services: consent is answered, the services start in a fixed
 * order, progress fills and the next scene loads. A test changes the settings, the stored consent
 * or the manager, adds the start-up entity through BeginStartUp or StartUp, and steps frames up to
 * the moment it wants to look at. Settings have to be in place before that entity is added.
 * Results are read from the manager's children, the scene index, the panels on screen and the
 * service log.
 */
using Tessel.MobileToolkit.Common;
using Engine.UI;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Analytics;
using Tessel.MobileToolkit.BuildSystem;
using Tessel.StandIns;

namespace Tessel.MobileToolkit.Tests;

public sealed class StartUpTests : MobileTest
{
    /// <summary>
    /// Well-formed JSON with a value that is no readable colour, so the error has to name the
    /// setting itself.
    /// </summary>
    private const string BAD_COLOR = """
        { "MainAdPlatformClassName": "Tessel.AppLovinMAX.AppLovinMAXPlatform", "m_Settings": { "m_BannerBGColor": "red" } }
        """;

    /// <summary>
    /// Read by RunFrame on each frame, so a test can begin in exact time and switch over partway.
    /// </summary>
    private bool m_InRealTime;

    /// <summary>
    /// Names in the order of the manager's children, which the tests compare as the order of
    /// starting.
    /// </summary>
    private static IEnumerable<string> Features => Manager.Transform.Children.Select(child => child.Entity.Name);

    [Fact]
    public void Services_start_in_order_and_once_however_often_the_manager_is_told_to()
    {
        BeginStartUp();
        Manager.Initialize();
        RunFor(1);
        Manager.Initialize();
        Tap("AcceptButton");
        // The condition runs again and again until the scene changes, so Initialize is also called
        // while the services are starting and after they have started.
        RunUntil(() =>
        {
            Manager.Initialize();
            return Scene.Index == 1;
        }, limit: 5);
        // A second start-up entity, as when the first scene is entered again. It must leave one
        // manager and one session.
        BeginStartUp();
        Step();

        Assert.Equal(["Native", "InternetChecker", "Ads", "GameAnalytics", "Facebook", "Adjust", "FirebaseGreyfell"], Features);
        Assert.Single(Scene.FindAll<MobileToolkitManager>());
        Assert.Single(Recorded("Firebase session_start"));
    }

    [Fact]
    public void Nothing_starts_and_nothing_is_recorded_until_consent_is_answered()
    {
        BeginStartUp();
        RunFor(10);

        Assert.True(IsShown("ThanksForPlaying"));
        Assert.False(Manager.ReadyToInitialize || AdManager.IsInitialized || TzAnalytics.IsInitialized);
        Assert.Empty(Recorded());
    }

    [Fact]
    public void A_first_launch_stores_its_unanswered_settings_while_the_ads_start_and_shows_the_first_screen_once_they_have()
    {
        AdSettings.MainAdPlatformClassName = typeof(SlowAdPlatform).AssemblyQualifiedName;
        // A function and not a value, since the preference has to be looked up afresh after each
        // step. The key is the member's name passed through Binarise.
        var stored = () => Preferences.Has(nameof(MobileToolkitProfile.AskConsent).Binarise());
        BeginStartUp();

        var frames = new List<(bool Stored, bool Shown)>();
        // Seven steps, from 0 to 6, which leaves room after the five frames that the platform
        // takes.
        for (var frame = 0; frame <= SlowAdPlatform.READY_AFTER_FRAMES + 1; frame++)
        {
            Step();
            frames.Add((stored(), IsShown("ThanksForPlaying")));
        }

        // Distinct folds equal frames together, so two states remain: stored with no screen yet,
        // then both. A late store would add a state with false in front.
        Assert.Equal([(true, false), (true, true)], frames.Distinct());
        Assert.Equal(MobileToolkitProfile.AskConsentBehaviour.Default, Profile.AskConsent);
    }

    [Fact]
    public void Progress_follows_the_clock_and_the_scene_comes_half_a_second_after_it_is_full()
    {
        Profile.SetConsent(true, true);
        BeginStartUp();
        RunUntil(() => Manager.Initialized);

        RunFor(1.5);
        Assert.Equal(0.5, Manager.LoadingProgress, 0.01);
        // Half full after 1.5 seconds means full after 3. The other 1.5 seconds and the half
        // second of waiting make 2.
        Assert.Equal(2, RunUntil(() => Scene.Index == 1), 0.08);
    }

    [Fact]
    public void A_slow_loadable_holds_the_scene_back()
    {
        var (done, slow) = (new Loadable { Progress = 1 }, new Loadable { Progress = 0.2f });
        Profile.SetConsent(true, true);
        // With no minimum time, the loadables alone decide the progress: the mean of 1 and 0.2 is
        // the 0.6 below.
        BeginStartUp(configure: manager => (manager.m_Loadables, manager.m_MinSceneLoadingTime) = ([done, slow], 0));

        RunFor(10);
        Assert.Equal(0.6, Manager.LoadingProgress, 0.001);
        Assert.Equal(0, Scene.Index);

        slow.Progress = 1;
        RunUntil(() => Scene.Index == 1, limit: 1);
    }

    [Fact]
    public void Without_a_scene_to_load_the_services_start_once_consent_is_answered_and_no_progress_is_made()
    {
        BeginStartUp(sceneToLoad: 0, manager => manager.m_EnableInternetChecks = false);
        RunFor(5);
        Assert.False(Manager.Initialized);

        Tap("AcceptButton");
        // True within the few frames that Tap runs after its click; no scene load is needed to
        // trigger it.
        Assert.True(Manager.Initialized);
        RunFor(5);
        Assert.Equal((0, 0), (Manager.LoadingProgress, Scene.Index));
        Assert.DoesNotContain("InternetChecker", Features);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_real_time_the_services_start_once_the_workers_have_readied_them_and_in_exact_time_at_once(bool inRealTime)
    {
        using var gate = new ManualResetEventSlim();
        try
        {
            BeginStartUp(sceneToLoad: 0, manager => manager.m_EnableInternetChecks = false);
            // Puts a job among the warm-ups that blocks its worker until the gate opens, so they
            // cannot be done before the test says so.
            Runtime.WarmUp(gate.Wait);
            m_InRealTime = inRealTime;
            RunFor(1);
            Tap("AcceptButton");
            RunFor(1);
            // In exact time the services start although the gate is still shut; in real time they
            // wait for the workers.
            Assert.Equal(!inRealTime, Manager.Initialized);
            Assert.Equal(inRealTime ? 0 : 1, Recorded("Firebase session_start").Count);
            if (!inRealTime) return;

            gate.Set();
            // The workers run outside the frames, so this waits on the wall clock. The limit turns
            // a hang into a failure.
            Assert.True(SpinWait.SpinUntil(() => Runtime.WarmUpsSoFar().IsDone, TimeSpan.FromSeconds(30)));
            Step();
            Assert.True(Manager.Initialized);
            Assert.Equal(["Native", "Ads", "GameAnalytics", "Facebook", "Adjust", "FirebaseGreyfell"], Features);
            Assert.Single(Recorded("Firebase session_start"));
        }
        finally
        {
            // In exact time, or after a failed assertion, the gate is still shut. It must open
            // before it is disposed, or the worker would stay blocked. Setting it twice does no
            // harm.
            gate.Set();
        }
    }

    [Theory]
    [InlineData(1, "AcceptButton")]
    [InlineData(0, "AcceptButton")]
    [InlineData(1, "CustomizeButton ConfirmButton")]
    [InlineData(0, "CustomizeButton ConfirmButton")]
    public void No_service_records_anything_before_the_answer_nor_after_a_refusal(int sceneToLoad, string buttons)
    {
        (AnalyticsSettings.SendConnectionEvents, AdSettings.ShowBannerOnLoad) = (true, true);
        BeginStartUp(sceneToLoad);
        RunFor(5);
        // Connection events and the banner on load are switched on above, so that anything sent
        // too early would show here.
        Assert.Empty(Recorded());

        // Confirming the customize panel without touching its choices counts as a refusal.
        foreach (var button in buttons.Split(' ')) Tap(button);
        RunFor(5);
        TzAnalytics.LogLevelStarted(0);
        WatchInterstitial();

        // The services run even after a refusal, so an empty log comes from the missing consent
        // and not from a service that did not start.
        Assert.True(Manager.Initialized && Services.Adjust.Options is not null);
        if (buttons != "AcceptButton")
        {
            Assert.Empty(Recorded());
            return;
        }

        // Each service begins with its session, and hears the answer and what follows.
        Assert.Equal(
            ["EngineAnalytics session_start", "GameAnalytics session:start", "Firebase session_start", "Facebook app_activated", "Adjust session environment=production"],
            Recorded().DistinctBy(line => line.Split(' ')[0]));
        // The recorded lines are the larger set here: these must be among them, and others may be
        // too.
        Assert.Subset(Recorded().ToHashSet(), new HashSet<string>([.. HeardByAllAnalytics("gdpr_initialconsent"), "Facebook level_start index=0", "Adjust event"]));
    }

    [Fact]
    public void A_playtest_build_forces_consent_and_answers_a_video_request_with_a_notice()
    {
        (BuildSettings.IsPlaytestBuild, AdSettings.ShowBannerOnLoad) = (true, true);
        StartUp(consent: false);

        Assert.True(Profile.AdsConsent && Profile.AnalyticsConsent && AdManager.AdsRemoved);
        // Each call has to return false for the next to be made, so the video request, which
        // brings up the notice, does take place.
        Assert.False(AdManager.IsBannerVisible || AdManager.ShowAd(AdType.Interstitial) || AdManager.ShowAd(AdType.RewardedVideo));
        Assert.Contains("Ads have been deactivated for this test", ShownTexts());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_loads_without_any_settings_asset(bool hasServices)
    {
        // Relaunch and not Restart, because Restart would provide the settings again.
        Relaunch();
        if (hasServices) StandInServices.PlugIn();
        Step();
        StartUp();
        RunUntil(() => Scene.Index == 1);

        Assert.False(AdManager.IsCreated() || AdManager.ShowAd(AdType.Interstitial) || AdManager.IsAdReady(AdType.RewardedVideo));
        Assert.Equal(hasServices, Recorded("Firebase session_start").Count == 1);
        Assert.Empty(Recorded("Adjust"));
    }

    /// <summary>
    /// A row gives the settings file, its text and a piece of the message that lets its author find
    /// the mistake, such as the misspelt member or the key that occurs twice.
    /// </summary>
    [Theory]
    [InlineData(AdSettings.RESOURCES_PATH, """{ "EnableBanners": tru }""", "LineNumber")]
    [InlineData(AdSettings.RESOURCES_PATH, """{ "EnableBaners": true }""", "EnableBaners")]
    [InlineData(AdSettings.RESOURCES_PATH, BAD_COLOR, "m_BannerBGColor")]
    [InlineData(AnalyticsSettings.RESOURCES_PATH, """{ "RemoteSettings": [{ "Key": "a" }, { "Key": "a" }] }""", "twice")]
    [InlineData(AnalyticsSettings.RESOURCES_PATH, """{ "RemoteSettings": [{ "Key": "a", "VariableType": "Int" }] }""", "no Int")]
    [InlineData(BuildSettings.RESOURCES_PATH, """{ "IsPlaytestBuild": "perhaps" }""", "IsPlaytestBuild")]
    [InlineData(AnalyticsSettings.RESOURCES_PATH, "null", "Null")]
    [InlineData(AdSettings.RESOURCES_PATH, """{ "m_NewBannerPlacements_Android": { "default": { "ID": "a" } } }""", "no member ID")]
    [InlineData(AdSettings.RESOURCES_PATH, """{ "m_Settings": null }""", "m_Settings")]
    public void A_malformed_settings_file_stops_the_run_with_its_name_and_the_reason(string name, string json, string reason)
    {
        Resources.Provide(name, new TextAsset(json));
        // With the answer stored, start-up does not stop to wait for consent.
        Profile.SetConsent(true, true);
        BeginStartUp();
        RunUntil(() => Application.IsQuitting);

        Assert.Contains(reason, ExpectError($"{name}.json is malformed").Message);
        Assert.Equal(1, Application.ExitCode);
        // The run ends before any panel is built.
        Assert.Empty(Scene.FindAll<Canvas>());
    }

    protected override void RunFrame() => Runtime.Step(FrameTime, inRealTime: m_InRealTime);

    private sealed class Loadable : ILoadable
    {
        /// <summary>
        /// Set by hand, so a test can hold the loading back and then let it go.
        /// </summary>
        public float Progress { get; set; }

        public float GetLoadingProgress() => Progress;
    }
}
