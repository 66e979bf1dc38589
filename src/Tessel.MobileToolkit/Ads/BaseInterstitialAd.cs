namespace Tessel.MobileToolkit.Ads;

/// <summary>An ad that interrupts the game.</summary>
public abstract class BaseInterstitialAd(AdManager manager) : BaseFullScreenAd(manager, AdType.Interstitial)
{
    static BaseInterstitialAd() => Runtime.Stopped += static () => OnAfterClose = null;

    /// <summary>Raised after the manager's own events for a close.</summary>
    public static event Action? OnAfterClose;

    protected override void _Hide() => Debug.LogWarning("[AdFlow] Interstitials cannot be manually hidden");

    private protected override void RaiseAfterClose() => OnAfterClose?.Invoke();
}
