using Engine.UI;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Ads.EditorFakeAds;
using Tessel.StandIns;

namespace Tessel.MobileToolkit.Tests;

public sealed class FullScreenAdTests : MobileTest
{
    /// <summary>
    /// What the callbacks reported, in order of arrival. A test clears it to leave out what came
    /// before the step it checks.
    /// </summary>
    private readonly List<string> m_Heard = [];

    /// <summary>
    /// The status handler in StartAndListen ignores the type of ad, so a banner's statuses would
    /// mix with those of the ad under test.
    /// </summary>
    public FullScreenAdTests() => AdSettings.EnableBanners = false;

    [Fact]
    public void Every_button_of_a_placeholder_ad_is_one_that_a_finger_can_hit()
    {
        Scene.Add(PlaceholderAds.Interstitial("Interstitial"));
        Scene.Add(PlaceholderAds.RewardedVideo("Video"));
        Step();

        foreach (var button in Scene.FindAll<Button>())
        {
            var size = button.Entity.RectTransform.Rect.Size;
            // The shorter side counts, so a wide but low button fails too.
            Assert.True(MathF.Min(size.X, size.Y) >= 132, $"{button.Entity.Path} is {size} units");
        }
    }

    [Fact]
    public void A_finished_video_rewards_once_and_an_aborted_one_does_not()
    {
        StartAndListen();

        Assert.True(AdManager.ShowAd(AdType.RewardedVideo, "double"));
        // The reward is tapped only after the full duration; the second half of the test closes at
        // once and gets "rewarded False".
        RunFor(RewardedStandIn.DURATION);
        Tap("RewardButton");
        RunUntil(() => AdManager.IsAdReady(AdType.RewardedVideo));
        // The reward comes after Hide, and the closing LoadSuccess shows that the next video loads
        // without being asked for.
        Assert.Equal(["seen double Placeholder", "Show", "closed", "Hide", "rewarded True", "LoadSuccess"], m_Heard);

        m_Heard.Clear();
        Assert.True(AdManager.ShowAd(AdType.RewardedVideo));
        Tap("CloseButton");
        // Time for the next load, and for a late reward to turn up in the list if one were given.
        RunFor(RewardedStandIn.DURATION);
        Assert.Equal(["seen default Placeholder", "Show", "closed", "Hide", "rewarded False", "LoadSuccess"], m_Heard);
        // The aborted video counts as seen as well.
        Assert.Equal(2, Profile.AdsRewardedSeenCount);
    }

    [Theory]
    [InlineData(AdType.RewardedVideo, false, "rewarded False")]
    [InlineData(AdType.RewardedVideo, true, "rewarded False")]
    [InlineData(AdType.Interstitial, false, "after close")]
    [InlineData(AdType.Interstitial, true, "after close")]
    public void An_ad_that_fails_to_display_or_has_expired_closes_and_loads_again(AdType type, bool expired, string lastWord)
    {
        // Both formats share FullScreenStandIn, so one pair of switches brings about either
        // failure.
        FullScreenStandIn format = type == AdType.Interstitial ? Services.Mediation.Interstitials : Services.Mediation.RewardedAds;
        StartAndListen();
        if (expired) format.Expire();
        else format.FailsToDisplay = true;

        // An expired ad is refused by ShowAd itself, while a failing one is accepted first and
        // fails afterwards. Both end in the same events.
        Assert.Equal(!expired, AdManager.ShowAd(type));
        RunFor(1);

        if (expired) ExpectError("Flow error in ad management!");
        // There is no "seen" line, so a failed ad is not reported as watched, yet the game still
        // gets its closing callback and can go on.
        Assert.Equal(["ShowError", "closed", "Hide", lastWord, "LoadSuccess"], m_Heard);
        Assert.Equal(type == AdType.RewardedVideo, ShownTexts().Contains("Error while showing video"));

        // The ad that was loaded after the failure must really come on screen, not just be
        // accepted.
        format.FailsToDisplay = false;
        Assert.True(AdManager.ShowAd(type) && format.IsOnScreen);
    }

