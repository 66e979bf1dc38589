/*
 * Checks when AdManager lets an interstitial through: after enough requests or after enough time
 * since the last full-screen ad. The limits are set before StartUp; then WillInterstitialBeShown
 * gives the forecast and ShowAd must agree with it. Pauses are made by moving Clock.Start forward,
 * so no test waits for them.
 */
using Tessel.MobileToolkit.Ads;

namespace Tessel.MobileToolkit.Tests;

public sealed class PacingTests : MobileTest
{
    /// <param name="outcomes">One sign for each request in turn: + shown, - refused.</param>
    [Theory]
    [InlineData(0, 0, 0, "+++")]
    [InlineData(1, 0, 0, "+++")]
    [InlineData(3, 0, 0, "--+--+")]
    [InlineData(0, 30, 12, "--+--+")]
    [InlineData(3, 30, 1, "--+--+")] // the tries come first
    [InlineData(3, 30, 20, "-+-+")] // the time comes first
    [InlineData(-1, 0, 100, "---")]
    [InlineData(0, -1, 100, "---")]
    public void Enough_tries_or_enough_time_lets_an_interstitial_through(int tries, int seconds, int secondsBetweenRequests, string outcomes)
    {
        (AdSettings.MaxTriesBetweenInterstitials, AdSettings.MaxTimeBetweenFullScreenAd) = (tries, seconds);
        StartUp();

        foreach (var allowed in outcomes.Select(sign => sign == '+'))
        {
            // With a limit of 30 seconds and 12 between requests, 12 and 24 are refused and 36
            // passes, after which the count starts anew.
            Clock.Start += TimeSpan.FromSeconds(secondsBetweenRequests);
            // Asking must not count as a try: with a limit of 3, the second round would otherwise
            // pass already.
            Assert.Equal(allowed, AdManager.WillInterstitialBeShown());
            if (allowed) WatchInterstitial();
            else Assert.False(AdManager.ShowAd(AdType.Interstitial));
        }

        Assert.Equal(outcomes.Count('+'), Profile.AdsInterSeenCount);
    }

    [Fact]
    public void A_rewarded_video_restarts_the_count_and_the_clock_and_the_limit_itself_is_too_early()
    {
        (AdSettings.MaxTriesBetweenInterstitials, AdSettings.MaxTimeBetweenFullScreenAd) = (2, 30);
        StartUp();
        // This refused request is the first of two tries, and the five minutes exceed the time
        // limit, so the next interstitial would be due on both grounds before the video resets
        // them.
        AdManager.ShowAd(AdType.Interstitial);
        Clock.Start += TimeSpan.FromMinutes(5);

        var closed = DateTime.MinValue;
        AdManager.OnAdClosed += _ => closed = Time.LocalNow;
        AdManager.ShowAd(AdType.RewardedVideo);
        Tap("CloseButton");

        // Puts the clock at exactly 30 seconds after the close, which is still refused; one step
        // later it is allowed.
        Clock.Start += closed.AddSeconds(30) - Time.LocalNow;
        Assert.False(AdManager.WillInterstitialBeShown());
        Step();
        Assert.True(AdManager.WillInterstitialBeShown());
    }

    [Fact]
    public void Requests_while_ads_are_removed_do_not_count()
    {
        AdSettings.MaxTriesBetweenInterstitials = 2;
        StartUp();

        AdManager.RemoveAdsPurchased();
        // Both calls run, since the first returns false. Had even one counted, the second try
        // would be due and the last assertion would fail.
        Assert.False(AdManager.ShowAd(AdType.Interstitial) || AdManager.ShowAd(AdType.Interstitial));
        AdManager.RestoreAdsPurchased();

        Assert.False(AdManager.WillInterstitialBeShown());
    }
}
