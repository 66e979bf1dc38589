/*
 * Starts the Android plug-in and puts the native features on this component's entity. OnCreate
 * opens the plug-in's class, initializes it, reads its Instance and hands that to each feature's
 * Initialize, where Dialogs, SocialSharing and LocalNotifications fetch their own objects from it.
 * The features exist from construction, but their calls to the plug-in need OnCreate to have run.
 */
using Tessel.MobileToolkit.Native.Android;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.MobileToolkit.Native;

/// <summary>The native features of an Android phone, most of them through the toolkit's plug-in.</summary>
public sealed class AndroidNative : Component, INativePlatform
{
    public const string PLUGIN_PACKAGE = "com.slatecraft.yzm.androidnative.YZM_AndroidNative";

    private readonly Dialogs m_DialogsFeature = new();
    private readonly SocialSharing m_SharingFeature = new();
    private readonly LocalNotifications m_LocalNotificationsFeature = new();
    private readonly Vibrations m_VibrationsFeature = new();
    private readonly TrackingAuthorization m_TrackingAuthorizationFeature = new();
    private IAndroidObject? m_Class;
    private IAndroidObject? m_NativeInstance;

    public IDialogs Dialogs => m_DialogsFeature;
    public ISocialSharing SocialSharing => m_SharingFeature;
    public ILocalNotifications LocalNotifications => m_LocalNotificationsFeature;
    public IVibrations Vibrations => m_VibrationsFeature;
    public ITrackingAuthorization TrackingAuthorization => m_TrackingAuthorizationFeature;

    internal static IAndroidBridge Bridge => Sdks.Current.Android ?? throw new InvalidOperationException("No Android bridge is plugged in.");

    protected override void OnCreate()
    {
        m_Class = Bridge.OpenClass(PLUGIN_PACKAGE);
        // Plug-in messages are matched by entity name, so the features must sit on this same
        // entity for Dialogs to get its answers.
        m_Class.Call("Initialize", Entity.Name);
        m_NativeInstance = m_Class.GetField<IAndroidObject>("Instance");

        ANFeature[] features = [m_DialogsFeature, m_SharingFeature, m_LocalNotificationsFeature, m_VibrationsFeature, m_TrackingAuthorizationFeature];
        foreach (var feature in features) Entity.Add(feature).Initialize(m_NativeInstance);
    }
}
