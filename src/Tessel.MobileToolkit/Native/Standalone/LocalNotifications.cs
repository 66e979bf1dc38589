/*
 * Keeps just a flag that Initialize sets; scheduling or cancelling before that logs the same error
 * as on Android, and afterwards does nothing.
 */
namespace Tessel.MobileToolkit.Native.Standalone;

/// <summary>Shows no notifications, but points out a missing initialisation as a phone would.</summary>
public sealed class LocalNotifications : StandaloneNativeFeature, ILocalNotifications
{
    private bool m_Initialized;

    public void Initialize(string channelID, string channelName, string channelDescription) => m_Initialized = true;

    public void ScheduleNotification(int notificationID, string title, string content, string icon, int seconds) => CheckInitialized();

    public void ScheduleNotification(int notificationID, string title, string content, string icon, DateTime dateTime) => CheckInitialized();

    public void CancelNotification(int notificationID) => CheckInitialized();

    private void CheckInitialized()
    {
        // The error is logged, not thrown, so a caller that forgot Initialize carries on.
        if (!m_Initialized) Debug.LogError(ILocalNotifications.NOT_INITIALIZED);
    }
}
