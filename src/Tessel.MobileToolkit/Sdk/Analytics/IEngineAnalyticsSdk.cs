namespace Tessel.MobileToolkit.Sdk;

/// <summary>The engine's custom-event service. It has no consent switch.</summary>
public interface IEngineAnalyticsSdk
{
    void SendEvent(string name, IReadOnlyDictionary<string, object?>? parameters);
}
