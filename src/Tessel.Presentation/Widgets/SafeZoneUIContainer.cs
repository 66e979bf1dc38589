using Engine.UI;
using Tessel.MobileToolkit.Ads;

namespace Tessel.Widgets;

/// <summary>Keeps a container that fills the screen within the safe area, and above the banner ad while one is shown.</summary>
public class SafeZoneUIContainer : Component
{
    public const float MIN_BANNER_SIZE = 145;

    private const float CHECK_INTERVAL = 5;

    public bool m_AutoInit = true;

    /// <summary>A camera whose viewport is to start above the banner too.</summary>
    public Camera? m_Camera;

    /// <summary>Whether a strip of colour fills the room under the lifted container.</summary>
    public bool m_HasBottomBackground;

    public Color m_BackgroundColor = Color.White;

    private RectTransform? m_BottomBackground;
    private bool m_BannerOffsetEnabled;
    private bool m_Initialized;
    private float m_LatestBannerSize;

    public static Rect _SafeArea => Screen.SafeArea;
    public static float SafeOffsetTop => Screen.Height - _SafeArea.YMax;
    public static float SafeOffsetBottom => _SafeArea.Y;
    public static float BannerSize => MathF.Max(MIN_BANNER_SIZE, AdManager.BannerYMax);

    public RectTransform _RectTransform => Entity.RectTransform;

    public void Initialize()
    {
        if (m_Initialized) return;

        SetBottom(SafeOffsetBottom);
        _RectTransform.OffsetMax = _RectTransform.OffsetMax with { Y = -SafeOffsetTop };
        AdManager.OnAdStatusChanged += OnAdStatusChanged;
        if (m_HasBottomBackground) CreateBottomBackground();
        StartRoutine(CheckBanner());
        if (AdManager.IsBannerVisible) Lift();
        m_Initialized = true;
    }

    protected override void OnFirstFrame()
    {
        if (m_AutoInit) Initialize();
    }

    protected override void OnDestroy() => AdManager.OnAdStatusChanged -= OnAdStatusChanged;

    private void CreateBottomBackground()
    {
        var strip = Entity.Element("BottomBackground", new Image { Color = m_BackgroundColor, RaycastTarget = false });
        m_BottomBackground = Entity.Parent?.Add(strip.Across(Anchor.Bottom, SafeOffsetBottom).Inactive()).RectTransform;
    }

    private void OnAdStatusChanged(AdType adType, AdStatus adStatus)
    {
        if (adType != AdType.Banner) return;

        if (adStatus == AdStatus.Show) Lift();
        else if (adStatus == AdStatus.Hide) Lower();
    }

    // Makes up for a notification that was missed, and for a banner that has changed its height.
    private IEnumerator<Wait> CheckBanner()
    {
        while (true)
        {
            yield return Wait.Seconds(CHECK_INTERVAL);

            var visible = AdManager.IsBannerVisible;
            if (visible && (!m_BannerOffsetEnabled || MathF.Abs(BannerSize - m_LatestBannerSize) > 1)) Lift();
            else if (!visible && m_BannerOffsetEnabled) Lower();
        }
    }

    private void Lift()
    {
        (m_LatestBannerSize, m_BannerOffsetEnabled) = (BannerSize, true);
        var bottom = m_LatestBannerSize + SafeOffsetBottom;
        SetBottom(bottom);
        m_BottomBackground?.Entity.Active = true;
        m_BottomBackground?.SizeDelta = new(0, bottom);
        m_Camera?.Viewport = m_Camera.Viewport with { Y = bottom / Screen.Height * Transform.WorldScale.Y };
    }

    private void Lower()
    {
        m_BannerOffsetEnabled = false;
        SetBottom(SafeOffsetBottom);
        m_BottomBackground?.Entity.Active = false;
        m_Camera?.Viewport = m_Camera.Viewport with { Y = 0 };
    }

    private void SetBottom(float offset) => _RectTransform.OffsetMin = _RectTransform.OffsetMin with { Y = offset };
}
