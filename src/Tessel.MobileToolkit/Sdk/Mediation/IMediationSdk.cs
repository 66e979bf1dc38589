namespace Tessel.MobileToolkit.Sdk;

/// <summary>The ad-mediation service. Its callbacks come on the main thread.</summary>
public interface IMediationSdk
{
    event Action<MediationConfiguration>? Initialized;

    IMediatedBanners Banners { get; }
    IMediatedFullScreenAds Interstitials { get; }
    IMediatedRewardedAds RewardedAds { get; }

    /// <summary>Raised for each impression of any format.</summary>
    event Action<string, AdInfo>? RevenuePaid
    {
        add
        {
            Banners.RevenuePaid += value;
            Interstitials.RevenuePaid += value;
            RewardedAds.RevenuePaid += value;
        }
        remove
        {
            Banners.RevenuePaid -= value;
            Interstitials.RevenuePaid -= value;
            RewardedAds.RevenuePaid -= value;
        }
    }

    void SetKey(string? key);

    void Initialize();

    void SetUserConsent(bool consent);
}
