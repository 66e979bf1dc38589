namespace Tessel.MobileToolkit.Ads;

public enum AdType
{
    Banner,
    Interstitial,
    RewardedVideo,

    /// <summary>Known to analytics only; there is no ad object for it.</summary>
    FloatingSpace,
}
