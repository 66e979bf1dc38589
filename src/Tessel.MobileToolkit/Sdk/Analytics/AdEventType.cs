/*
 * Tells SendAdEvent the ad's format; Undefined is the enum's default value.
 */
namespace Tessel.MobileToolkit.Sdk;

public enum AdEventType
{
    Undefined,
    Banner,
    Interstitial,
    RewardedVideo,
}
