/*
 * Drives one banner of the mediation service and turns the service's callbacks into the base
 * class's events. The first load creates the banner and later loads only store the placement ID.
 * Destroy releases it, after which the next _Show creates it anew before showing.
 */
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.AppLovinMAX;

/// <summary>The mediation service's banner. It counts as seen when it is shown, and again with each impression that the service reports.</summary>
public sealed class ALMBannerAd : BaseBannerAd
{
    private const float MARGIN = 20;
    private const float MAX_SHARE_OF_SCREEN = 0.075f;

    private readonly IMediatedBanners m_Sdk = AppLovinMAXPlatform.Sdk.Banners;
    private readonly BannerPosition m_Position;
    private readonly Color m_BGColor;
    private bool m_BannerCreated;
    private bool m_BannerReleased;

    public ALMBannerAd(AdManager manager, BannerPosition position, Color bgColor) : base(manager)
    {
        (m_Position, m_BGColor) = (position, bgColor);
        m_Sdk.Clicked += (_, _) => OnClick();
        m_Sdk.Collapsed += (_, _) => OnHide();
        m_Sdk.RevenuePaid += (_, ad) => OnImpression(ad.NetworkName);
        m_Sdk.Loaded += (_, _) => OnLoadSuccess();
        m_Sdk.LoadFailed += (_, error) => OnLoadError(error.ToString());
    }

    protected override bool _PlatformAutomaticallyShowsOnLoad => false;

    public override float GetYMax()
    {
        var layout = m_Sdk.GetLayout(m_PlacementID);
        // Without a measured width the scaling below would divide by zero, so the default height
        // stands in.
        if (layout.Width <= 0) return DEFAULT_BANNER_HEIGHT;

        // Scales the height to the screen's width, adds the margin and caps the result. A 320 by
        // 50 layout on a 1080 by 1920 screen gives 168.75 + 20 = 188.75, capped at 1920 * 0.075 =
        // 144.
        return MathF.Min(layout.Height * Screen.Width / layout.Width + MARGIN, Screen.Height * MAX_SHARE_OF_SCREEN);
    }

    public override void Destroy()
    {
        Hide();
        m_Sdk.Destroy(m_PlacementID);
        // m_BannerCreated stays true, so a load does not bring the banner back; only _Show does,
        // by this flag.
        m_BannerReleased = true;
    }

    protected override void ProviderLoad(string placementID)
    {
        m_PlacementID = placementID;
        if (!m_BannerCreated) Create();
    }

    protected override bool _Show(string placementID)
    {
        // Ads have been restored, and the service no longer has the banner.
        if (m_BannerReleased) Create();
        return base._Show(placementID);
    }

    protected override void ProviderShow(string placementID)
    {
        m_Sdk.Show(m_PlacementID);
        OnShow();
    }

    protected override void ProviderHide()
    {
        m_Sdk.Hide(m_PlacementID);
        OnHide();
    }

    /// <summary>
    /// Ready is cleared because a newly created banner has not loaded yet.
    /// </summary>
    private void Create()
    {
        (m_BannerCreated, m_BannerReleased, Ready) = (true, false, false);
        m_Sdk.Create(m_PlacementID, m_Position);
        m_Sdk.SetBackgroundColor(m_PlacementID, m_BGColor);
    }
}
