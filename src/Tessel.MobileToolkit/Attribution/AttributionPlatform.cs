using Tessel.Core.Singletons;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Common;
using Tessel.MobileToolkit.GDPR;

namespace Tessel.MobileToolkit.Attribution;

/// <summary>The base of an attribution adapter: it registers the installation once and watches its first impressions.</summary>
public abstract class AttributionPlatform<T> : SingletonBehaviour<T>, IGDPRForgettable where T : Component
{
    protected const int INTER_CONVERSION_VALUE = 1;
    protected const int REWARDED_CONVERSION_VALUE = 1;

    /// <summary>For how many seconds after the registration impressions count as conversions.</summary>
    protected const int CONVERSION_VALUE_UPDATE_MAXTIME = 43200;

    public abstract void GDPRForgetUser();

    /// <summary>For the adapter to call once its service has started.</summary>
    protected void PostInitialization()
    {
        AdManager.OnAdSeen += OnAdSeen;

        var profile = MobileToolkitProfile.Instance;
        if (profile.RegisteredForAttribution) return;

        profile.RegisterForAttribution();
        _RegisterAppForAdNetworkAttribution();
        UpdateConversionValue();
    }

    /// <summary>Marks each moment that changes the conversion value. An adapter that reports the value does so here.</summary>
    protected virtual void UpdateConversionValue() { }

    protected abstract void _RegisterAppForAdNetworkAttribution();

    protected abstract void _UpdateConversionValue(int value);

    private void OnAdSeen(AdType type, string? placementName, string? networkName)
    {
        var age = MobileToolkitProfile.Instance.RegisteredForAttributionTimestamp.SecondsSinceTimestamp();
        if (type is AdType.Interstitial or AdType.RewardedVideo && age < CONVERSION_VALUE_UPDATE_MAXTIME) UpdateConversionValue();
    }
}
