using Engine.UI;
using Tessel.MobileToolkit.Ads;
using Tessel.StandIns;

namespace Tessel.MobileToolkit.Tests;

public sealed class BannerTests : MobileTest
{
    /// <summary>
    /// Set before StartUp, so the banner appears without a call to ShowAd.
    /// </summary>
    public BannerTests() => AdSettings.ShowBannerOnLoad = true;

    [Fact]
    public void A_banner_is_seen_once_for_its_show_and_once_for_each_impression()
    {
        StartUp();
        // Refused because the banner is already showing, and it must not be counted as another
        // show.
        Assert.False(AdManager.ShowAd(AdType.Banner));
        RunFor(2 * BannerStandIn.REFRESH_TIME + 1);

        // One for the show and three for impressions: the first banner and two refreshes.
        Assert.Equal(4, Recorded("Firebase ad_banner_show").Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_show_waits_for_the_load_unless_it_is_called_off(bool calledOff)
    {
        Services.Mediation.Banners.FailsToLoad = true;
        StartUp();
        Assert.Equal(0, AdManager.BannerYMax);
        // Withdraws the show that is still waiting, so the later load must not bring the banner
        // up.
        if (calledOff) AdManager.HideAd(AdType.Banner);

        Services.Mediation.Banners.FailsToLoad = false;
        RunUntil(() => AdManager.IsAdReady(AdType.Banner));

        Assert.Equal((!calledOff, !calledOff), (AdManager.IsBannerVisible, IsShown(BannerStandIn.OVERLAY)));
    }

    /// <summary>
    /// In the first three rows the height is 7.5 percent of the screen's, for example 144 of 1920.
    /// In the last that would be 105, but 92 is expected.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 144)]
    [InlineData(360, 640, 48)]
    [InlineData(1600, 900, 67.5)]
    [InlineData(540, 1400, 92)] // the banner's own height and the margin
    public void The_reported_height_covers_the_banner(int width, int height, float expected)
    {
        Screen.Resize(new(width, height));
        StartUp();

        Assert.Equal(expected, AdManager.BannerYMax, 0.01);
        // Halfway up the banner catches touches, and one pixel above the reported height nothing
        // does.
        Assert.NotNull(EventSystem.Raycast(new(width / 2, expected / 2)));
        Assert.Null(EventSystem.Raycast(new(width / 2, expected + 1)));
    }

    // The placeholder speaks as an ad network would, in the system's language among the six that the game comes in.
    [Fact]
    public void The_banner_speaks_each_of_the_games_languages()
    {
        string[] languages = ["en", "fr", "it", "es", "de", "zh"];
        var texts = languages.Select(language =>
        {
            // The language is an option of the launch, so each one needs a restart.
            Restart(options => options with { Language = new(language) });
            StartUp();
            var banner = Scene.FindAll<Canvas>().Find(canvas => canvas.Entity.Name == BannerStandIn.OVERLAY)!.Entity;
            return string.Join(" | ", banner.FindAllInChildren<Label>().Select(label => label.Text));
        }).ToList();

        Assert.StartsWith("AD | Placeholder ad", texts[0], StringComparison.Ordinal);
        // Equal texts would mean that two languages share a translation or that one fell back to
        // another.
        Assert.Equal(languages.Length, texts.Distinct().Count());
        Assert.All(texts.Skip(1), text => Assert.DoesNotContain("Placeholder", text, StringComparison.Ordinal));
    }

    [Fact]
    public void Removed_ads_stay_away_until_restored_and_videos_go_on()
    {
        StartUp();
        AdManager.RemoveAdsPurchased();
        Assert.False(IsShown(BannerStandIn.OVERLAY) || AdManager.ShowAd(AdType.Banner));

        AdManager.RestoreAdsPurchased();
        // The banner has to come back by itself, within a second and without another ShowAd.
        RunUntil(() => AdManager.IsBannerVisible && IsShown(BannerStandIn.OVERLAY), limit: 1);

        AdManager.RemoveAdsPurchased();
        // The purchase has to outlast the session; rewarded videos are not covered by it and still
        // show.
        Restart();
        StartUp();
        Assert.False(AdManager.IsBannerVisible || AdManager.IsAdReady(AdType.Interstitial));
        Assert.True(AdManager.ShowAd(AdType.RewardedVideo));
    }
}
