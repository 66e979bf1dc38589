/*
 * Opens the plug-in's dialogs and brings the pressed button back to the caller. Each ShowDialog
 * passes its texts to a plug-in method by name, stores its callbacks and returns. The answer comes
 * separately, as a plug-in message that OnPluginMessage passes to DialogCallback, which picks the
 * stored callback by button index. Callbacks are held for one dialog at a time, so a second
 * ShowDialog replaces those of the first.
 */
using System.Globalization;
using Tessel.MobileToolkit.BuildSystem;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.MobileToolkit.Native.Android;

/// <summary>Dialogs on Android. The callbacks of one are kept until the next opens.</summary>
public sealed class Dialogs : ANFeature, IDialogs, IPluginMessageReceiver
{
    private Action? m_DialogResultCallback0;
    private Action? m_DialogResultCallback1;
    private Action? m_DialogResultCallback2;
    /// <summary>
    /// While this is set, DialogCallback ignores the three numbered callbacks, so they may hold
    /// stale values; Remember must null it for them to count again.
    /// </summary>
    private Action<int>? m_DialogResultCallback;

    protected override string m_FeatureName => "Dialogs";

    public void ShowDialog(string title, string message, string button0, Action? callback0)
    {
        Plugin.Call("DisplayOneButtonDialog", title, message, button0);
        Remember(callback0);
    }

    public void ShowDialog(string title, string message, string button0, Action? callback0, string button1, Action? callback1)
    {
        Plugin.Call("DisplayTwoButtonDialog", title, message, button0, button1);
        Remember(callback0, callback1);
    }

    public void ShowDialog(string title, string message, string button0, string button1, Action<int> callback)
    {
        Plugin.Call("DisplayTwoButtonDialog", title, message, button0, button1);
        m_DialogResultCallback = callback;
    }

    public void ShowDialog(
        string title, string message, string button0, Action? callback0, string button1, Action? callback1, string button2, Action? callback2)
    {
        Plugin.Call("DisplayThreeButtonDialog", title, message, button0, button1, button2);
        Remember(callback0, callback1, callback2);
    }

    public void ShowDialog(string title, string message, string button0, string button1, string button2, Action<int> callback)
    {
        Plugin.Call("DisplayThreeButtonDialog", title, message, button0, button1, button2);
        m_DialogResultCallback = callback;
    }

    public void ShowLoaderDialog(string title, string message) => Plugin.Call("DisplayLoaderDialog", title, message);

    public void HideLoaderDialog() => Plugin.Call("HideLoaderDialog");

    public void ShowRateDialog()
    {
        if (BuildSettings.IsPlaytest) return;

        Plugin.Call("DisplayRateDialog");

        // Its answer must not press a button of the dialog before it.
        Remember(null);
    }

    public void DialogCallback(string text)
    {
        // Text that is not a whole number, null included, is dropped without calling anything.
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var index)) return;

        // With the text "1", a shared callback gets 1, otherwise m_DialogResultCallback1 runs; an
        // index outside 0 to 2 can reach just the shared callback.
        if (m_DialogResultCallback is { } callback) callback(index);
        else if (index == 0) m_DialogResultCallback0?.Invoke();
        else if (index == 1) m_DialogResultCallback1?.Invoke();
        else if (index == 2) m_DialogResultCallback2?.Invoke();
    }

    void IPluginMessageReceiver.OnPluginMessage(string message, string argument)
    {
        if (message == nameof(DialogCallback)) DialogCallback(argument);
    }

    /// <summary>
    /// Omitted callbacks become null, so a two-button dialog keeps nothing from an earlier
    /// three-button one.
    /// </summary>
    private void Remember(Action? callback0, Action? callback1 = null, Action? callback2 = null) =>
        (m_DialogResultCallback0, m_DialogResultCallback1, m_DialogResultCallback2, m_DialogResultCallback) = (callback0, callback1, callback2, null);
}
