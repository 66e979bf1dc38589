using Tessel.MobileToolkit.Analytics;
using Tessel.MobileToolkit.Common;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.Facebook;

/// <summary>
/// Reports to Facebook, holding events back until the service has started. Its switches cover only what it logs by itself, so a
/// refusal is kept here as well.
/// </summary>
public sealed class FacebookAnalytics : AnalyticsPlatform
{
    private readonly List<BufferedEvent> m_BufferedEvents = [];
    private bool m_Refused;

    public FacebookAnalytics() => FacebookManager.OnInit += SendBufferedEvents;

    public override void SetConsent(bool consent)
    {
        m_Refused = !consent;
        if (m_Refused) m_BufferedEvents.RemoveAll(static buffered => !buffered.WhateverTheConsent);
        if (Sdks.Current.Facebook is { IsInitialized: true } sdk) FacebookManager.SetConsent(sdk, consent);
    }

    public override void GDPRForgetUser() { }

    public override void LogEvent(string eventName) => Send(eventName, null, null);

    public override void LogEvent(string eventName, Dictionary<string, object?> data) => Send(eventName, data, null);

    public override void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum) => Send(eventName, data, valueToSum);

    // The switches do not hold back what the adapter logs, so the refusal is only passed over here.
    protected internal override void LogEventWhateverTheConsent(string eventName) => Send(eventName, null, null, whateverTheConsent: true);

    private void Send(string eventName, Dictionary<string, object?>? data, float? valueToSum, bool whateverTheConsent = false)
    {
        if ((m_Refused && !whateverTheConsent) || Sdks.Current.Facebook is not { } sdk) return;

        if (sdk.IsInitialized) sdk.LogEvent(eventName, valueToSum, data);
        else m_BufferedEvents.Add(new(eventName, data, whateverTheConsent));
    }

    private void SendBufferedEvents()
    {
        var allowed = MobileToolkitProfile.Instance.AnalyticsAllowed;
        BufferedEvent[] events = [.. m_BufferedEvents.Where(buffered => allowed || buffered.WhateverTheConsent)];
        m_BufferedEvents.Clear();
        foreach (var (eventName, data, whateverTheConsent) in events) Send(eventName, data, null, whateverTheConsent);
    }

    // A class, as the framework's collections of the program's own structures are compiled on their first use, here as the services start.
    private sealed record BufferedEvent(string EventName, Dictionary<string, object?>? Data, bool WhateverTheConsent);
}
