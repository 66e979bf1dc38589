/*
 * Passes loads and shows to the mediation service's rewarded ads and feeds its callbacks to the
 * base class, mostly through wiring shared with interstitials.
 */
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.AppLovinMAX;

/// <summary>The mediation service's rewarded video. It counts as seen when its revenue is paid.</summary>
public sealed class ALMRewardedVideoAd : BaseRewardedAd
{
    private readonly IMediatedRewardedAds m_Sdk = AppLovinMAXPlatform.Sdk.RewardedAds;

    public ALMRewardedVideoAd(AdManager manager) : base(manager)
    {
        MediatedFullScreenAd.Connect(this, m_Sdk);
        // Wired here because the shared Connect also serves interstitials, which have no reward.
        m_Sdk.RewardReceived += (_, _) => OnRewardSuccess();
    }

    protected override void ProviderLoad(string placementID) => m_Sdk.Load(placementID);

    protected override void ProviderShow(string placementID) =>
        MediatedFullScreenAd.Show(this, m_Sdk, placementID, "[AdFlow] Flow error in ad management!");
}
