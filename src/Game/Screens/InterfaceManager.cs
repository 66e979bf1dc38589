/*
 * Routes each game state to a set of canvases through Load, which hands Switch the screens to show
 * and the screens to hide. The end-game and skin-unlocked canvases stand outside that table, so
 * other code opens and closes them through the methods here.
 */
using Tessel.Templates.Level;

namespace quillfen.JAQ;

/// <summary>The table of which screens show in which state, and the way to the two screens that no state owns.</summary>
public sealed class InterfaceManager : BaseInterfaceManager_Level
{
    public required BaseCanvas m_CNV_END_GAME;
    public required BaseCanvas m_CNV_CHESTROOM;
    public required BaseCanvas m_CNV_UNLOCK_SKIN;

    /// <summary>Raised by the timing screen when the tap has been rated.</summary>
    public Action? onShootInEndGame;

    /// <summary>
    /// The cast throws if the scene's manager is of another type than this one.
    /// </summary>
    public static new InterfaceManager Instance => (InterfaceManager)_Instance;

    public void ShowEndCanvas() => m_CNV_END_GAME.Show();

    /// <summary>
    /// The hide is deferred by 2 through CallAfter, so the canvas is still up when this returns;
    /// HideSkinUnlocked acts at once.
    /// </summary>
    public void HideCanvasEnd() => CallAfter(2, _HideCanvasEnd);

    public void ShowSkinUnlocked() => m_CNV_UNLOCK_SKIN.Show();

    public void HideSkinUnlocked() => m_CNV_UNLOCK_SKIN.Hide();

    /// <summary>
    /// A screen in neither list is not passed to Switch, such as coins in INGAME or menu in
    /// SETTINGS. A state without a case changes nothing here.
    /// </summary>
    protected override void Load(State state)
    {
        var (menu, inGame, settings, coins, shop) = (m_CNV_MENU, m_CNV_INGAME, m_CNV_SETTINGS, m_CNV_COINS, m_CNV_SHOP);
        var (win, lose, level, chestRoom) = (m_CNV_WIN, m_CNV_LOSE, m_CNV_LEVEL, m_CNV_CHESTROOM);
        switch (state)
        {
            case State.MENU: Switch([menu, level, coins], [chestRoom, shop, settings, win, lose, inGame]); break;
            case State.INGAME: Switch([inGame], [chestRoom, shop, settings, win, lose, menu]); break;
            case State.WIN: Switch([win], [chestRoom, shop, level, settings, inGame, lose, menu]); break;
            case State.LOSE: Switch([lose], [settings, level, inGame, win, menu]); break;
            case State.SKIN: Switch([shop, coins], [lose, settings, level, inGame, win, menu]); break;
            case State.SETTINGS: Switch([settings], [lose, inGame, win]); break;
            case State.CHEST_ROOM: Switch([chestRoom, coins], [lose, settings, level, inGame, win, menu]); break;
        }
    }

    private void _HideCanvasEnd() => m_CNV_END_GAME.Hide();
}
