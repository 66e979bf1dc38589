namespace Tessel.MobileToolkit.Sdk;

/// <summary>The mediation service's rewarded videos.</summary>
public interface IMediatedRewardedAds : IMediatedFullScreenAds
{
    /// <summary>Raised before the ad is hidden, if it was watched to the end.</summary>
    event Action<string, AdInfo>? RewardReceived;
}
