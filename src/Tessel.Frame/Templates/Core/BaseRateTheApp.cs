using Tessel.MobileToolkit.Native;

namespace Tessel.Templates.Core;

/// <summary>Opens the platform's rating dialog on entering a chosen state.</summary>
public abstract class BaseRateTheApp : Component
{
    public State m_StateToShowRatePopup = State.MENU;

    /// <summary>Whether the moment to ask had passed before this run began.</summary>
    protected abstract bool ShouldDestroy();

    protected abstract bool ShouldPromptRateDialog();

    protected override void OnFirstFrame()
    {
        if (ShouldDestroy()) Remove();
        else BaseGameManager.Instance.OnStateChanged += OnStateChanged;
    }

    protected override void OnDestroy()
    {
        if (BaseGameManager.IsCreated()) BaseGameManager.Instance.OnStateChanged -= OnStateChanged;
    }

    private void OnStateChanged(State state)
    {
        if (state == m_StateToShowRatePopup && ShouldPromptRateDialog()) YZMNative.Dialogs.ShowRateDialog();
    }
}
