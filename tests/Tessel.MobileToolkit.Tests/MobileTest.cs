using Engine.UI;
using Tessel.AppLovinMAX;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Analytics;
using Tessel.MobileToolkit.BuildSystem;
using Tessel.MobileToolkit.Common;
using Tessel.StandIns;
using Tessel.TzAdjust;

namespace Tessel.MobileToolkit.Tests;

/// <summary>The base of tests that run the mobile services on the stand-ins. Change the settings, then start up.</summary>
public abstract class MobileTest : EngineTest
{
    protected MobileTest() : base(options => options with
    {
        Device = new FakeDevice(),
        Clock = new FrameClock(),
        Scenes = [new("Splash", () => []), new("Game", () => [])],
    }) => PlugIn();

    protected static MobileToolkitProfile Profile => MobileToolkitProfile.Instance;
    protected static MobileToolkitManager Manager => MobileToolkitManager.Instance!;

    protected AdSettings AdSettings { get; } = new()
    {
        MainAdPlatformClassName = typeof(AppLovinMAXPlatform).AssemblyQualifiedName,
        EnableBanners = true,
        EnableInterstitials = true,
        EnableRewardedVideos = true,
        m_Settings = { ["m_BannerPosition"] = "7", ["m_AppKey"] = "secret-key" },
    };

    protected TzlAdjustSettings AdjustSettings { get; } =
        new() { AppToken = "secret-app", InterShowEvent = "secret-i", RewardedShowEvent = "secret-r" };

    protected AnalyticsSettings AnalyticsSettings { get; } = new();
    protected BuildSettings BuildSettings { get; } = new();
    protected StandInServices Services { get; private set; } = null!;
    protected FakeDevice Device => (FakeDevice)Options.Device;
    protected FrameClock Clock => (FrameClock)Options.Clock;
    protected string LogPath => Path.Join(Options.DataFolder, ServiceLog.FILE_NAME);

    protected static bool IsShown(string name) => Scene.FindAll<Canvas>().Exists(canvas => canvas.Entity.Name == name);

    protected static List<string> ShownTexts() => Scene.FindAll<Label>().ConvertAll(label => label.Text);

    /// <summary>Adds the start-up entity, as the first scene would.</summary>
    protected static void BeginStartUp(int sceneToLoad = 1, Action<MobileToolkitManager>? configure = null)
    {
        var entity = MobileStartUp.Build(sceneToLoad);
        configure?.Invoke(entity.Get<MobileToolkitManager>());
        Scene.Add(entity);
    }

    /// <summary>Starts up with a stored answer, until the ads have loaded.</summary>
    protected void StartUp(bool consent = true)
    {
        Profile.SetConsent(consent, consent);
        BeginStartUp();
        RunUntil(() => Manager.Initialized);
        RunFor(AdFormatStandIn.LOAD_TIME + 0.2);
    }

    protected void Restart(Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        Relaunch(configure);
        PlugIn();
    }

    /// <summary>The lines of the service log, or those that begin with a text.</summary>
    protected List<string> Recorded(string start = "") =>
        ServiceLog.Read(Options.DataFolder).ConvertAll(entry => entry.ToString()).FindAll(line => line.StartsWith(start, StringComparison.Ordinal));

    protected void ClearRecords() => File.Delete(LogPath);

    /// <summary>The lines that an event without parameters gives, one for each analytics service in the hub's order.</summary>
    protected static string[] HeardByAllAnalytics(string eventName) =>
        [$"EngineAnalytics {eventName}", $"GameAnalytics {eventName.Replace('_', ':')}", $"Facebook {eventName}", $"Firebase {eventName}"];

    /// <summary>Clicks a button where it is on the screen, once its panel has come to rest.</summary>
    protected void Tap(string name)
    {
        RunFor(0.7);
        ClickOn(Named<Button>(name));
        Step(2);
    }

    /// <summary>Shows an interstitial, closes it, and waits for the next to load.</summary>
    protected void WatchInterstitial()
    {
        Assert.True(AdManager.ShowAd(AdType.Interstitial));
        Tap("CloseButton");
        RunUntil(() => AdManager.IsAdReady(AdType.Interstitial));
    }

    private void PlugIn()
    {
        Services = StandInServices.PlugIn();
        Resources.Provide(AdSettings.RESOURCES_PATH, AdSettings);
        Resources.Provide(AnalyticsSettings.RESOURCES_PATH, AnalyticsSettings);
        Resources.Provide(BuildSettings.RESOURCES_PATH, BuildSettings);
        Resources.Provide(TzlAdjustSettings.RESOURCES_PATH, AdjustSettings);
        Step();
    }
}
