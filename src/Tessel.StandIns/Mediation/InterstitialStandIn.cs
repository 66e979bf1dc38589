using Tessel.MobileToolkit.Ads;

namespace Tessel.StandIns;

/// <summary>A placeholder interstitial, which can be closed at once.</summary>
public sealed class InterstitialStandIn : FullScreenStandIn
{
    public const string OVERLAY = "StandInInterstitial";

    internal InterstitialStandIn(StandInHost host) : base(host, "INTER", 0.005) { }

    private protected override Entity BuildOverlay() => PlaceholderAds.Interstitial(OVERLAY);
}
