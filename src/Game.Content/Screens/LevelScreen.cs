using Engine.UI;
using Tessel.Theme;
using static quillfen.JAQ.Content.ScreenKit;

namespace quillfen.JAQ.Content;

/// <summary>The level's number, below the top row.</summary>
internal static class LevelScreen
{
    public static CanvasLevel Build()
    {
        var banner = Ui.Shape(UiSprites.Pill, UiColors.Ink.WithAlpha(0.8f)).Named("Banner").Sized(400, 88).Below(214).PoppingIn()
            .With(Outlined(58).Stretched(30, 4, 30, 0).Part(out Label level));

        return Host(new CanvasLevel { m_LevelText = level }, "Level", ScreenOrder.Hud, SafeZone(banner));
    }
}
