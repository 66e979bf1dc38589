using Tessel.MobileToolkit.Sdk;

namespace Tessel.MobileToolkit.Analytics;

/// <summary>Reports to the engine's custom-event service. That has no consent switch, so a refusal is kept here.</summary>
public sealed class EngineAnalytics : AnalyticsPlatform
{
    private bool m_Refused;

    private IEngineAnalyticsSdk? Sdk => m_Refused ? null : Sdks.Current.EngineAnalytics;

    public override void SetConsent(bool consent) => m_Refused = !consent;

    public override void GDPRForgetUser() { }

    public override void LogEvent(string eventName) => Sdk?.SendEvent(eventName, null);

    public override void LogEvent(string eventName, Dictionary<string, object?> data) => Sdk?.SendEvent(eventName, data);

    public override void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum) => LogEvent(eventName, data);
}
