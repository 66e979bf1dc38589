using Tessel.MobileToolkit.Sdk;

namespace Tessel.StandIns;

/// <summary>A mediation service whose ads are placeholders in the game's window.</summary>
public sealed class MediationStandIn : IMediationSdk
{
    private readonly StandInHost m_Host;

    internal MediationStandIn(StandInHost host) => (m_Host, Banners, Interstitials, RewardedAds) = (host, new(host), new(host), new(host));

    public event Action<MediationConfiguration>? Initialized;

    public BannerStandIn Banners { get; }
    public InterstitialStandIn Interstitials { get; }
    public RewardedStandIn RewardedAds { get; }

    /// <summary>What the service has been told about personalised ads, if anything.</summary>
    public bool? UserConsent { get; private set; }

    IMediatedBanners IMediationSdk.Banners => Banners;
    IMediatedFullScreenAds IMediationSdk.Interstitials => Interstitials;
    IMediatedRewardedAds IMediationSdk.RewardedAds => RewardedAds;

    // Any key will do, and none is kept.
    public void SetKey(string? key) { }

    public void Initialize() => m_Host.Later(() => Initialized?.Invoke(new(IsTestMode: true)));

    public void SetUserConsent(bool consent) => UserConsent = consent;
}
