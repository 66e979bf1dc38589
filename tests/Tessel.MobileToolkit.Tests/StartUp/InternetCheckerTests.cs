/*
 * Tests how InternetChecker judges the connection by a ping, on a fake device whose answer and
 * reachability the tests set. HasTestedConnection tells whether there is a verdict and
 * HasHQConnection holds it; ad placements and connection events follow from it. The last test
 * pings through the real SystemDevice instead.
 */
using System.Net;

namespace Tessel.MobileToolkit.Tests;

public sealed class InternetCheckerTests : MobileTest
{
    [Theory]
    [InlineData(1.5, true, true)]
    [InlineData(2.5, true, false)]
    [InlineData(0.5, false, false)] // the ping could not be sent
    public void Only_an_answer_within_two_seconds_is_a_good_connection(double seconds, bool answered, bool good)
    {
        var ping = new TaskCompletionSource<TimeSpan?>();
        Device.PingAnswer = ping.Task;
        // With game time stopped, the 2.5 second case can time out only if the limit runs on
        // unscaled time.
        Time.Scale = 0;
        Spawn(new InternetChecker());
        // Until a verdict is in, the connection counts as good.
        Assert.True(InternetChecker.HasHQConnection);

        RunFor(seconds);
        // After 2.5 seconds the verdict has come without an answer, and the late answer set next
        // must not reverse it.
        Assert.Equal(seconds > 2, InternetChecker.HasTestedConnection);
        ping.SetResult(answered ? TimeSpan.FromSeconds(seconds) : null);
        Step();

        Assert.Equal((true, good), (InternetChecker.HasTestedConnection, InternetChecker.HasHQConnection));
    }

    [Theory]
    [InlineData(true, true, 2, "default")]
    [InlineData(false, true, 1, "default")] // offline at launch is not offline for good
    [InlineData(true, false, 1, "default_lq")]
    public void The_test_is_repeated_every_two_minutes_and_the_placement_follows_the_network(bool atLaunch, bool later, int pings, string placement)
    {
        AdSettings.EnableConnectionPlacements = true;
        Device.IsNetworkReachable = atLaunch;
        StartUp();
        WatchInterstitial();
        Device.IsNetworkReachable = later;

        // Just past two minutes, so the second test sees the changed network. Being offline sends
        // no ping, hence one ping in two of the rows.
        RunFor(121);
        WatchInterstitial();

        Assert.Equal((pings, later), (Device.Pinged.Count, InternetChecker.HasHQConnection));
        Assert.Equal(
            [atLaunch ? "placement=default" : "placement=default_lq", $"placement={placement}"],
            Recorded("EngineAnalytics ad_interstitial_show").ConvertAll(line => line.Split(' ')[2]));
    }

    [Theory]
    [InlineData(null, "192.0.2.1")]
    [InlineData("127.0.0.1", "127.0.0.1")]
    [InlineData("no address", null)]
    public void The_environment_overrides_the_address_of_the_settings(string? variable, string? pinged)
    {
        var before = Environment.GetEnvironmentVariable(InternetChecker.PING_ADDRESS_VARIABLE);
        Environment.SetEnvironmentVariable(InternetChecker.PING_ADDRESS_VARIABLE, variable);
        AnalyticsSettings.PingAddress = "192.0.2.1";
        Spawn(new InternetChecker());
        Step();
        // The variable belongs to the whole process, so it is put back before an assertion can
        // throw.
        Environment.SetEnvironmentVariable(InternetChecker.PING_ADDRESS_VARIABLE, before);

        Assert.Equal((pinged, pinged is not null), (Device.Pinged.SingleOrDefault(), InternetChecker.HasHQConnection));
    }

    [Fact]
    public void Only_the_first_launch_reports_a_first_connection()
    {
        AnalyticsSettings.SendConnectionEvents = true;
        StartUp();
        Restart();
        StartUp();

        // The log outlives the restart and holds both launches: one first connection, but two
        // connection groups.
        Assert.Equal(["Firebase first_connection_group high_quality=1"], Recorded("Firebase first"));
        Assert.Equal(2, Recorded("EngineAnalytics connection_group high_quality=True").Count);
    }

    [Fact]
    public async Task A_real_ping_gives_a_time_or_nothing_but_never_an_exception()
    {
        Assert.NotNull(await new SystemDevice().PingAsync(IPAddress.Loopback));
        Assert.Null(await new SystemDevice().PingAsync(IPAddress.Any));
    }
}
