namespace Tessel.MobileToolkit.Ads.EditorFakeAds;

/// <summary>An ad platform whose ads are templates on the screen, for working without any service.</summary>
public sealed class EditorFakeAdsPlatform : AdPlatform
{
    protected override bool _HasPreinitialization => false;

    public override void SetConsent(bool consent) { }

    public override BaseBannerAd CreateBanner(AdManager m) => new EditorFakeBannerAd(m);

    public override BaseInterstitialAd CreateInterstitial(AdManager m) => new EditorFakeInterstitialAd(m);

    public override BaseRewardedAd CreateRewardedVideo(AdManager m) => new EditorFakeRewardedAd(m);
}
