using Engine.UI;
using Tessel.StandIns;

namespace Game.Tests;

/// <summary>Adds to the game's fixture what a player reads off the screens.</summary>
public abstract class ScreenTest : GameTest
{
    /// <summary>The names of the screens that show, from the back to the front.</summary>
    protected static string ShownScreens =>
        string.Join(' ', Scene.FindAll<BaseCanvas>().Where(screen => screen._Shown).Select(screen => screen.Entity.Name));

    protected static string CoinCounter => ScreenOf<CanvasCoins>().m_CoinText.Entity.Get<Label>().Text;

    protected static Button ButtonOf<TScreen>(string name) where TScreen : BaseCanvas => ScreenOf<TScreen>().Entity.GetNamed<Button>(name);

    protected bool WasReported(string eventName) => ServiceLog.Read(Options.DataFolder).Exists(entry => entry.Event == eventName);

    /// <summary>Launches, and wins with three keys in hand.</summary>
    protected void EnterChestRoom(Action<Data>? prepare = null)
    {
        Launch(record =>
        {
            record.KeyCount = 3;
            prepare?.Invoke(record);
        });
        Win(1);
        Tap<CanvasWin>("NextButton");
        RunUntil(() => CurrentState == State.CHEST_ROOM);
        RunFor(1);
    }
}
