/*
 * Waits for the service's first configuration update, unsubscribes, and hands the values to
 * RemoteSettings. An A/B test the player is in is logged first.
 */
using Tessel.MobileToolkit.Analytics;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.Analytics.GameAnalytics;

/// <summary>Carries the service's remote configuration into the remote settings, once.</summary>
public static class GameAnalyticsRemote
{
    public static void Initialize()
    {
        if (Sdks.Current.GameAnalytics is not { } sdk) return;

        sdk.RemoteConfigUpdated += OnUpdated;

        void OnUpdated()
        {
            sdk.RemoteConfigUpdated -= OnUpdated;
            Deliver(sdk);
        }
    }

    private static void Deliver(IGameAnalyticsSdk sdk)
    {
        if (!string.IsNullOrEmpty(sdk.ABTestID)) TzAnalytics.LogEvent($"ABTest:{sdk.ABTestID}:{sdk.ABVariantID}");

        // Only keys that RemoteSettings already knows are looked up. Those without a remote value
        // are omitted, and the update is made even if none is left.
        Dictionary<string, string> values = [];
        foreach (var key in RemoteSettings.GetVariableKeys())
        {
            if (sdk.GetRemoteValue(key) is { } value) values[key] = value;
        }

        RemoteSettings.UpdateConfig(values);
    }
}
