using Tessel.Controls;

namespace Tessel.Templates.Core;

/// <summary>Holds the standard screens, of which a game sets those that it has, and turns each change of state into changes of screens.</summary>
public abstract class BaseInterfaceManager : CoreInterfaceManager
{
    public BaseCanvas? m_CNV_MENU;
    public BaseCanvas? m_CNV_INGAME;
    public BaseCanvas? m_CNV_SETTINGS;
    public BaseCanvas? m_CNV_COINS;
    public BaseCanvas? m_CNV_SHOP;

    public BaseCanvas? CNV_SHOP => m_CNV_SHOP;

    /// <summary>One row of a game's table of screens: shows some, in order, and then hides others.</summary>
    protected static void Switch(ReadOnlySpan<BaseCanvas?> shown, ReadOnlySpan<BaseCanvas?> hidden)
    {
        foreach (var screen in shown) screen?.Show();
        foreach (var screen in hidden) screen?.Hide();
    }

    protected override void OnCreate()
    {
        ControlManager.Instance.SetMainUIObject(Entity);
        BaseGameManager.Instance.OnStateChanged += Load;
        foreach (var screen in Entity.FindAllInChildren<BaseCanvas>(includeInactive: true)) screen.Initialize();
    }

    /// <summary>Shows and hides the screens for a new state.</summary>
    protected abstract void Load(State state);
}
