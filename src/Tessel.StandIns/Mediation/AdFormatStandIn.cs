/*
 * Holds the state that the ad formats share: the current ad, whether it is available, the running
 * load and the overlay on screen. StartLoading leads to FinishLoading after LOAD_TIME, which
 * raises Loaded or LoadFailed directly. Display puts up an overlay and pays the revenue; clicks
 * and revenue go through Raise, which defers them.
 */
using Engine.UI;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.StandIns;

/// <summary>One ad format of the mediation stand-in, which serves one ad unit at a time.</summary>
public abstract class AdFormatStandIn : IMediatedAds
{
    public const string NETWORK = "Placeholder";
    public const float LOAD_TIME = 0.5f;

    private Routine? m_Loading;
    private Entity? m_Overlay;

    private protected AdFormatStandIn(StandInHost host, string format, double revenue) =>
        (Host, Ad) = (host, new("", format, NETWORK, null, revenue));

    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? RevenuePaid;

    /// <summary>While this is on, loads find no ad.</summary>
    public bool FailsToLoad { get; set; }

    public bool IsOnScreen => m_Overlay is not null;

    private protected StandInHost Host { get; }
    private protected AdInfo Ad { get; private set; }
    private protected bool HasAd { get; set; }

    private protected void StartLoading(string adUnitID)
    {
        // A request made during a load is dropped along with its ad unit ID, so the running load
        // finishes for the earlier one.
        if (m_Loading is { IsDone: false }) return;

        Ad = Ad with { AdUnitID = adUnitID };
        m_Loading = Host.Later(FinishLoading, LOAD_TIME);
    }

    private protected void StopLoading() => m_Loading?.Stop();

    private protected virtual void FinishLoading()
    {
        (m_Loading, HasAd) = (null, !FailsToLoad);
        // The loading field is already cleared here, so a handler can start the next load from
        // within the event.
        if (HasAd) Loaded?.Invoke(Ad.AdUnitID, Ad);
        else LoadFailed?.Invoke(Ad.AdUnitID, new("No ad to fill the request"));
    }

    private protected void Display(Entity overlay)
    {
        overlay.Get<Button>().Clicked += () => Raise(Clicked);
        m_Overlay = Host.Show(overlay);
        PayRevenue();
    }

    private protected void TakeDown()
    {
        m_Overlay?.Inactive().Destroy();
        m_Overlay = null;
    }

    private protected void PayRevenue() => Raise(RevenuePaid);

    /// <summary>Raises a callback in the next frame, after those raised before it.</summary>
    private protected void Raise(Action<string, AdInfo>? callback)
    {
        // Held in a local because a new load may replace Ad before the callback runs. The callback
        // is fixed at this point too, so handlers added in between are not called.
        var ad = Ad;
        Host.Later(() => callback?.Invoke(ad.AdUnitID, ad));
    }
}
