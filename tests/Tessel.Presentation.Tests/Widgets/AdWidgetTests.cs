/*
 * Tests the rewarded ad button and the safe zone container against a scripted ad platform whose
 * video and banner are controlled by hand. StartAds sets up the ad manager, ShowButton and
 * ShowContainer put a widget on an overlay, and the tests then load, show or resize the ads and
 * look at the result. The button's events are gathered in one list, so their order and number are
 * checked as well as their content. The one test that skips StartAds covers the widgets with no
 * ads at all.
 */
using Engine.UI;
using Tessel.AppLovinMAX;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Ads.EditorFakeAds;
using Tessel.MobileToolkit.BuildSystem;
using Tessel.MobileToolkit.Sdk;
using Tessel.StandIns;
using Tessel.Theme;
using Tessel.Widgets;

namespace Tessel.Presentation.Tests.Widgets;

public class AdWidgetTests : EngineTest
{
    /// <summary>
    /// Filled by the handlers that ShowButton attaches, in the order the events arrive.
    /// </summary>
    private readonly List<string> m_Heard = [];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_button_follows_the_video_a_little_late_and_a_double_click_has_one_outcome(bool rewarded)
    {
        var (video, _) = StartAds();
        var button = ShowButton("Chest");
        // The button is switched off before the video loads, so the update about a tenth of a
        // second later must reach it even while its entity is inactive.
        button.Entity.Active = false;
        video.FinishLoading();
        Near.Equal(0.1, RunUntil(() => button.Interactable), 0.02);

        button.Entity.Active = true;
        Click(Screen.Size / 2);
        // The second click must start nothing: one placement is shown and one "earned" is heard,
        // whatever the outcome of the video.
        Click(Screen.Size / 2);
        RunFor(0.2);
        video.Close(rewarded);

        Assert.Equal(["Chest"], video.ShownPlacements);
        Assert.Equal(["ready False", "ready True", "ready False", $"earned {rewarded}"], m_Heard);
    }

