namespace Tessel.MobileToolkit.Native.Android;

/// <summary>Android has no such permission, so there is never a question or an answer.</summary>
public sealed class TrackingAuthorization : ANFeature, ITrackingAuthorization
{
    public void RequestTrackingAuthorization(Action<TrackingAuthorizationStatus>? callback = null) { }

    public TrackingAuthorizationStatus GetTrackingAuthorizationStatus() => TrackingAuthorizationStatus.Authorized;
}
