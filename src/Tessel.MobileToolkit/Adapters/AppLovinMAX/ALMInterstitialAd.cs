using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.AppLovinMAX;

/// <summary>The mediation service's interstitial. It counts as seen when its revenue is paid.</summary>
public sealed class ALMInterstitialAd : BaseInterstitialAd
{
    private readonly IMediatedFullScreenAds m_Sdk = AppLovinMAXPlatform.Sdk.Interstitials;

    public ALMInterstitialAd(AdManager manager) : base(manager) => MediatedFullScreenAd.Connect(this, m_Sdk);

    protected override void ProviderLoad(string placementID) => m_Sdk.Load(placementID);

    protected override void ProviderShow(string placementID) => MediatedFullScreenAd.Show(this, m_Sdk, placementID, "Flow error in ad management!");
}
