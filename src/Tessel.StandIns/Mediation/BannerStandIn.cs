/*
 * Create picks an anchor and starts a load, and Show puts up the loaded ad. One timer field
 * carries either the retry after a failed load or the refresh that pays revenue again. Hide keeps
 * the loaded ad so that Show can bring it back, whereas Destroy also drops it and stops the load.
 */
using Engine.UI;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.StandIns;

/// <summary>A placeholder banner across the window. Like a real one, it retries a failed load and refreshes itself.</summary>
public sealed class BannerStandIn : AdFormatStandIn, IMediatedBanners
{
    public const string OVERLAY = "StandInBanner";
    public const float RETRY_TIME = 5;
    public const float REFRESH_TIME = 60;

    private Vector2 m_Anchor = Anchor.Bottom;
    private Color m_Background = Color.Black;
    private Image? m_Strip;
    private Routine? m_Timer;

    internal BannerStandIn(StandInHost host) : base(host, "BANNER", 0.0002) { }

    // A placeholder never expands, so it never collapses.
    public event Action<string, AdInfo>? Collapsed { add { } remove { } }

    public void Create(string adUnitID, BannerPosition position)
    {
        // Relies on the order of the enum: values up to TopRight go to the top, those after it up
        // to CenterRight to the centre, and the rest to the bottom.
        m_Anchor = position switch
        {
            <= BannerPosition.TopRight => Anchor.Top,
            <= BannerPosition.CenterRight => Anchor.Center,
            _ => Anchor.Bottom,
        };
        StartLoading(adUnitID);
    }

    public void SetBackgroundColor(string adUnitID, Color color)
    {
        m_Background = color;
        m_Strip?.Color = color;
    }

    public void Show(string adUnitID)
    {
        if (!HasAd || IsOnScreen) return;

        var overlay = PlaceholderAds.Banner(OVERLAY, out m_Strip);
        m_Strip.Color = m_Background;
        m_Strip.Entity.Across(m_Anchor, m_Strip.Entity.RectTransform.Size.Y);
        Display(overlay);
        m_Timer = Host.Later(Refresh, REFRESH_TIME);
    }

    public void Hide(string adUnitID)
    {
        // With no banner on screen the timer is left alone, since it may hold the retry of a
        // failed load.
        if (IsOnScreen) m_Timer?.Stop();
        m_Strip = null;
        TakeDown();
    }

    public void Destroy(string adUnitID)
    {
        Hide(adUnitID);
        StopLoading();
        // Hide does not stop the timer when nothing is on screen, so a pending retry has to be
        // stopped here.
        m_Timer?.Stop();
        HasAd = false;
    }

    public Rect GetLayout(string adUnitID)
    {
        if (m_Strip is null) return default;

        var height = PlaceholderAds.PixelHeightOf(m_Strip);
        // The anchor's Y scales the free height: with a screen 1000 high and a strip of 100, a Y
        // of 1 gives 900 and a Y of 0 gives 0.
        return new(0, (Screen.Height - height) * m_Anchor.Y, Screen.Width, height);
    }

    private protected override void FinishLoading()
    {
        base.FinishLoading();
        if (!HasAd) m_Timer = Host.Later(() => StartLoading(Ad.AdUnitID), RETRY_TIME);
    }

    private void Refresh()
    {
        PayRevenue();
        m_Timer = Host.Later(Refresh, REFRESH_TIME);
    }
}