    [Fact]
    public void A_button_whose_owner_has_nothing_to_offer_stays_off_when_a_video_loads_until_it_offers_again()
    {
        var (video, _) = StartAds();
        var button = ShowButton("Chest");
        button.IsOffered = false;
        video.FinishLoading();
        RunFor(0.2);
        Click(Screen.Size / 2);
        Assert.Equal((false, 0), (button.Interactable, video.ShownPlacements.Count));

        button.IsOffered = true;
        Click(Screen.Size / 2);
        Assert.Equal(["Chest"], video.ShownPlacements);
        // Filtering on "True" also lets "earned True" through, so this single entry proves that no
        // reward was given without the video being closed.
        Assert.Equal(["ready True"], m_Heard.Distinct().Where(heard => heard.EndsWith("True")));
        // The list is read right after the click, before the late "ready False" that follows a
        // shown video has arrived.
        Assert.Equal("ready True", m_Heard[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_playtest_grants_the_reward_at_once_where_the_button_is_included(bool included)
    {
        // Provided before the ads start and the button is made, so that both already run under the
        // playtest setting.
        Resources.Provide(BuildSettings.RESOURCES_PATH, new BuildSettings { IsPlaytestBuild = true });
        StartAds().Video.FinishLoading();
        var button = ShowButton("Chest");
        button.m_IncludedInPlaytests = included;
        button.Click();

        // The video is never closed here, so "earned True" can come only from the playtest route,
        // on the click itself.
        Assert.Equal(included, m_Heard.Contains("earned True"));
    }

    [Fact]
    public void A_button_without_a_placement_shows_nothing_and_a_destroyed_one_is_left_alone()
    {
        var (video, _) = StartAds();
        video.FinishLoading();
        var button = ShowButton(null);
        button.Click();
        ExpectError("[RewardedAdButton] No placement set!");

        // Loading again sets off a delayed update, and the button is destroyed before it is due.
        // The wait then runs past that moment, and no further event may be heard.
        video.FinishLoading();
        button.Entity.Destroy();
        RunFor(0.2);
        Assert.Empty(video.ShownPlacements);
        Assert.Equal(["ready True"], m_Heard);
    }

    [Fact]
    public void Without_ads_the_button_is_off_and_the_container_fills_the_screen()
    {
        var container = ShowContainer();
        Assert.False(ShowButton("Chest").Interactable);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (container._RectTransform.OffsetMin, container._RectTransform.OffsetMax));
    }

    [Fact]
    public void The_container_clears_notch_and_banner_and_catches_up_with_a_banner_that_grows_even_after_being_switched_off()
    {
        // The safe area leaves 15 pixels free at the bottom and 40 at the top, as 15 + 905 is 920
        // of 960. The canvas has two units to a pixel here, so these become 30 and 80 units.
        Screen.Resize(new(540, 960), safeArea: new(0, 15, 540, 905));
        var (_, banner) = StartAds();
        AdManager.ShowAd(AdType.Banner);
        var container = ShowContainer();
        // The strip is a sibling of the container, not a child, so it is still there to be checked
        // after the container is destroyed.
        var (rect, strip) = (container._RectTransform, container.Transform.Parent!.FindChild("BottomBackground")!.Entity);
        Assert.Equal((175, -80, 175, true), (rect.OffsetMin.Y, rect.OffsetMax.Y, strip.RectTransform.Size.Y, strip.Active));
        // 175 canvas units are 87.5 pixels: the camera starts where the container does, but
        // reaches up to the full height of 960 behind the notch.
        Near.Equal(87.5, container.m_Camera!.PixelRect.Y);
        Near.Equal(960, container.m_Camera.PixelRect.YMax);

        container.Entity.Active = false;
        container.Entity.Active = true;
        // Switching off and on comes first, to show that the regular look at the banner's height
        // goes on afterwards. A height of 73 would give 30 + 146 = 176, one unit more than now,
        // and is not followed; 74 gives 30 + 148 = 178 and is.
        banner.Height = 73;
        RunFor(5.1);
        Assert.Equal(175, rect.OffsetMin.Y);
        banner.Height = 74;
        RunFor(5.1);
        Assert.Equal(178, rect.OffsetMin.Y);

        AdManager.HideAd(AdType.Banner);
        // Without a banner only the safe area's 30 units remain, while the camera goes back to the
        // very bottom of the screen.
        Assert.Equal((30, false, 0), (rect.OffsetMin.Y, strip.Active, container.m_Camera.Viewport.Y));

        container.Entity.DestroyImmediately();
        AdManager.ShowAd(AdType.Banner);
        Assert.False(strip.Active);
    }

    [Theory]
    [InlineData(typeof(AppLovinMAXPlatform))]
    [InlineData(typeof(EditorFakeAdsPlatform))]
    public void The_container_ends_just_above_the_banner_in_a_window_of_any_size(Type platform)
    {
        StandInServices.PlugIn();
        StartAds(platform);
        var container = ShowContainer();
        AdManager.ShowAd(AdType.Banner);
        RunUntil(() => AdManager.IsBannerVisible);
        var strip = Named<Image>("Strip").RectTransform;

        foreach (var size in (Vector2Int[])[new(540, 960), new(270, 480), new(1280, 720), new(2160, 3840)])
        {
            Screen.Resize(size);
            Step();
            var gap = PixelOf(container._RectTransform, container._RectTransform.Rect.Min) - PixelOf(strip, strip.Rect.Max);
            // The lower limit of 0 forbids any overlap. The upper one grows with the window, from
            // about half a pixel at a height of 960 to about two at 3840.
            Assert.InRange(gap, 0, size.Y / 1900f);
        }

        static float PixelOf(RectTransform rect, Vector2 corner) => rect.TransformPoint(corner.WithZ()).Y;
    }

    private (ScriptedAdPlatform.Video Video, ScriptedAdPlatform.Banner Banner) StartAds(Type? platform = null)
    {
        // The manager picks its platform by class name from these settings, so they have to be
        // provided before it is spawned. Banners are enabled but not shown on load, which leaves
        // the moment of showing to the test.
        Resources.Provide(AdSettings.RESOURCES_PATH, new AdSettings
        {
            MainAdPlatformClassName = (platform ?? typeof(ScriptedAdPlatform)).AssemblyQualifiedName!,
            EnableBanners = true,
            ShowBannerOnLoad = false,
            EnableInterstitials = false,
            EnableRewardedVideos = true,
            m_Settings = { [nameof(AppLovinMAXPlatform.m_BannerPosition)] = $"{BannerPosition.BottomCenter:D}" },
        });
        var manager = Spawn(new AdManager());
        manager.StartRoutine(AdManager.Preinitialize());
        AdManager.Initialize();
        RunUntil(() => AdManager.IsInitialized);
        // For a platform other than the scripted one both casts give null in spite of the
        // null-forgiving mark, so such a caller must not use the result.
        return (manager.GetAd(AdType.RewardedVideo) as ScriptedAdPlatform.Video, manager.GetAd(AdType.Banner) as ScriptedAdPlatform.Banner)!;
    }

    private RewardedAdButton ShowButton(string? placement)
    {
        var button = new RewardedAdButton { m_PlacementName = placement };
        // The handlers are attached before the button enters the scene; later, its first status
        // would be missed.
        button.OnRewardedAdStatusChanged += ready => m_Heard.Add($"ready {ready}");
        button.OnRewardedAdCompleted += earned => m_Heard.Add($"earned {earned}");
        Scene.Add(Ui.Overlay("Screen").With(Ui.Button(button, "Open", ButtonStyle.Ad)));
        Step();
        return button;
    }

    private SafeZoneUIContainer ShowContainer()
    {
        var container = new SafeZoneUIContainer { m_HasBottomBackground = true, m_Camera = Spawn(new Camera()) };
        Scene.Add(Ui.Overlay("Screen").With(Entity.Element("Safe", container).Stretched()));
        Step();
        return container;
    }
}
