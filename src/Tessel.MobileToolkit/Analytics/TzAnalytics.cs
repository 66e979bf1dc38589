/*
 * Fans analytics reports out to a list of adapters, built once at start. Initialize waits while
 * the consent popup is due, then _Initialize creates the adapters, subscribes to the ad events and
 * reports the session. The public Log methods go through Report, which checks the stored consent
 * at the moment of each call, and then ReportToEach, which keeps one adapter's exception from the
 * others. ForgetUser and LogEventWhateverTheConsent can reach the adapters without that check. The
 * ad handlers turn AdManager's events into the same Log calls.
 */
using Tessel.Analytics.GameAnalytics;
using Tessel.Facebook;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Common;
using Tessel.TzFirebase;
using static Tessel.MobileToolkit.GDPR.GDPR;

namespace Tessel.MobileToolkit.Analytics;

/// <summary>The analytics hub, which hands each report to every adapter in turn. Reports made before it has started are dropped.</summary>
public static class TzAnalytics
{
    /// <summary>How many of the first interstitials on a device are followed closely.</summary>
    public const int MAX_INTER_CRITICAL_PATH = 3;

    // In the order of reporting. Adapters that a game brings come after these.
    private static readonly Type[] s_OwnAdapters =
        [typeof(EngineAnalytics), typeof(GameAnalyticsManager), typeof(FacebookAnalytics), typeof(FirebaseAnalytics)];

    /// <summary>
    /// Empty until CreateAdapters has run, and it stays empty in a debug build without
    /// SendAnalyticsInDebug; a report then loops over nothing.
    /// </summary>
    private static readonly List<AnalyticsPlatform> _EnabledAnalytics = [];
    private static bool s_Initialized;
    /// <summary>
    /// Remembers a first answer that came before the hub started, so that _Initialize can report
    /// it.
    /// </summary>
    private static bool s_InitialConsentPending;

    /// <summary>
    /// Statics outlast a run. If s_Initialized stayed true, the next run's _Initialize would return
    /// at once and leave the list without adapters.
    /// </summary>
    static TzAnalytics() => Runtime.Stopped += static () =>
    {
        _EnabledAnalytics.Clear();
        s_Initialized = false;
        s_InitialConsentPending = false;
    };

    public static bool IsInitialized => s_Initialized;

    private static MobileToolkitProfile Profile => MobileToolkitProfile.Instance;

    public static void Initialize()
    {
        // Passes itself as the callback, so the check is made again then; once SetConsent has
        // stored HasAsked, it falls through to _Initialize.
        if (Profile.ShouldAsk) AddConsentCallback(Initialize);
        else _Initialize();
    }

    public static void LogLevelStarted(int level, string? progressionPhase = null) =>
        Report(adapter => adapter.LogLevelStarted(level, progressionPhase));

    public static void LogLevelSuccess(int level, int? score = null, string? progressionPhase = null) =>
        Report(adapter => adapter.LogLevelSuccess(level, score, progressionPhase));

    public static void LogLevelFailed(int level, int? score = null, string? progressionPhase = null) =>
        Report(adapter => adapter.LogLevelFailed(level, score, progressionPhase));

    public static void LogEvent(string eventName) => Report(adapter => adapter.LogEvent(eventName));

    /// <summary>
    /// The adapters receive the same dictionary one after another, so one that changed it would
    /// change what the next one sends.
    /// </summary>
    public static void LogEvent(string eventName, Dictionary<string, object?> data) => Report(adapter => adapter.LogEvent(eventName, data));

