namespace Tessel.MobileToolkit.Native.Standalone;

/// <summary>Without a device there is no permission to ask for.</summary>
public sealed class TrackingAuthorization : StandaloneNativeFeature, ITrackingAuthorization
{
    public void RequestTrackingAuthorization(Action<TrackingAuthorizationStatus>? callback = null) { }

    public TrackingAuthorizationStatus GetTrackingAuthorizationStatus() => TrackingAuthorizationStatus.Authorized;
}
