using Tessel.PrefsFields;

namespace Tessel.MobileToolkit.Common;

/// <summary>What the mobile services remember between launches. Every change is flushed at once.</summary>
public sealed class MobileToolkitProfile
{
    private readonly IntPrefsField m_AdsInterSeen = new("AdsInterSeen", 0);
    private readonly IntPrefsField m_AdsRewardedSeen = new("AdsRewardedSeen", 0);
    private readonly BoolPrefsField m_AdsRemoved = new("RemoveAds", false);
    private readonly StringPrefsField m_FirebaseRemoteLatestVersion = new("FirebaseRemoteLatestVersion", "");
    private readonly BoolPrefsField m_RegisteredForAttribution = new("RegisteredForAttribution", false);
    private readonly DoublePrefsField m_RegisteredForAttributionTimestamp = new("RegisteredForAttributionTS", 0);
    private readonly EnumPrefsField<AskConsentBehaviour> m_AskConsent = new("AskConsent", AskConsentBehaviour.Default);
    private readonly BoolPrefsField m_AdsConsent = new("AdsConsent", false);
    private readonly BoolPrefsField m_AnalyticsConsent = new("AnalyticsConsent", false);

    /// <summary>Raised for every answer, also for those that the first-launch screens store without announcing them.</summary>
    internal event Action? ConsentStored;

    /// <summary>The stored value names this type, so it must keep its name and its place.</summary>
    public enum AskConsentBehaviour
    {
        /// <summary>Never asked.</summary>
        Default,

        /// <summary>To be asked through the consent popup; ads and analytics wait for it.</summary>
        ShouldAsk,

        HasAsked,
    }

    public static MobileToolkitProfile Instance => PerRun<MobileToolkitProfile>.Value;

    public int AdsInterSeenCount => m_AdsInterSeen.GetValue();
    public int AdsRewardedSeenCount => m_AdsRewardedSeen.GetValue();
    public bool AdsRemoved => m_AdsRemoved.GetValue();
    public string FirebaseRemoteLatestVersion => m_FirebaseRemoteLatestVersion.GetValue();
    public bool RegisteredForAttribution => m_RegisteredForAttribution.GetValue();
    public double RegisteredForAttributionTimestamp => m_RegisteredForAttributionTimestamp.GetValue();
    public AskConsentBehaviour AskConsent => m_AskConsent.GetValue();
    public bool AdsConsent => m_AdsConsent.GetValue();
    public bool AnalyticsConsent => m_AnalyticsConsent.GetValue();

    internal bool ShouldAsk => AskConsent == AskConsentBehaviour.ShouldAsk;
    internal bool HasAsked => AskConsent == AskConsentBehaviour.HasAsked;

    /// <summary>Whether analytics may be sent: never before an answer, nor after a refusal.</summary>
    internal bool AnalyticsAllowed => HasAsked && AnalyticsConsent;

    public void AdInterSeen() => Store(m_AdsInterSeen, AdsInterSeenCount + 1);

    public void AdRewardedSeen() => Store(m_AdsRewardedSeen, AdsRewardedSeenCount + 1);

    public void RemoveAds() => Store(m_AdsRemoved, true);

    public void RestoreAds() => Store(m_AdsRemoved, false);

    public void UpdateFirebaseRemoteLatestVersion() => Store(m_FirebaseRemoteLatestVersion, Application.Version);

    public void RegisterForAttribution()
    {
        Store(m_RegisteredForAttribution, true, flush: false);
        Store(m_RegisteredForAttributionTimestamp, Time.LocalNow.ToTimestamp());
    }

    public void SetConsent(bool adConsent, bool analyticsConsent)
    {
        Store(m_AdsConsent, adConsent, flush: false);
        Store(m_AnalyticsConsent, analyticsConsent, flush: false);
        Store(m_AskConsent, AskConsentBehaviour.HasAsked);
        EachService.Tell(ConsentStored);
    }

    /// <summary>Makes this run ask through the consent popup. Nothing is stored.</summary>
    public void EnforceGDPR()
    {
        m_AskConsent.SetValue(AskConsentBehaviour.ShouldAsk);
        m_AnalyticsConsent.SetValue(true);
        m_AdsConsent.SetValue(true);
    }

    private static void Store<T>(PrefsField<T> field, T value, bool flush = true) where T : notnull
    {
        field.SetValue(value);
        field.Save(flush);
    }
}
