/*
 * Connects the game's ads, consent and events to Adjust. The static constructor registers the
 * class with the toolkit, and Instantiate removes the platform object again when the analytics
 * settings rule Adjust out. OnFirstFrame attaches the service, subscribes to ads seen, revenue and
 * consent changes, and then starts the service or waits for the player's answer. Tracking calls go
 * through Sdk, which is null until StartService has run, so whatever is reported earlier is
 * dropped.
 */
using Tessel.MobileToolkit;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Analytics;
using Tessel.MobileToolkit.Attribution;
using Tessel.MobileToolkit.Common;
using Tessel.MobileToolkit.GDPR;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.TzAdjust;

/// <summary>Starts the Adjust service and reports impressions and ad revenue to it.</summary>
public sealed class AdjustManager : AttributionPlatform<AdjustManager>, IInstantiablePlatform
{
    private const string REVENUE_SOURCE = "applovin_max_sdk";

    private Component? m_Adjust;
    private bool m_Started;

    static AdjustManager() => MobileToolkitManager.AddInstantiablePlatform(IInstantiablePlatform.PlatformType.Attribution, typeof(AdjustManager));

    /// <summary>The service, once it has been started.</summary>
    private static IAdjustSdk? Sdk => IsCreated() && Instance is { m_Adjust: not null, m_Started: true } ? Sdks.Current.Adjust : null;

    /// <param name="eventName">The event's token.</param>
    public static void LogEvent(string eventName, Dictionary<string, string>? callbackParameters, Dictionary<string, string>? partnerParameters) =>
        Sdk?.TrackEvent(new(eventName, [.. callbackParameters ?? []], [.. partnerParameters ?? []]));

    /// <summary>
    /// Looks the token up by value and group. Without settings or a matching token nothing is sent.
    /// </summary>
    public static void SendUserQualityEvent(int value, string? group)
    {
        if (TzlAdjustSettings.GetSettings()?.GetQualityUser(value, group) is not { } token) return;

        LogEvent(token, null, null);
        Log.Info($"[ADJUST] : Sending Quality User {value} {group}");
    }

    public string GetName() => "Adjust";

    public IEnumerator<Wait> Instantiate(Entity platformObject)
    {
        // Without analytics settings the platform counts as wanted.
        var wanted = AnalyticsSettings.GetSettings()?.ShouldInstantiateAttribution(AnalyticsSettings.ForcedAttributionPlatform.Adjust) ?? true;

        // At once, or the first-frame step could still run and start the service.
        if (!wanted) platformObject.DestroyImmediately();
        yield break;
    }

    public override void GDPRForgetUser() => Sdk?.ForgetMe();

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        // With no Adjust service plugged in, nothing is attached or subscribed.
        if (Sdks.Current.Adjust is not { } sdk) return;
        if (TzlAdjustSettings.GetSettings() is not { } settings)
        {
            Debug.LogWarning($"[Adjust] The settings {TzlAdjustSettings.RESOURCES_PATH} are missing, so Adjust does not start");
            return;
        }

        m_Adjust = sdk.AttachTo(Entity);
        AdManager.OnAdSeen += (type, _, _) => TrackImpression(settings, type);
        Sdks.Current.Mediation?.RevenuePaid += TrackRevenue;
        GDPR.OnConsentChanged += ApplyConsent;

        // A started service records a session at once, so it waits for the player's answer, from whichever screen it comes.
        var profile = MobileToolkitProfile.Instance;
        // A stored answer of either kind starts the service; a refusal is applied afterwards by
        // ApplyConsent.
        if (profile.HasAsked) StartService(sdk, settings);
        else profile.ConsentStored += StartOnAnswer;

        void StartOnAnswer()
        {
            // Unsubscribing first keeps a later change of the answer from starting the service a
            // second time.
            profile.ConsentStored -= StartOnAnswer;
            // The entity may have been destroyed while the answer was awaited.
            if (!Entity.IsDestroyed) StartService(sdk, settings);
        }
    }

    protected override void _RegisterAppForAdNetworkAttribution() { }

    protected override void _UpdateConversionValue(int value) => Sdk?.UpdateConversionValue(value);

    private void StartService(IAdjustSdk sdk, TzlAdjustSettings settings)
    {
        sdk.Start(new(settings.GetAppToken(), settings.ForceSandboxMode, SuppressLog: true, SendInBackground: false));
        // Has to be set before ApplyConsent, which reaches the service through Sdk; with the flag
        // still false, a refusal would not be passed on.
        m_Started = true;
        ApplyConsent();
        PostInitialization();
    }

    private static void ApplyConsent()
    {
        if (!MobileToolkitProfile.Instance.AnalyticsConsent) Sdk?.DisablePartnerSharing();
    }

    /// <summary>
    /// Rewarded videos and interstitials each have their own token; other ad types, such as
    /// banners, send nothing here.
    /// </summary>
    private static void TrackImpression(TzlAdjustSettings settings, AdType type)
    {
        if (type == AdType.RewardedVideo) TrackShow(settings.GetRewardShowEvent(), nameof(settings.RewardedShowEvent), "rewarded");
        if (type == AdType.Interstitial) TrackShow(settings.GetInterShowEvent(), nameof(settings.InterShowEvent), "inter");
    }

    /// <summary>
    /// The setting's name and the kind of ad serve only the warning that is logged when the token
    /// is missing.
    /// </summary>
    private static void TrackShow(string token, string setting, string kind)
    {
        if (!string.IsNullOrEmpty(token))
        {
            LogEvent(token, null, null);
            return;
        }

        Debug.LogWarning(
            $"[Adjust] There is no {setting} defined in the Adjust settings. Consider adding this event to track {kind} shows with Adjust");
    }

    /// <summary>
    /// The amount is passed on as reported, with the currency fixed to US dollars.
    /// </summary>
    private static void TrackRevenue(string adUnitID, AdInfo ad) =>
        Sdk?.TrackAdRevenue(new(REVENUE_SOURCE, ad.Revenue, "USD", ad.NetworkName, adUnitID, ad.Placement));
}
