using Engine.UI;
using Tessel.Controls;
using Tessel.MobileToolkit.Ads;
using Tessel.Templates.Core;
using Tessel.Templates.Level;

namespace Tessel.Frame.Tests.Templates;

public sealed class AdGateTests : FrameTest
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void From_the_third_level_on_an_interstitial_follows_a_locked_second(int level, bool shows)
    {
        var interstitials = StartServices().Mediation.Interstitials;
        // With an ad known to be ready, only the level can decide the outcome.
        RunUntil(AdManager.WillInterstitialBeShown);
        Start($"<Level>{level}</Level>");
        Spawn(new AdDisplayer());

        BaseAdDisplayer.RequestAd();
        // Just short of the locked second; the 0.3 seconds that follow take it past the end, to
        // 1.2.
        RunFor(0.9);
        Assert.Equal((shows, false), (ControlManager.Instance.Locked, interstitials.IsOnScreen));

        RunFor(0.3);
        Assert.Equal((false, shows), (ControlManager.Instance.Locked, interstitials.IsOnScreen));
    }

    [Fact]
    public void A_gate_that_goes_with_its_scene_during_the_pause_leaves_no_lock()
    {
        StartServices();
        RunUntil(AdManager.WillInterstitialBeShown);
        var gate = Spawn(new BaseAdDisplayer());
        BaseAdDisplayer.RequestAd();
        Assert.True(ControlManager.Instance.Locked);

        // Takes the gate away in mid-pause, before it could release the lock in the ordinary way.
        gate.Entity.DestroyImmediately();

        Assert.False(ControlManager.Instance.Locked);
    }

    [Fact]
    public void Without_an_ad_platform_the_gate_only_warns()
    {
        // StartServices was not called, so there is no platform to ask.
        Spawn(new BaseAdDisplayer());

        BaseAdDisplayer.RequestAd();

        Assert.Contains("<color=red>[AdDisplayer] ADS ARE NOT SET UP </color>", Warnings);
        Assert.False(ControlManager.Instance.Locked);
    }

    /// <summary>
    /// The win adds one: only 3 becomes 4, the fifth level. A launch at 4 is already there and wins
    /// its way to 5.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_rating_is_asked_for_when_a_run_reaches_the_fifth_level(int levelAtLaunch, bool asked)
    {
        StartServices();
        Start($"<Level>{levelAtLaunch}</Level>");
        Spawn(new BaseRateTheApp_Level());
        Step();

        Game.InMenu();
        Game.Win();
        Game.InMenu();
        Step();

        Assert.Equal(asked, Scene.FindAll<Canvas>().Exists(canvas => canvas.Entity.Name == "RateDialog"));
    }
}
