/*
 * Turns typed reports about sessions, ads and levels into an event name and a dictionary of
 * parameters. The virtual methods collect their values through a few private helpers and end in
 * one of the LogEvent overloads, which the adapter implements for its service. An adapter can thus
 * do with the abstract methods alone, and overrides a report only where its service has a
 * dedicated call. Consent is the adapter's job: nothing here checks it before sending.
 */
using Tessel.MobileToolkit.Common;
using Tessel.MobileToolkit.GDPR;

namespace Tessel.MobileToolkit.Analytics;

/// <summary>The adapter of an analytics service. Every report becomes a named event, unless the adapter has a better form for it.</summary>
public abstract class AnalyticsPlatform : IGDPRForgettable
{
    public virtual void LogSession() => LogEvent(AnalyticsEvents.SessionStart);

    /// <summary>
    /// The notification's ID travels under the general index parameter, as do critical interstitial
    /// IDs and level numbers.
    /// </summary>
    public virtual void LogSessionFromNotification(int notificationID) => LogEvent(AnalyticsEvents.SessionNotification, Indexed(notificationID));

    public virtual void LogAdBannerShown(string? placementID, string? networkID) => LogAd(AnalyticsEvents.AdBannerShown, placementID, networkID);

    public virtual void LogAdBannerClicked(string? placementID, string? networkID) => LogAd(AnalyticsEvents.AdBannerClicked, placementID, networkID);

    /// <summary>
    /// The count is read from the profile during this call, so the profile must be updated first if
    /// the event is to include the present ad.
    /// </summary>
    public virtual void LogAdInterstitialShown(string? placementID, string? networkID) =>
        LogAd(AnalyticsEvents.AdInterstitialShown, placementID, networkID, MobileToolkitProfile.Instance.AdsInterSeenCount);

    /// <summary>
    /// Clicks carry no count, and the parameter is then absent, not zero.
    /// </summary>
    public virtual void LogAdInterstitialClicked(string? placementID, string? networkID) =>
        LogAd(AnalyticsEvents.AdInterstitialClicked, placementID, networkID);

    public virtual void LogCriticalPathInterShown(int interID) => LogEvent(AnalyticsEvents.AdCriticalInterShown, Indexed(interID));

    public virtual void LogCriticalPathInterClosed(int interID) => LogEvent(AnalyticsEvents.AdCriticalInterClosed, Indexed(interID));

    public virtual void LogAdRewardedShown(string? placementID, string? networkID) =>
        LogAd(AnalyticsEvents.AdRewardedShown, placementID, networkID, MobileToolkitProfile.Instance.AdsRewardedSeenCount);

    public virtual void LogAdRewardedClicked(string? placementID, string? networkID) =>
        LogAd(AnalyticsEvents.AdRewardedClicked, placementID, networkID);

    public virtual void LogFloatingSpaceShown(string? placementID) => LogEvent(AnalyticsEvents.FloatingSpaceShown, Placed(placementID));

    public virtual void LogFloatingSpaceClicked(string? placementID) => LogEvent(AnalyticsEvents.FloatingSpaceClicked, Placed(placementID));

    /// <summary>
    /// A level that has only begun has no score, so none is passed on.
    /// </summary>
    public virtual void LogLevelStarted(int level, string? progressionPhase = null) =>
        LogLevel(AnalyticsEvents.LevelStart, level, null, progressionPhase);

    public virtual void LogLevelSuccess(int level, int? score = null, string? progressionPhase = null) =>
        LogLevel(AnalyticsEvents.LevelSuccess, level, score, progressionPhase);

    public virtual void LogLevelFailed(int level, int? score = null, string? progressionPhase = null) =>
        LogLevel(AnalyticsEvents.LevelFail, level, score, progressionPhase);

    public abstract void SetConsent(bool consent);

    public abstract void GDPRForgetUser();

    public abstract void LogEvent(string eventName);

    public abstract void LogEvent(string eventName, Dictionary<string, object?> data);

    /// <summary>
    /// An adapter whose service cannot add up values may drop the last argument, as EngineAnalytics
    /// does.
    /// </summary>
    public abstract void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum);

    /// <summary>
    /// Sends an event that the user asked for, such as to be forgotten, after analytics was refused. By default the consent is
    /// lifted for this one event, and the refusal holds again after it however the service took it.
    /// </summary>
    protected internal virtual void LogEventWhateverTheConsent(string eventName)
    {
        // Leaves consent refused whatever it was before, so it is only for a user who has refused.
        // In EngineAnalytics, for example, the event would be dropped if the refusal were not
        // lifted first.
        try
        {
            SetConsent(true);
            LogEvent(eventName);
        }
        finally
        {
            // Runs even if sending throws; the exception still reaches the caller afterwards.
            SetConsent(false);
        }
    }

    /// <summary>
    /// Makes a new dictionary for each call, so LogLevel can add its own keys without touching
    /// another event's data.
    /// </summary>
    private static Dictionary<string, object?> Indexed(int index) => new() { [AnalyticsParameters.Index] = index };

    private static Dictionary<string, object?> Placed(string? placementID) => new() { [AnalyticsParameters.Placement] = placementID };

    /// <summary>
    /// A null count leaves its key out, while a null placement or network is still sent as a key
    /// with a null value.
    /// </summary>
    private void LogAd(string eventName, string? placementID, string? networkID, int? count = null)
    {
        var data = Placed(placementID);
        if (count is not null) data[AnalyticsParameters.Count] = count;
        data[AnalyticsParameters.Network] = networkID;
        LogEvent(eventName, data);
    }

    private void LogLevel(string eventName, int level, int? score, string? progressionPhase)
    {
        var data = Indexed(level);
        // Only null is left out, so a score of 0 is reported: level 3 failed with 0 points gives
        // index 3 and score 0.
        if (score is not null) data[AnalyticsParameters.Score] = score;
        // An empty phase counts as none.
        if (!string.IsNullOrEmpty(progressionPhase)) data[AnalyticsParameters.Progression] = progressionPhase;
        LogEvent(eventName, data);
    }
}
