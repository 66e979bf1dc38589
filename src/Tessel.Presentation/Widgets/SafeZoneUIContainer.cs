using Engine.UI;
using Tessel.MobileToolkit.Ads;

namespace Tessel.Widgets;

/// <summary>
/// Keeps a container that fills the screen within the safe area, and above the banner ad while one is shown. The screen and the ad
/// layer measure in pixels, the container in the units of its canvas.
/// </summary>
public class SafeZoneUIContainer : Component
{
    /// <summary>In canvas units.</summary>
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
    private Routine? m_BannerCheck;
    private float m_LatestBannerSize;
    private (Vector2 Size, Rect SafeArea) m_FittedFor;

    public static Rect _SafeArea => Screen.SafeArea;
    public static float SafeOffsetTop => Screen.Height - _SafeArea.YMax;
    public static float SafeOffsetBottom => _SafeArea.Y;

    /// <summary>The room for the banner on a canvas whose units are pixels.</summary>
    public static float BannerSize => BannerSizeAt(1);

    public RectTransform _RectTransform => Entity.RectTransform;

    private float PixelsPerUnit => Entity.FindInParents<Canvas>()?.ScaleFactor ?? 1;

    public void Initialize()
    {
        if (m_Initialized) return;

        AdManager.OnAdStatusChanged += OnAdStatusChanged;
        if (m_HasBottomBackground) CreateBottomBackground();
        CheckBannerFromNowOn();
        Fit(AdManager.IsBannerVisible);
        m_Initialized = true;
    }

    // The check ends with the entity's activity, and must go on when the entity comes back.
    protected override void OnEnable()
    {
        if (m_Initialized) CheckBannerFromNowOn();
    }

    protected override void OnFirstFrame()
    {
        if (m_AutoInit) Initialize();
    }

    protected override void OnUpdate()
    {
        if (m_Initialized && m_FittedFor != (Screen.Size, _SafeArea)) Fit(m_BannerOffsetEnabled);
    }

    protected override void OnDestroy() => AdManager.OnAdStatusChanged -= OnAdStatusChanged;

    private static float BannerSizeAt(float pixelsPerUnit) => MathF.Max(MIN_BANNER_SIZE, AdManager.BannerYMax / pixelsPerUnit);

    private void CreateBottomBackground()
    {
        var strip = Entity.Element("BottomBackground", new Image { Color = m_BackgroundColor, RaycastTarget = false });
        m_BottomBackground = Entity.Parent?.Add(strip.Across(Anchor.Bottom, 0).Inactive()).RectTransform;
    }

    private void OnAdStatusChanged(AdType adType, AdStatus adStatus)
    {
        if (adType != AdType.Banner) return;

        // An impression also counts as a show, and may be reported after the banner has gone.
        if (adStatus == AdStatus.Show && AdManager.IsBannerVisible) Fit(lifted: true);
        else if (adStatus == AdStatus.Hide) Fit(lifted: false);
    }

    private void CheckBannerFromNowOn()
    {
        if (m_BannerCheck is not { IsDone: false }) m_BannerCheck = StartRoutine(CheckBanner());
    }

    // Makes up for a notification that was missed, and for a banner that has changed its height.
    private IEnumerator<Wait> CheckBanner()
    {
        while (true)
        {
            yield return Wait.Seconds(CHECK_INTERVAL);

            var visible = AdManager.IsBannerVisible;
            var resized = visible && MathF.Abs(BannerSizeAt(PixelsPerUnit) - m_LatestBannerSize) > 1;
            if (resized || visible != m_BannerOffsetEnabled) Fit(visible);
        }
    }

    private void Fit(bool lifted)
    {
        var scale = PixelsPerUnit;
        var wasLifted = m_BannerOffsetEnabled;
        (m_BannerOffsetEnabled, m_LatestBannerSize, m_FittedFor) = (lifted, lifted ? BannerSizeAt(scale) : 0, (Screen.Size, _SafeArea));

        var bottom = m_LatestBannerSize + SafeOffsetBottom / scale;
        _RectTransform.SetBottom(bottom).SetTop(SafeOffsetTop / scale);
        m_BottomBackground?.Entity.Active = lifted;
        m_BottomBackground?.SizeDelta = new(0, bottom);
        if (lifted || wasLifted) m_Camera?.Viewport = m_Camera.Viewport with { Y = lifted ? bottom * scale / Screen.Height : 0 };
    }
}
