using Tessel.MobileToolkit.Sdk;

namespace Tessel.StandIns;

/// <summary>Records sessions, events and ad revenue, never their tokens. It stops for the run once sharing is off or the user is forgotten.</summary>
public sealed class AdjustStandIn : IAdjustSdk
{
    private const string SERVICE = "Adjust";

    private readonly StandInHost m_Host;
    private readonly ServiceLog m_Log;
    private bool m_HasSession;
    private bool m_IsForgotten;

    internal AdjustStandIn(StandInHost host, ServiceLog log) => (m_Host, m_Log) = (host, log);

    /// <summary>Raised for each event that is accepted, token and all.</summary>
    public event Action<AttributionEvent>? Tracked;

    /// <summary>What the service was started with, if it has been.</summary>
    public AdjustStartOptions? Options { get; private set; }

    public bool SharesWithPartners { get; private set; } = true;

    private bool Accepts => Options is not null && SharesWithPartners && !m_IsForgotten;

    public Component AttachTo(Entity host) => host.Add(new Attachment());

    public void Start(AdjustStartOptions options)
    {
        Options = options;

        // Later, since a refusal is passed on only after the start.
        m_Host.Later(() => m_HasSession = Record("session", new() { ["environment"] = options.Sandbox ? "sandbox" : "production" }));
    }

    public void TrackEvent(AttributionEvent trackedEvent)
    {
        Dictionary<string, object?> parameters = [];
        foreach (var (key, value) in trackedEvent.CallbackParameters) parameters["callback." + key] = value;
        foreach (var (key, value) in trackedEvent.PartnerParameters) parameters["partner." + key] = value;
        if (Record("event", parameters)) Tracked?.Invoke(trackedEvent);
    }

    public void TrackAdRevenue(AdRevenue revenue) => Record("ad_revenue", new()
    {
        ["source"] = revenue.Source,
        ["revenue"] = revenue.Revenue,
        ["currency"] = revenue.Currency,
        ["network"] = revenue.Network,
        ["ad_unit"] = revenue.AdUnit,
        ["placement"] = revenue.Placement,
    });

    public void DisablePartnerSharing()
    {
        if (m_HasSession) Record("partner_sharing_disabled", []);
        SharesWithPartners = false;
    }

    /// <summary>A request of the user's own, which is recorded whatever the consent.</summary>
    public void ForgetMe()
    {
        m_Log.Append(SERVICE, "forget_me");
        m_IsForgotten = true;
    }

    public void UpdateConversionValue(int value) => Record("conversion_value", new() { ["value"] = value });

    private bool Record(string eventName, Dictionary<string, object?> parameters)
    {
        if (Accepts) m_Log.Append(SERVICE, eventName, parameters);
        return Accepts;
    }

    private sealed class Attachment : Component;
}
