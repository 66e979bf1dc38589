using Engine.UI;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.StandIns;

/// <summary>A placeholder that covers the window and takes all input until it is closed. Each load gives one show.</summary>
public abstract class FullScreenStandIn : AdFormatStandIn, IMediatedFullScreenAds
{
    private protected FullScreenStandIn(StandInHost host, string format, double revenue) : base(host, format, revenue) { }

    public event Action<string, AdError, AdInfo>? DisplayFailed;
    public event Action<string, AdInfo>? Hidden;

    /// <summary>While this is on, a show uses up the loaded ad and fails.</summary>
    public bool FailsToDisplay { get; set; }

    public void Load(string adUnitID) => StartLoading(adUnitID);

    public bool IsReady(string adUnitID) => HasAd && adUnitID == Ad.AdUnitID;

    /// <summary>Drops the loaded ad without a word, as a network does with one that has waited too long.</summary>
    public void Expire() => HasAd = false;

    public void Show(string adUnitID)
    {
        var fails = FailsToDisplay || IsOnScreen || !IsReady(adUnitID);
        HasAd = false;
        if (fails)
        {
            Raise((unit, ad) => DisplayFailed?.Invoke(unit, new("The ad could not be displayed"), ad));
            return;
        }

        var overlay = BuildOverlay();
        overlay.GetNamed<Button>(PlaceholderAds.CLOSE_BUTTON).Clicked += Close;
        Display(overlay);
    }

    private protected abstract Entity BuildOverlay();

    private protected void Close()
    {
        TakeDown();
        Raise(Hidden);
    }
}
