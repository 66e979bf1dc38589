/*
 * Tells SendAdEvent of IGameAnalyticsSdk whether an ad was shown or clicked.
 */
namespace Tessel.MobileToolkit.Sdk;

public enum AdEventAction
{
    Show,
    Clicked,
}
