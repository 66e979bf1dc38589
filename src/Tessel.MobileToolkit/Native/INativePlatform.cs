namespace Tessel.MobileToolkit.Native;

/// <summary>One system's implementation of the native features.</summary>
public interface INativePlatform
{
    IDialogs Dialogs { get; }
    ISocialSharing SocialSharing { get; }
    ILocalNotifications LocalNotifications { get; }
    IVibrations Vibrations { get; }
    ITrackingAuthorization TrackingAuthorization { get; }
}
