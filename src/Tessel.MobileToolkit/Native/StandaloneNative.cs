/*
 * Creates the device-free features together with the component and, in OnCreate, adds them to its
 * entity. The properties are typed by interface, so the list is cast back; an object not derived
 * from StandaloneNativeFeature would throw there.
 */
using Tessel.MobileToolkit.Native.Standalone;

namespace Tessel.MobileToolkit.Native;

/// <summary>The native features for running without a device: they show nothing and do nothing.</summary>
public sealed class StandaloneNative : Component, INativePlatform
{
    public IDialogs Dialogs { get; } = new Dialogs();
    public ISocialSharing SocialSharing { get; } = new SocialSharing();
    public ILocalNotifications LocalNotifications { get; } = new LocalNotifications();
    public IVibrations Vibrations { get; } = new Vibrations();
    public ITrackingAuthorization TrackingAuthorization { get; } = new TrackingAuthorization();

    protected override void OnCreate()
    {
        object[] features = [Dialogs, SocialSharing, LocalNotifications, Vibrations, TrackingAuthorization];
        foreach (var feature in features.Cast<StandaloneNativeFeature>()) Entity.Add(feature);
    }
}
