using Tessel.MobileToolkit.Common;

namespace Playtest;

/// <summary>Reads what the scene shows. Nothing here changes it.</summary>
public static class Sight
{
    /// <summary>Whether the game's scene has had its first frame, which enters the first menu and builds its level.</summary>
    public static bool IsGameLoaded => GameManager.IsCreated() && PlayerBehaviour.IsCreated();

    /// <summary>The canvas of the mobile services that lies over the middle of the screen, if one does.</summary>
    public static Entity? Overlay =>
        EventSystem.Raycast(Screen.Size / 2)?.FindInParents<Canvas>()?.Root is { SortingOrder: >= OverlayOrder.CONSENT } canvas ? canvas.Entity : null;

    /// <summary>Whether the win screen announces a fallen boss.</summary>
    public static bool WinIsOverBoss => !ScreenOf<CanvasWin>().m_TweenText.Entity.Active;

    public static View Look()
    {
        if (Overlay is not null) return View.Overlay;
        if (!IsGameLoaded) return View.Loading;
        if (InterfaceManager.Instance.m_CNV_UNLOCK_SKIN._Shown) return View.NewSkin;

        return GameManager.Instance.CurrentState switch
        {
            State.INGAME => PlayerBehaviour.Instance.End ? EndPhase() : View.Driving,
            State.WIN => View.Win,
            State.LOSE => View.Lose,
            State.SKIN => View.Shop,
            State.SETTINGS => View.Settings,
            State.CHEST_ROOM => View.ChestRoom,
            _ => View.Menu,
        };
    }

    public static T ScreenOf<T>() where T : BaseCanvas =>
        InterfaceManager.Instance.Entity.FindInChildren<T>() ?? throw new InvalidOperationException($"The game has no {typeof(T).Name}.");

    /// <summary>The pixel at which a button would take a click now; null while it is hidden, covered, locked or switched off.</summary>
    public static Vector2? Reach(Button? button)
    {
        if (button is not { IsInteractable: true }) return null;

        var pixel = button.Entity.MiddlePixel;
        return EventSystem.Raycast(pixel)?.FindInParents<Button>() == button ? pixel : null;
    }

    /// <summary>The active button of a name on or below an entity.</summary>
    public static Button? ButtonOf(Entity root, string name) => root.FindAllInChildren<Button>().Find(button => button.Entity.Name == name);

    private static View EndPhase()
    {
        if (PlayerBehaviour.Instance.Entity.FindInChildren<EndBullet>() is { } shot) return shot.m_Visual.Active ? View.Flight : View.Impact;

        var timing = (CanvasEndGame)InterfaceManager.Instance.m_CNV_END_GAME;
        return timing._Shown && timing.m_ImageCursor.Transform.IsTweening ? View.Timing : View.Charging;
    }
}
