using Engine.UI;
using Tessel.MobileToolkit.Common;
using Tessel.Theme;

namespace Tessel.MobileToolkit.GDPR;

/// <summary>The pieces that the consent screens and panels share.</summary>
internal static class ConsentUi
{
    public const float WIDTH = 960;
    public const float MARGIN = 60;

    public static TextStyle Header => TextStyle.Caption with { Size = 64, Wraps = true };
    public static TextStyle RowTitle => TextStyle.Caption with { Size = 42, Alignment = Anchor.Left, Wraps = true };

    /// <summary>A popup over the game, and over any consent popup that opened it, which steps back until this one has gone.</summary>
    public static Entity Modal(string name, Entity panel, int order = OverlayOrder.CONSENT) =>
        Ui.Overlay(name, order).With(new ModalInput(), new Popup()).With(Ui.Backdrop(), panel);

    public static Entity TitledPanel(float height, out Label title) => Ui.Panel("", WIDTH, height).Part(out title);

    /// <summary>A shield over a panel's upper edge.</summary>
    public static Entity Emblem() => Entity.Element("Emblem").Anchored(Anchor.Top, 0, -10).With(
        Ui.Shape(UiSprites.Circle, UiColors.Ink).Sized(250, 250),
        Ui.Shape(UiSprites.Circle, UiColors.Purple).Sized(230, 230),
        Ui.Icon(Icons.Shield, 170));

    public static Entity PartnersLink(out Label text) =>
        Ui.TextButton("", static () => FirstLaunchScreens.Partners.Instantiate()).Named("PartnersButton").Sized(600, Ui.TOUCH).Part(out text);

    /// <summary>A button that looks like a switch, with one child for each of its states.</summary>
    public static Entity Switch(string name, out Entity on, out Entity off)
    {
        on = Ui.SwitchPicture(isOn: true).Named("On").Inactive();
        off = Ui.SwitchPicture(isOn: false).Named("Off");
        return Entity.Element(name, new Button(), new Image { Color = Color.Clear }).Sized(208, Ui.TOUCH + 4).With(on, off);
    }
}