    [Fact]
    public void A_failed_load_is_tried_again_five_seconds_later()
    {
        Services.Mediation.RewardedAds.FailsToLoad = true;
        // With an answer stored, the start-up does not stop at the consent question.
        Profile.SetConsent(true, true);
        BeginStartUp();
        // The warning marks the moment of the failure, from which the wait below is measured.
        RunUntil(() => Warnings.Contains("[AdFlow] Ad RewardedVideo () error LoadError: No ad to fill the request"));

        Services.Mediation.RewardedAds.FailsToLoad = false;

        // RunUntil returns the seconds that passed: the pause of 5 and then one load, give or take
        // 0.05.
        Assert.Equal(5 + AdFormatStandIn.LOAD_TIME, RunUntil(() => AdManager.IsAdReady(AdType.RewardedVideo)), 0.05);
    }

    [Fact]
    public void An_ad_takes_all_input_outlasts_its_scene_and_ignores_a_second_request()
    {
        StartAndListen();
        RunUntil(() => Scene.Index == 1);
        var game = new Button(() => m_Heard.Add("the game was clicked"));
        // The button is stretched over its canvas, so the press in the middle of the screen would
        // hit it if the ad let it through.
        Scene.Add(Entity.Element("Game", new Canvas()).With(Entity.Element("Play", new Image(), game).Stretched()));

        AdManager.ShowAd(AdType.Interstitial);
        Assert.False(AdManager.ShowAd(AdType.Interstitial));
        Step();
        Press(Screen.Size / 2);
        // Code that reads touches directly must see none either, though the ad itself takes the
        // press as its "Click".
        Assert.True(Input.Touches.IsEmpty);
        Release();
        // The scene is loaded anew while the ad is open; the tap on the next line works only if
        // the ad is still there.
        Scene.Load(1);
        Tap("ContinueButton");

        Assert.Equal(["seen default Placeholder", "Show", "Click", "closed", "Hide", "after close"], m_Heard);
    }

    [Theory]
    [InlineData(AdType.Interstitial, "CloseButton", "after close")]
    [InlineData(AdType.RewardedVideo, "CloseButton", "rewarded False")]
    [InlineData(AdType.RewardedVideo, "RewardButton", "rewarded True")]
    [InlineData(AdType.Interstitial, "Escape", "after close")] // the back key is the close button
    [InlineData(AdType.RewardedVideo, "Escape", "rewarded False")]
    public void The_fake_platform_shows_its_templates(AdType type, string button, string lastWord)
    {
        // The platform is found by the name of its class, so the name must be set before the
        // start-up.
        AdSettings.MainAdPlatformClassName = typeof(EditorFakeAdsPlatform).AssemblyQualifiedName;
        (AdSettings.EnableBanners, AdSettings.ShowBannerOnLoad) = (true, true);
        StartAndListen();
        RunUntil(() => AdManager.IsAdReady(type));
        // Drops the load statuses, including those of the banner that this test turns on.
        m_Heard.Clear();

        AdManager.ShowAd(type);
        Step();
        Click(Screen.Size / 2);
        if (button == "Escape") Hit(Key.Escape);
        else Tap(button);

        // The fake platform names no network, hence the space at the end of the first line.
        Assert.Equal(["seen default ", "Show", "Click", "closed", "Hide", lastWord], m_Heard);
        // The ad's canvas is gone after closing, and the banner's is the one left.
        Assert.Equal("EditorFakeAds_Banner", Assert.Single(Scene.FindAll<Canvas>()).Entity.Name);
    }

    [Fact]
    public void The_fake_platform_has_no_ad_when_the_settings_say_so()
    {
        AdSettings.MainAdPlatformClassName = typeof(EditorFakeAdsPlatform).AssemblyQualifiedName;
        AdSettings.FakeInterstitialsAvailable = false;
        StartUp();
        RunFor(2);

        Assert.Equal((false, true), (AdManager.IsAdReady(AdType.Interstitial), AdManager.IsAdReady(AdType.RewardedVideo)));
        // A single warning in two seconds: the failed load is not repeated at once.
        Assert.EndsWith("No Interstitials Available", Assert.Single(Warnings));
    }

    /// <summary>
    /// The handlers are added after StartUp, so what is raised during it is not heard.
    /// </summary>
    private void StartAndListen()
    {
        StartUp();
        AdManager.OnAdStatusChanged += (_, status) => m_Heard.Add($"{status}");
        AdManager.OnAdSeen += (_, placement, network) => m_Heard.Add($"seen {placement} {network}");
        AdManager.OnAdClosed += _ => m_Heard.Add("closed");
        BaseInterstitialAd.OnAfterClose += () => m_Heard.Add("after close");
        BaseRewardedAd.OnAfterClose += rewarded => m_Heard.Add($"rewarded {rewarded}");
    }
}
