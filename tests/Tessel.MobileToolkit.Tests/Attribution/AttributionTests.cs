using Tessel.MobileToolkit.Analytics;
using Tessel.MobileToolkit.GDPR;
using Tessel.TzAdjust;

namespace Tessel.MobileToolkit.Tests;

public sealed class AttributionTests : MobileTest
{
    private readonly List<string> m_Tokens = [];

    public AttributionTests() => Services.Adjust.Tracked += tracked => m_Tokens.Add(tracked.Token);

    [Fact]
    public void An_impression_is_tracked_with_its_revenue_and_no_key_or_token_reaches_the_file()
    {
        StartUp();
        WatchInterstitial();

        Assert.Equal(new("secret-app", Sandbox: false, SuppressLog: true, SendInBackground: false), Services.Adjust.Options);
        Assert.Equal(["secret-i"], m_Tokens);
        Assert.Single(Recorded("Adjust ad_revenue source=applovin_max_sdk revenue=0.005 currency=USD network=Placeholder ad_unit=default"));
        // The app key and the event token both contain "secret", so one search of the log covers
        // them.
        Assert.DoesNotContain("secret", File.ReadAllText(LogPath));
    }

    [Fact]
    public void Events_without_a_token_are_logged_and_not_tracked()
    {
        (AdjustSettings.InterShowEvent, AdjustSettings.QualityUsers["QualityUser_2_b"]) = ("", "quality");
        StartUp();

        WatchInterstitial();
        // The key is made of the number and the variant: 2 and "b" give "QualityUser_2_b", which
        // has a token, while 2 without a variant matches nothing and logs an error.
        AdjustManager.SendUserQualityEvent(2, null);
        AdjustManager.SendUserQualityEvent(2, "b");

        Assert.StartsWith("[Adjust] There is no InterShowEvent", Assert.Single(Warnings));
        ExpectError("[ADJUST] Quality User not found : 2");
        Assert.Equal(["quality"], m_Tokens);
    }

    [Fact]
    public void An_installation_is_registered_once()
    {
        StartUp();
        var registered = Profile.RegisteredForAttributionTimestamp;
        Assert.InRange(registered.SecondsSinceTimestamp(), 0, 1);

        // A day passes before the second launch, so registering again would change the timestamp.
        Clock.Start += TimeSpan.FromDays(1);
        Restart();
        StartUp();

        Assert.Equal(registered, Profile.RegisteredForAttributionTimestamp);
    }

    [Theory]
    [InlineData("AcceptButton", true)]
    [InlineData("CustomizeButton ConfirmButton", false)]
    public void The_service_starts_only_once_the_player_has_answered(string buttons, bool accepted)
    {
        Profile.EnforceGDPR();
        // The manager runs without the rest of the start-up, so it has to wait for the answer by
        // itself.
        Spawn(new AdjustManager());
        RunFor(1);
        Assert.False(Services.Adjust.Options is not null || Profile.RegisteredForAttribution);

        FirstLaunchScreens.ThanksForPlaying.Instantiate();
        foreach (var button in buttons.Split(' ')) Tap(button);
        RunFor(1);

        Assert.NotNull(Services.Adjust.Options);
        // After a refusal the service still starts and the installation is registered, but no
        // session is recorded.
        Assert.Equal(accepted ? ["Adjust session environment=production"] : [], Recorded());
        Assert.True(Profile.RegisteredForAttribution);
    }

    [Fact]
    public void The_service_does_not_start_when_another_is_forced()
    {
        AnalyticsSettings.ForcedAttribution_International = AnalyticsSettings.ForcedAttributionPlatform.Tenjin;
        StartUp();

        Assert.Null(Services.Adjust.Options);
        // The manager must be absent too, not merely idle.
        Assert.Empty(Scene.FindAll<AdjustManager>());
    }
}
