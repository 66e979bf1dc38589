using Tessel.MobileToolkit.Analytics;
using Tessel.MobileToolkit.Common;

namespace Tessel.MobileToolkit.GDPR;

/// <summary>Tells the services when consent is given or changed. The answers themselves are in the profile.</summary>
public static class GDPR
{
    private static readonly List<Action> _ConsentCallbacks = [];

    static GDPR() => Runtime.Stopped += static () =>
    {
        _ConsentCallbacks.Clear();
        OnConsentChanged = null;
    };

    public static event Action? OnConsentChanged;

    /// <summary>Has something run once when the consent popup is accepted, however often it is added.</summary>
    public static void AddConsentCallback(Action callback)
    {
        if (!_ConsentCallbacks.Contains(callback)) _ConsentCallbacks.Add(callback);
    }

    public static void InvokeConsentCallbacks()
    {
        for (var i = 0; i < _ConsentCallbacks.Count; i++) _ConsentCallbacks[i]();
        _ConsentCallbacks.Clear();
    }

    public static void InvokeChangeSettingsCallbacks() => EachService.Tell(OnConsentChanged);

    /// <summary>Stores the player's answer and tells the running services of it. A first answer is also reported as the initial consent.</summary>
    internal static void StoreAnswer(bool adConsent, bool analyticsConsent)
    {
        var profile = MobileToolkitProfile.Instance;
        var isFirst = !profile.HasAsked;
        profile.SetConsent(adConsent, analyticsConsent);
        InvokeChangeSettingsCallbacks();
        if (isFirst) TzAnalytics.LogInitialConsent();
    }

    /// <summary>Opens the consent popup if it is due, and runs the callback once nothing is left to ask.</summary>
    public static void AskConsentIfNeeded(Action? callback = null)
    {
        if (!MobileToolkitProfile.Instance.ShouldAsk)
        {
            callback?.Invoke();
            return;
        }

        if (callback is not null) _ConsentCallbacks.Add(callback);
        GDPRPanel.InstantiatePanel(MobileToolkitManager.CurrentProjectType);
    }

    public static void ChangeGDPRSettings() => GDPRPrivacy.InstantiatePanel(MobileToolkitManager.CurrentProjectType);

    /// <summary>Asks every service to forget the user. The request is the user's own, so it goes out whatever the consent.</summary>
    public static void ForgetUser()
    {
        TzAnalytics.ForgetUser();
        EachService.Tell(Scene.FindAll<IGDPRForgettable>(), static adapter => adapter.GDPRForgetUser());
        TzAnalytics.LogEventWhateverTheConsent(AnalyticsEvents.GDPRForgetMe);
    }
}
