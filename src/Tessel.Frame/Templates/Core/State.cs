namespace Tessel.Templates.Core;

/// <summary>Every state that the frame knows; a game uses those that it needs.</summary>
public enum State
{
    MENU,
    INGAME,
    WIN,
    LOSE,
    UNLOCK,
    SKIN,
    SETTINGS,
    CHEST_ROOM,
    MEMORY_META,
    MYSTERY_BOX,
    END_LEVEL,
    BOSS_FIGHT,
    UPGRADE,
    PAUSE,
    TUTORIAL,
    SHOP,
}
