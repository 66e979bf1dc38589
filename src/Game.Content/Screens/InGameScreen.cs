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
        Host(screen, "InGame", ScreenOrder.Hud, SafeZone(CornerButton("HomeButton", Icons.Home, screen.BackToMenu).OnBackKey()));
        screen.Entity.Get<ScreenEvents>().Shown += bossGauge.Initialize;
        return screen;
    }
}
