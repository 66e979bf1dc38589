/*
 * Imitates the Android side with tables of members that callers reach by name. OpenClass gives the
 * plug-in's class, whose Instance leads to the dialog, sharing and notification objects, or the
 * context class; PlayerClass leads to the activity and its vibrator. Dialog calls open panels
 * through PhoneDialogs, while sharing, notifications and vibration reach the log through Recorder.
 * The plug-in's Initialize has to run before a dialog is answered, as it names the receiver of the
 * answers.
 */
using Tessel.MobileToolkit.Native;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.StandIns;

/// <summary>A phone with the toolkit's plug-in. Its dialogs are panels in the window; sharing, notifications and vibration are recorded.</summary>
internal sealed class PhoneStandIn : IAndroidBridge
{
    private readonly ServiceLog m_Log;
    private readonly Dictionary<string, PhoneObject> m_Classes;
    private string m_Receiver = "";

    public PhoneStandIn(StandInHost host, ServiceLog log)
    {
        m_Log = log;
        // Created before Initialize has set the receiver, which works because the lambda reads the
        // field only when a button is pressed. Button 1 is sent as the text "1".
        var dialogs = new PhoneDialogs(host, index => IPluginMessageReceiver.Send(m_Receiver, "DialogCallback", $"{index}"));
        var core = new PhoneObject
        {
            Values = { ["Dialogs"] = Dialogs(dialogs), ["SocialSharing"] = Sharing(), ["LocalNotifications"] = Notifications() },
        };
        m_Classes = new()
        {
            [AndroidNative.PLUGIN_PACKAGE] = new()
            {
                Methods = { ["Initialize"] = a => m_Receiver = (string)a[0] },
                Values = { ["Instance"] = core },
            },
            ["android.content.Context"] = new() { Values = { ["VIBRATOR_SERVICE"] = "vibrator" } },
        };
        PlayerClass = new PhoneObject { Values = { ["currentActivity"] = Activity() } };
    }

    public IAndroidObject PlayerClass { get; }

    public IAndroidObject OpenClass(string name) =>
        m_Classes.GetValueOrDefault(name) ?? throw new TypeLoadException($"The phone has no class {name}.");

    /// <summary>
    /// Arguments are taken by position and cast, so a missing one, or one of another type, throws
    /// when the method is called. Questions take the title, the message and then the buttons in the
    /// order of their indexes.
    /// </summary>
    private static PhoneObject Dialogs(PhoneDialogs dialogs) => new()
    {
        Methods =
        {
            ["DisplayOneButtonDialog"] = a => dialogs.Ask((string)a[0], (string)a[1], (string)a[2]),
            ["DisplayTwoButtonDialog"] = a => dialogs.Ask((string)a[0], (string)a[1], (string)a[2], (string)a[3]),
            ["DisplayThreeButtonDialog"] = a => dialogs.Ask((string)a[0], (string)a[1], (string)a[2], (string)a[3], (string)a[4]),
            ["DisplayLoaderDialog"] = a => dialogs.ShowLoader((string)a[0], (string)a[1]),
            ["HideLoaderDialog"] = _ => dialogs.HideLoader(),
            ["DisplayRateDialog"] = _ => dialogs.AskForRating(),
        },
    };

    /// <summary>
    /// The image name sits in Values because Call with a result looks there, while Call without one
    /// looks in Methods.
    /// </summary>
    private PhoneObject Sharing() => new()
    {
        Methods = { ["ShareText"] = Recorder("share", "subject", "text", "image") },
        Values = { ["GetShareImageName"] = "shared.jpg" },
    };

    /// <summary>
    /// The delay is only logged with the other arguments; no notification is scheduled.
    /// </summary>
    private PhoneObject Notifications() => new()
    {
        Methods =
        {
            ["CreateNotificationChannel"] = Recorder("notification_channel", "id", "name", "description"),
            ["CreateNotification"] = Recorder("notification", "id", "title", "content", "icon", "large_icon", "delay"),
            ["CancelNotification"] = Recorder("notification_cancelled", "id"),
        },
    };

    /// <summary>The activity, which serves as the application's context too. The vibrator is its only service.</summary>
    private PhoneObject Activity()
    {
        var vibrator = new PhoneObject { Methods = { ["vibrate"] = Recorder("vibration", "milliseconds") }, Values = { ["hasVibrator"] = true } };
        // Call with a result ignores its arguments, so a request for a service gives the vibrator
        // whatever name is passed.
        var activity = new PhoneObject { Values = { ["getSystemService"] = vibrator } };
        // Refers to itself, which is possible only once the object exists, so the context offers
        // the same vibrator.
        activity.Values["getApplicationContext"] = activity;
        return activity;
    }

    /// <summary>
    /// Pairs names and arguments by position. Zip stops at the shorter list: with the names "id"
    /// and "name" and a single argument, only "id" is logged, and surplus arguments are dropped.
    /// </summary>
    private Action<object[]> Recorder(string eventName, params string[] parameterNames) =>
        arguments => m_Log.Append("Phone", eventName, parameterNames.Zip<string, object?>(arguments).ToDictionary());
}
