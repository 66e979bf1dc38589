/*
 * Creates the configured ad platform, starts it once consent is settled, and routes requests to
 * its banner, interstitial and rewarded video. Preinitialize must run first, since it creates the
 * platform that Initialize needs. The static members forward to the current instance, whose
 * underscored methods apply the removal, banner and pacing rules before an ad object is reached.
 * Ad objects report back through AdSeen, AdClicked, AdClosed and SendAdStatusNotification, which
 * update the profile and pacing state and raise the static events.
 */
using Tessel.Core.Singletons;
using Tessel.MobileToolkit.BuildSystem;
using Tessel.MobileToolkit.Common;
using Tessel.MobileToolkit.Native;
using static Tessel.MobileToolkit.GDPR.GDPR;

namespace Tessel.MobileToolkit.Ads;

/// <summary>
/// The ad layer's façade: one platform, its three ads, and the pacing of interstitials. A game without an ad platform has no
/// manager, and the static members then do nothing.
/// </summary>
public sealed class AdManager : ProtectedSingletonBehaviour<AdManager>
{
    /// <summary>
    /// Zero switches this limit off, and likewise the time limit below. InitializeRoutine fills
    /// both from the settings, overwriting values set earlier.
    /// </summary>
    private int m_MaxTriesBetweenInterstitials;
    private int m_MaxTimeBetweenFullScreenAd;
    private AdPlatform? m_ActivePlatform;
    private bool m_InitializationStarted;
    private bool m_IsInitialized;
    private BaseBannerAd? m_Banner;
    private BaseInterstitialAd? m_Interstitial;
    private BaseRewardedAd? m_RewardedVideo;
    /// <summary>
    /// Counts interstitial requests, refused ones included, since a full-screen ad last closed.
    /// </summary>
    private int m_InterstitialTriesSinceLast;
    private double m_LastFullScreenAdTimestamp;
    private bool m_AdsRemoved;
    private bool m_CanShowBanner = true;

    /// <summary>
    /// Static events outlive the manager, so subscribers are dropped when the runtime stops.
    /// </summary>
    static AdManager() => Runtime.Stopped += static () => (OnAdStatusChanged, OnAdSeen, OnAdClicked, OnAdClosed) = (null, null, null, null);

    public static event Action<AdType, AdStatus>? OnAdStatusChanged;

    /// <summary>An impression, with its placement name and network name. The profile has counted it already.</summary>
    public static event Action<AdType, string?, string?>? OnAdSeen;

    /// <summary>A click, with its placement name and network name.</summary>
    public static event Action<AdType, string?, string?>? OnAdClicked;

    public static event Action<AdType>? OnAdClosed;

    public static bool IsInitialized => Current is { m_IsInitialized: true };

    /// <summary>Whether banners and interstitials are off. Rewarded videos go on regardless.</summary>
    public static bool AdsRemoved => Current is { m_AdsRemoved: true };

    public static bool IsBannerVisible => Current is { m_Banner.Shown: true };

    /// <summary>The top edge of the banner in screen pixels, or 0 while there is none.</summary>
    public static float BannerYMax => Current?.m_Banner is { Shown: true } banner ? banner.GetYMax() : 0;

    public bool CanShowBanner
    {
        get => m_CanShowBanner;
        // The value is kept even when no banner exists yet, and _ShowAd checks it once one is
        // created.
        set
        {
            m_CanShowBanner = value;
            if (value) _ShowAd(AdType.Banner);
            else _HideAd(AdType.Banner);
        }
    }

    public bool FakeInterstitialsAvailable => AdSettings.Current.FakeInterstitialsAvailable;
    public bool FakeRewardedVideosAvailable => AdSettings.Current.FakeRewardedVideosAvailable;

    // Never searches the scene, which a game without ads would pay for on every call.
    private static AdManager? Current => IsCreated() ? _Instance : null;
    private static MobileToolkitProfile Profile => MobileToolkitProfile.Instance;
    private static double Now => Time.LocalNow.ToTimestamp();

    public static bool HasPlatform() => GetPlatformType() is not null;

    /// <summary>
    /// Gives null when there are no settings, the name is empty or the class cannot be found, all
    /// of which count as having no platform.
    /// </summary>
    public static Type? GetPlatformType() =>
        AdSettings.GetSettings()?.MainAdPlatformClassName is { Length: > 0 } name ? Type.GetType(name, throwOnError: false) : null;

    public static IEnumerator<Wait> Preinitialize()
    {
        if (Current is { } manager) yield return Wait.For(manager._PreinitializeRoutine());
    }

