using Engine.UI;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Common;
using Tessel.MobileToolkit.Sdk;
using Tessel.Theme;

namespace Tessel.StandIns;

/// <summary>
/// A placeholder that covers the window, one show for each load. It takes all input until the game has been told how it ended,
/// or a click could leave the screen that is waiting for the outcome.
/// </summary>
public abstract class FullScreenStandIn : AdFormatStandIn, IMediatedFullScreenAds
{
    private protected FullScreenStandIn(StandInHost host, string format, double revenue) : base(host, format, revenue) { }

    public event Action<string, AdError, AdInfo>? DisplayFailed;
    public event Action<string, AdInfo>? Hidden;

    /// <summary>While this is on, a show uses up the loaded ad and fails.</summary>
    public bool FailsToDisplay { get; set; }

    private protected bool IsClosing { get; private set; }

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
            Fail();
            return;
        }

        var overlay = BuildOverlay();
        overlay.GetNamed<Button>(PlaceholderAds.CLOSE_BUTTON).Clicked += Close;
        Display(overlay);
    }

    private protected abstract Entity BuildOverlay();

    private protected void Close()
    {
        if (IsClosing) return;

        IsClosing = true;
        Raise((unit, ad) =>
        {
            IsClosing = false;
            TakeDown();
            Hidden?.Invoke(unit, ad);
        });
    }

    private void Fail()
    {
        var cover = Host.Show(Ui.Overlay("FailingAd", OverlayOrder.FULL_SCREEN_AD).With(new ModalInput()).With(Ui.Backdrop(Color.Clear)));
        Raise((unit, ad) =>
        {
            cover.Inactive().Destroy();
            DisplayFailed?.Invoke(unit, new("The ad could not be displayed"), ad);
        });
    }
}
