using Tessel.MobileToolkit.Sdk;

namespace Tessel.StandIns;

/// <summary>Records app events. Its switch covers only the activation, which is the one event that it logs by itself.</summary>
public sealed class FacebookStandIn : IFacebookSdk
{
    private const string SERVICE = "Facebook";

    private readonly StandInHost m_Host;
    private readonly ServiceLog m_Log;
    private bool m_LogsAutomatically = true;

    internal FacebookStandIn(StandInHost host, ServiceLog log) => (m_Host, m_Log) = (host, log);

    /// <summary>The seconds that starting takes.</summary>
    public float StartTime { get; set; }

    public bool IsInitialized { get; private set; }
    public bool CollectsAdvertiserID { get; private set; } = true;

    public void Initialize(Action done) => m_Host.Later(() =>
    {
        IsInitialized = true;
        done();
    }, StartTime);

    public void ActivateApp()
    {
        if (m_LogsAutomatically) m_Log.Append(SERVICE, "app_activated");
    }

    public void SetAdvertiserIDCollection(bool enabled) => CollectsAdvertiserID = enabled;

    public void SetAutomaticLogging(bool enabled) => m_LogsAutomatically = enabled;

    // The stand-in never watches the screen.
    public void DisableInteractionLogging() { }

    public void LogEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters)
    {
        var recorded = parameters?.ToDictionary() ?? [];
        if (valueToSum is not null) recorded["value_to_sum"] = valueToSum;
        m_Log.Append(SERVICE, name, recorded);
    }
}
