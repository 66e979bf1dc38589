namespace Tessel.MobileToolkit.Native;

/// <summary>The system's permission to track the user across apps.</summary>
public interface ITrackingAuthorization
{
    void RequestTrackingAuthorization(Action<TrackingAuthorizationStatus>? callback = null);

    TrackingAuthorizationStatus GetTrackingAuthorizationStatus();
}