    public static void Initialize()
    {
        // With the question still open, this method registers itself and runs again once consent
        // is answered, so the platform does not start before that.
        if (Profile.ShouldAsk) AddConsentCallback(Initialize);
        else Current?._Initialize();
    }

    /// <summary>Asks for an ad, and tells whether it is being shown. For an interstitial the request counts as a try.</summary>
    public static bool ShowAd(AdType adType, string? placementName = null) => Current?._ShowAd(adType, placementName) ?? false;

    public static void HideAd(AdType adType) => Current?._HideAd(adType);

    public static void LoadAd(AdType adType, string? placementName = null) => Current?._LoadAd(adType, placementName);

    public static bool IsAdReady(AdType adType) => Current?.GetAd(adType) is { Ready: true };

    /// <summary>Whether a request for an interstitial would succeed now. Asking does not count as a try.</summary>
    public static bool WillInterstitialBeShown() => Current?._WillInterstitialBeShown() ?? false;

    public static void SetMaxTriesBetweenInterstitials(int tries) => Current?.m_MaxTriesBetweenInterstitials = tries;

    public static void SetMaxTimeBetweenFullScreenAds(int seconds) => Current?.m_MaxTimeBetweenFullScreenAd = seconds;

    public static void RemoveAdsPurchased() => Current?._RemoveAdsPurchased();

    public static void RestoreAdsPurchased()
    {
        Current?._RestoreAdsPurchased();
        // The profile is updated even where there is no manager.
        Profile.RestoreAds();
    }

    public static string? GetPlacementID(AdType adType, string? placementName) => AdSettings.GetSettings()?.GetPlacementID(adType, placementName);

    /// <summary>Runs a routine that outlasts its caller and the caller's scene.</summary>
    public static void StaticStartRoutine(IEnumerator<Wait> routine) => Current?.StartRoutine(routine);

    public BaseAd? GetAd(AdType type) => type switch
    {
        AdType.Banner => m_Banner,
        AdType.Interstitial => m_Interstitial,
        AdType.RewardedVideo => m_RewardedVideo,
        _ => null,
    };

    public void AdSeen(AdType type, string? placementName, string? networkName)
    {
        // The profile counts before the event is raised, so subscribers read totals that include
        // this impression. Banners are not counted.
        if (type == AdType.RewardedVideo) Profile.AdRewardedSeen();
        if (type == AdType.Interstitial) Profile.AdInterSeen();
        OnAdSeen?.Invoke(type, placementName, networkName);
    }

    public void AdClicked(AdType type, string? placementName, string? networkName) => OnAdClicked?.Invoke(type, placementName, networkName);

    public void AdClosed(AdType type)
    {
        // Rewarded videos restart the pacing too, so an interstitial does not follow closely on
        // one. Closing a banner leaves it alone.
        if (type is AdType.Interstitial or AdType.RewardedVideo) (m_InterstitialTriesSinceLast, m_LastFullScreenAdTimestamp) = (0, Now);
        OnAdClosed?.Invoke(type);
    }

    public void SendAdStatusNotification(AdType type, AdStatus status) => OnAdStatusChanged?.Invoke(type, status);

    /// <summary>
    /// Current relies on this assignment, as it never looks for the manager itself.
    /// </summary>
    protected override void OnCreate() => _Instance = this;

    private IEnumerator<Wait> _PreinitializeRoutine()
    {
        if (GetPlatformType() is not { } type) yield break;

        m_ActivePlatform = (AdPlatform)Activator.CreateInstance(type)!;
        if (m_ActivePlatform.HasPreinitialization) yield return Wait.For(m_ActivePlatform.Preinitialize());
    }

    private void _Initialize()
    {
        // Repeated calls start one routine only. A call made before the platform exists does not
        // set the flag, so a later one can still start it.
        if (m_InitializationStarted || m_ActivePlatform is null) return;

        m_InitializationStarted = true;
        StartRoutine(InitializeRoutine(m_ActivePlatform, AdSettings.Current));
    }

    private IEnumerator<Wait> InitializeRoutine(AdPlatform platform, AdSettings settings)
    {
        m_MaxTimeBetweenFullScreenAd = settings.MaxTimeBetweenFullScreenAd;
        m_MaxTriesBetweenInterstitials = settings.MaxTriesBetweenInterstitials;
        // A playtest build counts as having ads removed, so it gets no banner or interstitial.
        m_AdsRemoved = BuildSettings.IsPlaytest || Profile.AdsRemoved;

        // A known answer must reach the platform before it initialises; later changes arrive
        // through the callback.
        if (Profile.HasAsked) platform.SetConsent(Profile.AdsConsent);
        OnConsentChanged += () => platform.SetConsent(Profile.AdsConsent);
        yield return Wait.For(platform.Initialize());

        CreateAds(platform, settings);
        // Counting time from here makes the first interstitial wait the full interval, unless
        // enough tries let it through sooner.
        m_LastFullScreenAdTimestamp = Now;
        platform.PostInitialization();
        // Set last, so IsInitialized is true only once the ads exist and the platform has finished
        // its own follow-up.
        m_IsInitialized = true;
    }

