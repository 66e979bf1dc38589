using Tessel.MobileToolkit.Analytics;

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

    public static void InvokeChangeSettingsCallbacks() => OnConsentChanged?.Invoke();

    public static void ForgetUser()
    {
        TzAnalytics.ForgetUser();
        foreach (var adapter in Scene.FindAll<IGDPRForgettable>()) adapter.GDPRForgetUser();
        TzAnalytics.LogEvent(AnalyticsEvents.GDPRForgetMe);
    }
}