    public static void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum) =>
        Report(adapter => adapter.LogEvent(eventName, data, valueToSum));

    public static void LogSessionStart() => Report(adapter => adapter.LogSession());

    public static void LogSessionFromNotification(int notificationID) => Report(adapter => adapter.LogSessionFromNotification(notificationID));

    public static void LogAdBannerShown(string? placementID, string? networkName) =>
        Report(adapter => adapter.LogAdBannerShown(placementID, networkName));

    public static void LogAdBannerClicked(string? placementID, string? networkName) =>
        Report(adapter => adapter.LogAdBannerClicked(placementID, networkName));

    public static void LogAdInterstitialShown(string? placementID, string? networkName) =>
        Report(adapter => adapter.LogAdInterstitialShown(placementID, networkName));

    public static void LogAdInterstitialClicked(string? placementID, string? networkName) =>
        Report(adapter => adapter.LogAdInterstitialClicked(placementID, networkName));

    public static void LogAdRewardedShown(string? placementID, string? networkName) =>
        Report(adapter => adapter.LogAdRewardedShown(placementID, networkName));

    public static void LogAdRewardedClicked(string? placementID, string? networkName) =>
        Report(adapter => adapter.LogAdRewardedClicked(placementID, networkName));

    public static void LogCriticalPathInterShown(int interID) => Report(adapter => adapter.LogCriticalPathInterShown(interID));

    public static void LogCriticalPathInterClosed(int interID) => Report(adapter => adapter.LogCriticalPathInterClosed(interID));

    public static void LogFloatingSpaceShown(string? placementID) => Report(adapter => adapter.LogFloatingSpaceShown(placementID));

    public static void LogFloatingSpaceClicked(string? placementID) => Report(adapter => adapter.LogFloatingSpaceClicked(placementID));

    /// <summary>
    /// Goes straight to the adapters instead of through Report, since a request to be forgotten
    /// must also arrive after a refusal.
    /// </summary>
    internal static void ForgetUser() => EachService.Tell(_EnabledAnalytics, static adapter => adapter.GDPRForgetUser());

    /// <summary>Reports the first answer now, or as soon as the hub starts: the services start only once there is an answer.</summary>
    internal static void LogInitialConsent()
    {
        if (s_Initialized) LogEvent(AnalyticsEvents.GDPRInitialConsent);
        else s_InitialConsentPending = true;
    }

    /// <summary>Sends an event that the user asked for, such as to be forgotten, which every service hears even after a refusal.</summary>
    internal static void LogEventWhateverTheConsent(string eventName)
    {
        // With consent this is an ordinary event. Without it Report would drop the event, so the
        // adapters' own method for this case is called directly.
        if (Profile.AnalyticsAllowed) LogEvent(eventName);
        else ReportToEach(adapter => adapter.LogEventWhateverTheConsent(eventName));
    }

    private static void _Initialize()
    {
        // A second pass would add a second set of adapters and subscribe the ad handlers again,
        // doubling the reports.
        if (s_Initialized) return;

        // Without adapters the hub still counts as initialized, and its callers need no special
        // case.
        if (!Application.IsDebugBuild || AnalyticsSettings.GetSettings() is { SendAnalyticsInDebug: true }) CreateAdapters();

        AdManager.OnAdSeen += OnAdSeen;
        AdManager.OnAdClicked += OnAdClicked;
        AdManager.OnAdClosed += OnAdClosed;
        // Has to follow CreateAdapters, or there would be no adapter to hear it. It works before
        // s_Initialized is set because Report looks only at the consent.
        LogSessionStart();
        s_Initialized = true;
        // Passes through Report like any event, so after a refusal it is dropped; the flag is
        // cleared either way.
        if (s_InitialConsentPending) LogEvent(AnalyticsEvents.GDPRInitialConsent);
        s_InitialConsentPending = false;
    }

    private static void CreateAdapters()
    {
        // Union keeps the first occurrence and drops repeats, so the toolkit's adapters stay in
        // front and are created once even if the type search finds them again. A concrete adapter
        // needs a public parameterless constructor, or CreateInstance throws.
        var types = s_OwnAdapters.Union(typeof(AnalyticsPlatform).GetAllInheritedTypes()).Where(type => !type.IsAbstract);
        _EnabledAnalytics.AddRange(types.Select(type => (AnalyticsPlatform)Activator.CreateInstance(type)!));

        // Before an answer the stored AnalyticsConsent is only a default, so it is not passed on;
        // the adapters then hear of consent through OnConsentChanged.
        if (Profile.HasAsked) ApplyConsent();
        OnConsentChanged += ApplyConsent;
    }

    /// <summary>
    /// Reads the answer from the profile, so it must be stored there before OnConsentChanged is
    /// raised.
    /// </summary>
    private static void ApplyConsent() => EachService.Tell(_EnabledAnalytics, static adapter => adapter.SetConsent(Profile.AnalyticsConsent));

    private static void Report(Action<AnalyticsPlatform> report)
    {
        // Nothing goes out before an answer or after a refusal, whether or not an adapter has a switch that has heard of it.
        if (Profile.AnalyticsAllowed) ReportToEach(report);
    }

    /// <summary>A service that fails loses its own report, and the caller and the other services go on.</summary>
    private static void ReportToEach(Action<AnalyticsPlatform> report) => EachService.Tell(_EnabledAnalytics, report);

    private static void OnAdSeen(AdType type, string? placement, string? network)
    {
        switch (type)
        {
            case AdType.Banner: LogAdBannerShown(placement, network); break;
            case AdType.Interstitial: LogAdInterstitialShown(placement, network); break;
            case AdType.RewardedVideo: LogAdRewardedShown(placement, network); break;
        }

        // An early interstitial gives two reports: with the count at 2, LogAdInterstitialShown and
        // then LogCriticalPathInterShown(2).
        if (IsOnCriticalPath(type)) LogCriticalPathInterShown(Profile.AdsInterSeenCount);
    }

    private static void OnAdClicked(AdType type, string? placement, string? network)
    {
        switch (type)
        {
            case AdType.Banner: LogAdBannerClicked(placement, network); break;
            case AdType.Interstitial: LogAdInterstitialClicked(placement, network); break;
            case AdType.RewardedVideo: LogAdRewardedClicked(placement, network); break;
        }
    }

    private static void OnAdClosed(AdType type)
    {
        // The ID is the current count, so it matches the one reported at showing as long as the
        // count has not moved in between.
        if (IsOnCriticalPath(type)) LogCriticalPathInterClosed(Profile.AdsInterSeenCount);
    }

    /// <summary>
    /// The count is kept between launches, so the path is followed once per installation, not per
    /// session: a count of 3 still passes, 4 does not.
    /// </summary>
    private static bool IsOnCriticalPath(AdType type) => type == AdType.Interstitial && Profile.AdsInterSeenCount <= MAX_INTER_CRITICAL_PATH;
}