    private void CreateAds(AdPlatform platform, AdSettings settings)
    {
        if (!m_AdsRemoved && settings.EnableBanners)
        {
            m_Banner = platform.CreateBanner(this);
            _LoadAd(AdType.Banner);
            // The banner is seldom loaded by now; it then remembers the request and appears when
            // its load ends.
            if (settings.ShowBannerOnLoad) _ShowAd(AdType.Banner);
        }

        if (!m_AdsRemoved && settings.EnableInterstitials)
        {
            m_Interstitial = platform.CreateInterstitial(this);
            _LoadAd(AdType.Interstitial);
        }

        if (settings.EnableRewardedVideos)
        {
            m_RewardedVideo = platform.CreateRewardedVideo(this);
            _LoadAd(AdType.RewardedVideo);
        }
    }

    /// <summary>
    /// Returns true only if the ad object reports that it is showing. The checks run from the
    /// permanent to the momentary, and a request stopped by an earlier one does not count as an
    /// interstitial try.
    /// </summary>
    private bool _ShowAd(AdType adType, string? placementName = null)
    {
        placementName ??= AdSettings.Current.GetDefaultPlacementName(adType);
        if (adType == AdType.RewardedVideo && BuildSettings.IsPlaytest)
        {
            YZMNative.Dialogs.ShowDialog("Ads disabled", "Ads have been deactivated for this test", "OK", null);
            return false;
        }

        if (IsRemoved(adType)) return false;
        if (adType == AdType.Banner && !m_CanShowBanner) return false;
        // The try is counted before the check: with a limit of 3 and no time limit, the first two
        // requests are refused and the third passes. The count falls back to 0 only when a
        // full-screen ad closes, so if the ad was not ready the next request passes as well.
        if (adType == AdType.Interstitial && !PacingAllows(++m_InterstitialTriesSinceLast)) return false;

        return GetAd(adType)?.Show(placementName) ?? false;
    }

    private void _HideAd(AdType adType)
    {
        if (!m_AdsRemoved) GetAd(adType)?.Hide();
    }

    private void _LoadAd(AdType adType, string? placementName = null)
    {
        if (!IsRemoved(adType)) GetAd(adType)?.Load(placementName);
    }

    /// <summary>
    /// Adds 1 without storing it, to match the increment _ShowAd would make: with a limit of 3 and
    /// two tries counted, the answer is already true.
    /// </summary>
    private bool _WillInterstitialBeShown() => !m_AdsRemoved && m_Interstitial is { Ready: true } && PacingAllows(m_InterstitialTriesSinceLast + 1);

    private void _RemoveAdsPurchased()
    {
        // Set before the banner is taken down, so that later requests are refused. Hide also
        // cancels a show still waiting for the load.
        m_AdsRemoved = true;
        m_Banner?.Hide();
        m_Banner?.Destroy();
        Profile.RemoveAds();
    }

    private void _RestoreAdsPurchased()
    {
        m_AdsRemoved = false;
        m_Banner?.Show(AdSettings.DEFAULT_PLACEMENT);
    }

    /// <summary>
    /// The pattern covers both types together, so a rewarded video is never treated as removed.
    /// </summary>
    private bool IsRemoved(AdType adType) => m_AdsRemoved && adType is AdType.Banner or AdType.Interstitial;

    /// <summary>Either enough tries or enough time lets an interstitial through.</summary>
    private bool PacingAllows(int tries)
    {
        // With both limits off, every request passes. With one off, only the other decides, as its
        // comparison below needs a positive limit.
        if (m_MaxTriesBetweenInterstitials == 0 && m_MaxTimeBetweenFullScreenAd == 0) return true;

        var triesReached = m_MaxTriesBetweenInterstitials > 0 && tries >= m_MaxTriesBetweenInterstitials;
        // The interval must be exceeded: with a limit of 30, a request at exactly 30 is still
        // refused by time.
        var timeReached = m_MaxTimeBetweenFullScreenAd > 0 && Now - m_LastFullScreenAdTimestamp > m_MaxTimeBetweenFullScreenAd;
        return triesReached || timeReached;
    }
}
