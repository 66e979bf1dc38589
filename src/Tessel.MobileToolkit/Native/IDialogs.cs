/*
 * Shows dialogs of one to three buttons, a loader and a rate dialog. ShowDialog returns nothing;
 * the pressed button is told through callbacks, either one per button or one for all, and an
 * implementation may call them before ShowDialog returns.
 */
namespace Tessel.MobileToolkit.Native;

/// <summary>The system's dialogs. A callback that takes a number gets the index of the pressed button.</summary>
public interface IDialogs
{
    void ShowDialog(string title, string message, string button0, Action? callback0);

    void ShowDialog(string title, string message, string button0, Action? callback0, string button1, Action? callback1);

    void ShowDialog(string title, string message, string button0, string button1, Action<int> callback);

    void ShowDialog(
        string title, string message, string button0, Action? callback0, string button1, Action? callback1, string button2, Action? callback2);

    void ShowDialog(string title, string message, string button0, string button1, string button2, Action<int> callback);

    void ShowLoaderDialog(string title, string message);

    void HideLoaderDialog();

    void ShowRateDialog();
}
