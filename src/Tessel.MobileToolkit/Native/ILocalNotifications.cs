namespace Tessel.MobileToolkit.Native;

/// <summary>Notifications that the system shows later. They need <see cref="Initialize"/> first.</summary>
public interface ILocalNotifications
{
    internal const string NOT_INITIALIZED = "[LocalNotifications] Not initialized! Please initialize first";

    void Initialize(string channelID, string channelName, string channelDescription);

    void ScheduleNotification(int notificationID, string title, string content, string icon, int seconds);

    /// <param name="dateTime">In local time.</param>
    void ScheduleNotification(int notificationID, string title, string content, string icon, DateTime dateTime);

    void CancelNotification(int notificationID);
}
