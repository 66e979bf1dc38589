using Tessel.MobileToolkit.Ads;

namespace Tessel.MobileToolkit.Tests;

/// <summary>An ad network that takes some frames to get ready, and is never asked for ads.</summary>
public sealed class SlowAdPlatform : AdPlatform
{
    public const int READY_AFTER_FRAMES = 5;

    protected override bool _HasPreinitialization => true;

    public override IEnumerator<Wait> Preinitialize()
    {
        for (var frame = 0; frame < READY_AFTER_FRAMES; frame++) yield return Wait.NextFrame;
    }

    public override void SetConsent(bool consent) { }

    public override BaseBannerAd CreateBanner(AdManager m) => throw new NotSupportedException();

    public override BaseInterstitialAd CreateInterstitial(AdManager m) => throw new NotSupportedException();

    public override BaseRewardedAd CreateRewardedVideo(AdManager m) => throw new NotSupportedException();
}
