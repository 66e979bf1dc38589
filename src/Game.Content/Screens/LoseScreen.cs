using Engine.UI;
using Tessel.Theme;
using static quillfen.JAQ.Content.ScreenKit;

namespace quillfen.JAQ.Content;

/// <summary>Another try, or a video to skip the level.</summary>
internal static class LoseScreen
{
    /// <summary>The seconds for which the last cannon is seen to blow up.</summary>
    private const float PAUSE = 0.45f;

    public static CanvasLose Build()
    {
        var page = Page(
            Ui.Ribbon("", UiColors.Red).Localized("Lose/Title").Below(200).PoppingIn(PAUSE + 0.1f),
            Entity.Element("Picture").Below(560).PoppingIn(PAUSE + 0.2f).With(
                Ui.Shape(UiSprites.Glow, UiColors.Red.WithAlpha(0.55f)).Sized(700, 700),
                Ui.Icon(GameSprites.Skull, 400).Rocking(new(0, 0, -6), new(0, 0, 6), 1.2f)),
            Ui.Text("", TextStyle.Heading with { Size = 52, Wraps = true }).Localized("Lose/Advice").Sized(880, 170).Below(900)
                .PoppingIn(PAUSE + 0.3f),
            Button("RetryButton", "Lose/Retry", ButtonStyle.Primary, Icons.Retry).Sized(700, 190).Below(1150).OnBackKey().PoppingIn(PAUSE + 0.4f)
                .Part(out Button retry),
            VideoButton("SkipButton", "skip_level", out var skip, Outlined(60).Localized("Lose/Skip").Stretched())
                .Sized(700, 160).Below(1360).PoppingIn(PAUSE + 0.5f));

        var screen = new CanvasLose { m_ButtonsToScaleDown = [retry.Entity, skip.Entity], m_RewardedAdButton = skip };
        retry.Clicked += screen.ButtonRetry;
        return Host(screen, "Lose", ScreenOrder.Page, EndBackdrop().FadingIn(PAUSE), SafeZone(page));
    }
}
