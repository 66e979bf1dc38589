/*
 * Answers each ShowDialog by calling the first button's callback, or the shared one with 0, before
 * the method returns. Code that shows another dialog from its callback therefore nests calls, and
 * the callbacks of the other buttons never run here.
 */
namespace Tessel.MobileToolkit.Native.Standalone;

/// <summary>Dialogs that behave as if their first button were pressed at once.</summary>
public sealed class Dialogs : StandaloneNativeFeature, IDialogs
{
    public void ShowDialog(string title, string message, string button0, Action? callback0) => callback0?.Invoke();

    public void ShowDialog(string title, string message, string button0, Action? callback0, string button1, Action? callback1) => callback0?.Invoke();

    /// <summary>
    /// Unlike the per-button callbacks, the shared one must not be null: it is called without a
    /// check.
    /// </summary>
    public void ShowDialog(string title, string message, string button0, string button1, Action<int> callback) => callback(0);

    public void ShowDialog(
        string title, string message, string button0, Action? callback0, string button1, Action? callback1, string button2, Action? callback2) =>
        callback0?.Invoke();

    public void ShowDialog(string title, string message, string button0, string button1, string button2, Action<int> callback) => callback(0);

    public void ShowLoaderDialog(string title, string message) { }

    public void HideLoaderDialog() { }

    public void ShowRateDialog() { }
}
