/*
 * Passes each custom event straight to the log under the service name EngineAnalytics, with no
 * switch to hold it back.
 */
using Tessel.MobileToolkit.Sdk;

namespace Tessel.StandIns;

/// <summary>Records every custom event.</summary>
internal sealed class EngineAnalyticsStandIn(ServiceLog log) : IEngineAnalyticsSdk
{
    public void SendEvent(string name, IReadOnlyDictionary<string, object?>? parameters) => log.Append("EngineAnalytics", name, parameters);
}
