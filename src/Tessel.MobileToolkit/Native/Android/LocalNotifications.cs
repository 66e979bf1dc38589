namespace Tessel.MobileToolkit.Native.Android;

/// <summary>Local notifications on Android, all in one channel.</summary>
public sealed class LocalNotifications : ANFeature, ILocalNotifications
{
    private bool m_Initialized;

    protected override string m_FeatureName => "LocalNotifications";

    public void Initialize(string channelID, string channelName, string channelDescription)
    {
        if (m_Initialized) return;

        Plugin.Call("CreateNotificationChannel", channelID, channelName, channelDescription);
        m_Initialized = true;
    }

    public void ScheduleNotification(int notificationID, string title, string content, string icon, int seconds) =>
        CallIfInitialized("CreateNotification", notificationID, title, content, icon, "app_icon", seconds);

    // The nearest whole second: the clock has moved on a little since the caller read it, and a date 90 s ahead means 90.
    public void ScheduleNotification(int notificationID, string title, string content, string icon, DateTime dateTime) =>
        ScheduleNotification(notificationID, title, content, icon, (int)double.Round(dateTime.SecondsUntil()));

    public void CancelNotification(int notificationID) => CallIfInitialized("CancelNotification", notificationID);

    private void CallIfInitialized(string method, params object[] arguments)
    {
        if (m_Initialized) Plugin.Call(method, arguments);
        else Debug.LogError(ILocalNotifications.NOT_INITIALIZED);
    }
}
