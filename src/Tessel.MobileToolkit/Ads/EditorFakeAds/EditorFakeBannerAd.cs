/*
 * Builds one banner up front, switched off, and lets show and hide merely toggle it, so the same
 * entity serves each show. Loading is a one-second delay that then reports success.
 */
using Engine.UI;

namespace Tessel.MobileToolkit.Ads.EditorFakeAds;

/// <summary>A banner that is switched on and off.</summary>
public sealed class EditorFakeBannerAd : BaseBannerAd
{
    private const float LOAD_TIME = 1;

    private readonly Entity m_FakeBanner;
    /// <summary>
    /// Stays null when the game supplies its own template, because the delegate that sets it is
    /// then not called.
    /// </summary>
    private Image? m_OwnStrip;

    public EditorFakeBannerAd(AdManager manager) : base(manager) =>
        m_FakeBanner = FakeAd.Instantiate(this, "EditorFakeAds_Banner", name => PlaceholderAds.Banner(name, out m_OwnStrip)).Inactive();

    protected override bool _PlatformAutomaticallyShowsOnLoad => false;

    public override float GetYMax() => m_OwnStrip is null ? base.GetYMax() : PlaceholderAds.PixelHeightOf(m_OwnStrip);

    public override void Destroy() { }

    protected override void ProviderLoad(string placementID) => m_Manager.CallAfter(LOAD_TIME, OnLoadSuccess);

    protected override void ProviderShow(string placementID)
    {
        m_FakeBanner.Active = true;
        OnShow();
    }

    protected override void ProviderHide()
    {
        m_FakeBanner.Active = false;
        OnHide();
    }
}
