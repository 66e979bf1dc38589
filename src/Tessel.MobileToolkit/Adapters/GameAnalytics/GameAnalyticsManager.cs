/*
 * Starts the GameAnalytics service and translates the hub's events, ad reports and level reports
 * into its calls. Instantiate runs on the start-up's instance, while the overridden Log methods
 * and SetConsent serve the hub's instance. The two share no fields; both reach the service through
 * the static Sdk property, so a call from either acts on the same service. Where there is no
 * service, calls are dropped.
 */
using System.Globalization;
using Tessel.MobileToolkit;
using Tessel.MobileToolkit.Analytics;
using Tessel.MobileToolkit.Common;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.Analytics.GameAnalytics;

/// <summary>The GameAnalytics adapter. It exists twice: the start-up's instance starts the service, and the hub's reports to it.</summary>
public sealed class GameAnalyticsManager : AnalyticsPlatform, IInstantiablePlatform
{
    private const string DEFAULT_NETWORK = "default";
    private const string CRITICAL_PATH = "critical_inter";
    private const int MAX_PHASE_PARTS = 2;

    static GameAnalyticsManager() =>
        MobileToolkitManager.AddInstantiablePlatform(IInstantiablePlatform.PlatformType.Analytics, typeof(GameAnalyticsManager));

    private static IGameAnalyticsSdk? Sdk => Sdks.Current.GameAnalytics;

    public string GetName() => "GameAnalytics";

    public IEnumerator<Wait> Instantiate(Entity platformObject)
    {
        // Without the service nothing is attached, subscribed or started, and the remote settings
        // are not connected either.
        if (Sdk is not { } sdk) yield break;

        sdk.AttachTo(platformObject);
        sdk.StopSpecialEvents();

        // Impressions and the game's own calls bypass the hub, so the switch cannot be left to the hub's instance.
        ApplyStoredConsent();
        // The answer may be given after the start, so it is applied again whenever the profile
        // stores one.
        MobileToolkitProfile.Instance.ConsentStored += ApplyStoredConsent;

        // The stored consent is applied before this, so that a refusal already holds when the
        // service starts. Impressions and remote configuration are connected only afterwards.
        sdk.Initialize();
        if (Sdks.Current.Mediation is { } mediation) sdk.ListenToImpressions(mediation);
        GameAnalyticsRemote.Initialize();
    }

    public override void SetConsent(bool consent) => Sdk?.SetSubmissionEnabled(consent);

    public override void GDPRForgetUser() { }

    /// <summary>
    /// The service separates the levels of a design event with colons, so "shop_open" is sent as
    /// "shop:open". Names that already contain colons keep them.
    /// </summary>
    public override void LogEvent(string eventName) => Sdk?.SendDesignEvent(eventName.Replace('_', ':'));

    /// <summary>
    /// Only the name is sent; the data, and in the next overload the value to sum, are left out.
    /// </summary>
    public override void LogEvent(string eventName, Dictionary<string, object?> data) => LogEvent(eventName);

    public override void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum) => LogEvent(eventName);

    public override void LogAdBannerShown(string? placementID, string? networkID) =>
        SendAd(AdEventAction.Show, AdEventType.Banner, placementID, networkID);

    public override void LogAdBannerClicked(string? placementID, string? networkID) =>
        SendAd(AdEventAction.Clicked, AdEventType.Banner, placementID, networkID);

    public override void LogAdInterstitialShown(string? placementID, string? networkID) =>
        SendAd(AdEventAction.Show, AdEventType.Interstitial, placementID, networkID);

    public override void LogAdInterstitialClicked(string? placementID, string? networkID) =>
        SendAd(AdEventAction.Clicked, AdEventType.Interstitial, placementID, networkID);

    public override void LogAdRewardedShown(string? placementID, string? networkID) =>
        SendAd(AdEventAction.Show, AdEventType.RewardedVideo, placementID, networkID);

    public override void LogAdRewardedClicked(string? placementID, string? networkID) =>
        SendAd(AdEventAction.Clicked, AdEventType.RewardedVideo, placementID, networkID);

    /// <summary>
    /// A floating space has no ad type of its own in the service and no network, so it goes out as
    /// Undefined with the default network.
    /// </summary>
    public override void LogFloatingSpaceShown(string? placementID) => SendAd(AdEventAction.Show, AdEventType.Undefined, placementID, null);

    public override void LogFloatingSpaceClicked(string? placementID) => SendAd(AdEventAction.Clicked, AdEventType.Undefined, placementID, null);

    public override void LogCriticalPathInterShown(int interID) => SendCriticalPath(ProgressionStatus.Start, interID);

    public override void LogCriticalPathInterClosed(int interID) => SendCriticalPath(ProgressionStatus.Complete, interID);

    public override void LogLevelStarted(int level, string? progressionPhase = null) =>
        SendLevel(ProgressionStatus.Start, level, null, progressionPhase);

    public override void LogLevelSuccess(int level, int? score = null, string? progressionPhase = null) =>
        SendLevel(ProgressionStatus.Complete, level, score, progressionPhase);

    public override void LogLevelFailed(int level, int? score = null, string? progressionPhase = null) =>
        SendLevel(ProgressionStatus.Fail, level, score, progressionPhase);

    /// <summary>
    /// A null network is replaced by "default", but an empty one is passed on as it is. The
    /// placement is passed on even when null.
    /// </summary>
    private static void SendAd(AdEventAction action, AdEventType type, string? placement, string? network) =>
        Sdk?.SendAdEvent(action, type, network ?? DEFAULT_NETWORK, placement);

    /// <summary>
    /// Interstitial 3 is reported as the path "critical_inter", "3", with Start when it is shown
    /// and Complete when it is closed.
    /// </summary>
    private static void SendCriticalPath(ProgressionStatus status, int interID) =>
        Sdk?.SendProgressionEvent(status, [CRITICAL_PATH, interID.ToString(CultureInfo.InvariantCulture)]);

    /// <summary>
    /// Puts the phase before the level: phase "world:2" and level 7 give "world", "2",
    /// "level_0007". Without a phase the level stands alone.
    /// </summary>
    private static void SendLevel(ProgressionStatus status, int level, int? score, string? phase)
    {
        var parts = string.IsNullOrEmpty(phase) ? [] : phase.Split(':');
        // A longer phase is cut, not refused: "a:b:c" warns and is sent as "a", "b" and the level,
        // which keeps the path within three parts.
        if (parts.Length > MAX_PHASE_PARTS)
        {
            Debug.LogWarning("[GameAnalytics] Trying to send more than 2 dimensions as progression phase, only the first 2 will be processed");
        }

        // Padding to four digits makes names sort in level order up to 9999; level 12345 is simply
        // written in full.
        Sdk?.SendProgressionEvent(status, [.. parts.Take(MAX_PHASE_PARTS), "level_" + level.ToString("0000", CultureInfo.InvariantCulture)], score);
    }

    /// <summary>
    /// Does nothing until the player has answered, which leaves the service's switch untouched.
    /// </summary>
    private void ApplyStoredConsent()
    {
        if (MobileToolkitProfile.Instance is { HasAsked: true } profile) SetConsent(profile.AnalyticsConsent);
    }
}
