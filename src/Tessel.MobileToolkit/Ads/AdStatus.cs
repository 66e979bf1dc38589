/*
 * Names the steps of an ad's life that BaseAd reports through AdManager.
 */
namespace Tessel.MobileToolkit.Ads;

public enum AdStatus
{
    Show,
    ShowError,
    Hide,
    Click,
    LoadSuccess,
    LoadError,
}
