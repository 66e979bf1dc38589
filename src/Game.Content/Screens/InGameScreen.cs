using Tessel.Cheats;
using Tessel.Theme;
using static quillfen.JAQ.Content.ScreenKit;

namespace quillfen.JAQ.Content;

/// <summary>The way back to the menu during play.</summary>
internal static class InGameScreen
{
    /// <param name="bossGauge">Takes note of the boss as play begins, so that a win can show what the shot did to it.</param>
    public static CanvasInGame Build(BossUI bossGauge)
    {
        var screen = new CanvasInGame();
        var home = CornerButton("HomeButton", Icons.Home, screen.BackToMenu).OnBackKey().With(new HideEntityCheat { m_HideEntity = true });
        Host(screen, "InGame", ScreenOrder.Hud, SafeZone(home));
        screen.Entity.Get<ScreenEvents>().Shown += bossGauge.Initialize;
        return screen;
    }
}
