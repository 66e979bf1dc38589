using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.AppLovinMAX;

/// <summary>What the adapter does alike for interstitials and rewarded videos.</summary>
internal static class MediatedFullScreenAd
{
    // There is one ad unit for each format, so callbacks need no filtering.
    public static void Connect(BaseAd ad, IMediatedFullScreenAds sdk)
    {
        sdk.Loaded += (_, _) => ad.OnLoadSuccess();
        sdk.LoadFailed += (_, error) => ad.OnLoadError(error.ToString());
        sdk.DisplayFailed += (_, error, _) => ad.OnShowError(error.ToString());
        sdk.Hidden += (_, _) => ad.OnHide();
        sdk.Clicked += (_, _) => ad.OnClick();
        sdk.RevenuePaid += (_, info) => ad.OnImpression(info.NetworkName);
    }

    public static void Show(BaseAd ad, IMediatedFullScreenAds sdk, string adUnitID, string errorIfNotReady)
    {
        if (sdk.IsReady(adUnitID))
        {
            sdk.Show(adUnitID);
            return;
        }

        // No callback will come, and without one the ad would count as showing for ever.
        Debug.LogError(errorIfNotReady);
        ad.OnShowError("The ad is not ready");
    }
}
