/*
 * Stands in for an ad network so that a test decides when ads load and close. The banner answers
 * load, show and hide at once by raising the matching callback. The video stays loading until
 * FinishLoading is called, and once shown it stays up until Close.
 */
using Tessel.MobileToolkit.Ads;

namespace Tessel.Presentation.Tests.Widgets;

/// <summary>An ad network whose answers the test gives.</summary>
public sealed class ScriptedAdPlatform : AdPlatform
{
    protected override bool _HasPreinitialization => false;

    public override void SetConsent(bool consent) { }

    public override BaseBannerAd CreateBanner(AdManager m) => new Banner(m);

    /// <summary>
    /// Throws, so a test that asks for an interstitial fails at the request.
    /// </summary>
    public override BaseInterstitialAd CreateInterstitial(AdManager m) => throw new NotSupportedException();

    public override BaseRewardedAd CreateRewardedVideo(AdManager m) => new Video(m);

    public sealed class Banner(AdManager manager) : BaseBannerAd(manager)
    {
        public float Height { get; set; }

        protected override bool _PlatformAutomaticallyShowsOnLoad => false;

        public override float GetYMax() => Height;

        public override void Destroy() { }

        protected override void ProviderLoad(string placementID) => OnLoadSuccess();

        protected override void ProviderShow(string placementID) => OnShow();

        protected override void ProviderHide() => OnHide();
    }

    public sealed class Video(AdManager manager) : BaseRewardedAd(manager)
    {
        public List<string?> ShownPlacements { get; } = [];

        public void FinishLoading() => OnLoadSuccess();

        /// <summary>
        /// The reward is reported before the ad hides, so it is known by the time the closing is
        /// handled.
        /// </summary>
        public void Close(bool rewarded)
        {
            if (rewarded) OnRewardSuccess();
            OnHide();
        }

        protected override void ProviderLoad(string placementID) { }

        protected override void ProviderShow(string placementID)
        {
            // Records the placement name, which may be null, and not the provider's ID.
            ShownPlacements.Add(m_PlacementName);
            OnShow();
        }
    }
}
