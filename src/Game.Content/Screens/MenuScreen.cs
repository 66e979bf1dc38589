using Engine.UI;
using Tessel.Theme;
using static quillfen.JAQ.Content.ScreenKit;

namespace quillfen.JAQ.Content;

/// <summary>The title over the waiting level, a hand that shows how to steer, and the ways to the shop and the settings.</summary>
internal static class MenuScreen
{
    public static CanvasMenu Build(CanvasSettings settings)
    {
        var menu = new CanvasMenu();
        return Host(menu, "Menu", ScreenOrder.Hud, SafeZone(
            CornerButton("SettingsButton", Icons.Gear, settings.TriggerShow).PoppingIn(),
            Title().Below(460).PoppingIn(),
            SteeringHint().Anchored(Anchor.Center, 0, -310).PoppingIn(0.15f),
            ShopButton(menu).Anchored(Anchor.BottomRight, -MARGIN - 142, MARGIN + 130).PoppingIn(0.1f)));
    }

    private static Entity Title() => Entity.Element("Title").With(Group("Words",
        Outlined(176, color: UiColors.Gold).Localized("Menu/TitleTop").Sized(940, 240).Anchored(Anchor.Center, 0, 80),
        Outlined(150).Localized("Menu/TitleBottom").Sized(800, 210).Anchored(Anchor.Center, 0, -88))
        .Rocking(new(0, 0, 2), new(0, 0, 4), 1.8f));

    private static Entity SteeringHint() => Entity.Element("SteeringHint").With(
        Ui.Icon(GameSprites.SteerArrows, 560),
        Ui.Icon(Icons.Hand, 160).Sliding(new(-170, -52), new(200, -52), 0.9f),
        Outlined(64).Localized("Menu/Steer").Sized(920, 90).Anchored(Anchor.Center, 0, 86).Pulsing(1.04f, 0.9f));

    private static Entity ShopButton(CanvasMenu menu)
    {
        var dot = Ui.Shape(UiSprites.Knob, UiColors.Red).Named("Dot").Sized(76, 76).Anchored(Anchor.TopRight, -14, -10).Pulsing(1.18f, 0.4f)
            .With(Outlined(48, "!").Stretched(0, 6, 0, 0));

        return Ui.Button(ButtonStyle.Special, menu.StoreButton,
                Ui.Icon(GameSprites.Shop, 130).Below(74),
                Outlined(42).Localized("Shop/Title").Across(Anchor.Bottom, 58, 12, 14),
                dot)
            .Named("StoreButton").Sized(260, 244).With(new NotifyDot { m_Image = dot });
    }
}
