using Engine.UI;
using Tessel.Theme;
using static quillfen.JAQ.Content.ScreenKit;

namespace quillfen.JAQ.Content;

/// <summary>The bar of the timed tap. Nothing here takes pointers: a press on the interface would not count as the tap.</summary>
internal static class TimingScreen
{
    // The cursor's path in its own units, and how the bar's picture shows it.
    private const float PATH_LENGTH = 270;
    private const float PATH_SCALE = 3;
    private const float PATH_INSET = 30;

    public static CanvasEndGame Build()
    {
        var path = Entity.Element("Path").Sized(PATH_LENGTH, 0).Docked(Anchor.Left, PATH_INSET).Scaled(PATH_SCALE).With(
            Entity.Element("FirstEdge").Anchored(Anchor.Left).As(out var first),
            Entity.Element("SecondEdge").Anchored(Anchor.Right).As(out var second),
            Ui.Icon(GameSprites.GaugeCursor).Named("Cursor").Anchored(Anchor.Left).Pivoted(new(0.5f, 0.38f)).Scaled(1 / PATH_SCALE)
                .Part(out Image cursor));
        var bar = Ui.Icon(GameSprites.Gauge).Named("Bar").Anchored(Anchor.Bottom, 0, 190).PoppingIn().With(
            ZoneLabel(1, 0, CanvasEndGame.GREAT_FROM),
            ZoneLabel(1.25f, CanvasEndGame.GREAT_FROM, CanvasEndGame.PERFECT_FROM),
            ZoneLabel(2, CanvasEndGame.PERFECT_FROM, CanvasEndGame.PERFECT_TO),
            ZoneLabel(1.25f, CanvasEndGame.PERFECT_TO, CanvasEndGame.GREAT_TO),
            ZoneLabel(1, CanvasEndGame.GREAT_TO, PATH_LENGTH),
            path);

        var content = SafeZone(
            bar,
            Entity.Element("Prompt").Below(336).Pulsing(1.08f, 0.35f)
                .With(Outlined(92).Localized("Timing/Tap").Sized(920, 150).Part(out Label prompt)),
            Outlined(136).Named("Rating").Sized(960, 190).Below(346).Part(out Label rating),
            Multiplier("Multiplier", out var multiplier),
            Multiplier("FlyingMultiplier", out var flying));

        // Slow enough, and the tap read soon enough after the press, for a careful tap to land the star about half the time.
        var screen = new CanvasEndGame
        {
            m_PingPongDelay = 1,
            m_RandomDelayBeforeTouch = new(0.02f, 0.04f),
            m_Color_ALMOST = Color.Hex(0xFF7A4D),
            m_Color_GREAT = UiColors.Gold,
            m_Color_PERFECT = UiColors.Green,
            m_TextMultiplicatorInstance = flying,
            m_ImageCursor = cursor,
            m_MultiplicatorText = multiplier,
            m_Cheers_Text = rating,
            m_TapToShoot_Text = prompt,
            m_FirstEdge = first.Transform,
            m_SecondEdge = second.Transform,
        };
        return Host(screen, "Timing", ScreenOrder.Hud, content);
    }

    // Beside the squad, where it hides neither the boss nor its number.
    private static Entity Multiplier(string name, out Label label) =>
        Outlined(170).Named(name).Sized(520, 240).Anchored(Anchor.Bottom, 230, 520).Part(out label);

    private static Entity ZoneLabel(float multiplier, float from, float to)
    {
        var entity = Outlined(multiplier > 1.5f ? 60 : 44).Sized(170, 90).Part(out Label label);
        label.SetNumber(multiplier, prefix: "x");
        return entity.Anchored(Anchor.BottomLeft, PATH_INSET + PATH_SCALE * (from + to) / 2, -46);
    }
}
