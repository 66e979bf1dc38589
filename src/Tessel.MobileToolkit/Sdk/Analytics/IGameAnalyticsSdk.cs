namespace Tessel.MobileToolkit.Sdk;

/// <summary>The GameAnalytics service, which also delivers the remote configuration.</summary>
public interface IGameAnalyticsSdk
{
    event Action? RemoteConfigUpdated;

    string? ABTestID { get; }
    string? ABVariantID { get; }

    /// <summary>Lets the service put whatever components it needs on an entity that lasts for the run.</summary>
    void AttachTo(Entity host);

    /// <summary>Stops the events that the service would gather by itself.</summary>
    void StopSpecialEvents();

    void Initialize();

    /// <summary>Lets the service take the revenue of each impression straight from the mediation service.</summary>
    void ListenToImpressions(IMediationSdk mediation);

    void SetSubmissionEnabled(bool enabled);

    void SendDesignEvent(string name);

    /// <param name="path">One to three names, from the widest to the narrowest.</param>
    void SendProgressionEvent(ProgressionStatus status, IReadOnlyList<string> path, int? score = null);

    void SendAdEvent(AdEventAction action, AdEventType type, string network, string? placement);

    string? GetRemoteValue(string key);
}
