using Tessel.MobileToolkit;
using Tessel.MobileToolkit.Common;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.TzFirebase;

/// <summary>Reports what each ad of the mediation service has earned to Firebase.</summary>
public sealed class FirebaseGreyfellMAX : Component, IInstantiablePlatform
{
    static FirebaseGreyfellMAX() =>
        MobileToolkitManager.AddInstantiablePlatform(IInstantiablePlatform.PlatformType.Other, typeof(FirebaseGreyfellMAX));

    public string GetName() => "FirebaseGreyfell";

    public IEnumerator<Wait> Instantiate(Entity platformObject)
    {
        yield break;
    }

    protected override void OnFirstFrame() => Sdks.Current.Mediation?.RevenuePaid += OnRevenuePaid;

    private static void OnRevenuePaid(string adUnitID, AdInfo ad)
    {
        // In a debug build the hub has no adapter to switch the service's collection off.
        if (!MobileToolkitProfile.Instance.AnalyticsAllowed) return;

        Sdks.Current.Firebase?.LogEvent("ad_impression",
        [
            new("ad_platform", "AppLovin"),
            new("ad_source", ad.NetworkName),
            new("ad_unit_name", ad.AdUnitID),
            new("ad_format", ad.AdFormat),
            new("value", ad.Revenue),
            new("currency", "USD"),
        ]);
    }
}
