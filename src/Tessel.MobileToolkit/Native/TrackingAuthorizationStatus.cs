/*
 * Names the states of the tracking permission; the Android and standalone features always report
 * Authorized.
 */
namespace Tessel.MobileToolkit.Native;

public enum TrackingAuthorizationStatus
{
    Authorized,
    Denied,
    ShouldBeAsked,
}
