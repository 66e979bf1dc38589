/*
 * Gives static access to the native features, creating what is missing on first use. Each feature
 * property goes through Platform, which falls back to StandaloneNative unless SetActivePlatform
 * has chosen another, and through Bridge, which creates the component on a new entity if there is
 * no Instance.
 */
namespace Tessel.MobileToolkit.Native;

/// <summary>The façade of the phone's own services. A scene that runs without the start-up gets those of <see cref="StandaloneNative"/>.</summary>
public sealed class YZMNative : Component
{
    private INativePlatform? m_ActivePlatform;

    public static YZMNative? Instance { get; private set; }

    public static IDialogs Dialogs => Platform.Dialogs;
    public static ISocialSharing SocialSharing => Platform.SocialSharing;
    public static ILocalNotifications LocalNotifications => Platform.LocalNotifications;
    public static IVibrations Vibrations => Platform.Vibrations;
    public static ITrackingAuthorization TrackingAuthorization => Platform.TrackingAuthorization;

    private static YZMNative Bridge => Instance ?? Scene.Add(new("Native") { new YZMNative() }).Get<YZMNative>();
    private static INativePlatform Platform => Bridge.m_ActivePlatform ??= Bridge.Entity.Add(new StandaloneNative());

    public static void SetActivePlatform(INativePlatform platform) => Bridge.m_ActivePlatform = platform;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // A newer component may have taken over Instance, which the end of an older one must not
        // clear.
        if (Instance == this) Instance = null;
    }
}
