using Tessel.MobileToolkit;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Analytics;
using Tessel.MobileToolkit.BuildSystem;
using Tessel.MobileToolkit.Common;
using Tessel.StandIns;
using Tessel.TzAdjust;

namespace Tessel.Samples;

/// <summary>The mobile toolkit on its stand-ins, for the samples that show rewarded videos.</summary>
public static class SampleServices
{
    /// <summary>For <see cref="Sample.Setup"/>.</summary>
    public static void PlugIn()
    {
        StandInServices.PlugIn();
        Resources.Provide(TzlAdjustSettings.RESOURCES_PATH, new TzlAdjustSettings { AppToken = "samples", RewardedShowEvent = "video" });
        Resources.Provide(BuildSettings.RESOURCES_PATH, new BuildSettings());
        Resources.Provide(AnalyticsSettings.RESOURCES_PATH, new AnalyticsSettings());
        Resources.Provide(AdSettings.RESOURCES_PATH, new AdSettings
        {
            MainAdPlatformClassName = typeof(AppLovinMAX.AppLovinMAXPlatform).AssemblyQualifiedName,
            EnableRewardedVideos = true,
        });

        // Confirming what stands, which at first is no consent, spares a sample the first-launch screens.
        var profile = MobileToolkitProfile.Instance;
        profile.SetConsent(profile.AdsConsent, profile.AnalyticsConsent);
    }

    public static Entity StartUp()
    {
        var startUp = MobileStartUp.Build(sceneToLoad: 0);
        startUp.Get<MobileToolkitManager>().m_EnableInternetChecks = false;
        return startUp;
    }
}
