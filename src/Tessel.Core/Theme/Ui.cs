using Engine.UI;

namespace Tessel.Theme;

/// <summary>
/// Builds the pieces of screens in the one look that they share. Each piece has a sensible size and sits in the middle of its
/// parent until it is placed. Only controls, panels and backdrops take pointers; the rest lets presses through to the game.
/// </summary>
public static partial class Ui
{
    /// <summary>The width that every screen has at least.</summary>
    public const float WIDTH = 1080;

    public static Entity Overlay(string name, int sortingOrder = 0) => Entity.Element(name, new Canvas { SortingOrder = sortingOrder });

    /// <summary>The full height of the screen, but no more than a phone's width of a wide window.</summary>
    public static Entity PortraitFrame()
    {
        var frame = Entity.Element("Frame").Spanning(Anchor.Bottom, Anchor.Top);
        frame.RectTransform.SizeDelta = new(WIDTH, 0);
        return frame;
    }

    /// <summary>Covers what lies behind a screen and keeps pointers from it. Without a colour it only dims.</summary>
    public static Entity Backdrop(Color? color = null) => Entity.Element("Backdrop", new Image { Color = color ?? UiColors.Dim }).Stretched();

    public static Entity Panel(float width, float height) =>
        Entity.Element("Panel", new Image { Sprite = UiSprites.Panel, Color = UiColors.Paper }).Sized(width, height);

    /// <summary>A panel with a ribbon across its upper edge, which covers its first 100 units.</summary>
    public static Entity Panel(string title, float width, float height, Color? ribbon = null) =>
        Panel(width, height).With(Ribbon(title, ribbon).Sized(width - 180, 170).Anchored(Anchor.Top, 0, -10));

    public static Entity Ribbon(string title, Color? color = null) =>
        Shape(UiSprites.Ribbon, color ?? UiColors.Purple).Sized(820, 170).With(Heading(title).Stretched(90, 54, 90, 16));

    public static Entity Card(Color? color = null) => Shape(UiSprites.Card, color ?? Color.White).Sized(280, 280);

    /// <summary>A flat area that sets something apart within a panel.</summary>
    public static Entity Well() => Shape(UiSprites.Rounded, UiColors.Well).Named("Well");

    /// <summary>A tinted sprite that fills its rectangle.</summary>
    public static Entity Shape(Sprite sprite, Color color) => Showing(new() { Sprite = sprite, Color = color }, sprite.Size);

    /// <summary>A picture in its own colours and proportions, within a square or at its own size.</summary>
    public static Entity Icon(Sprite sprite, float? size = null) =>
        Showing(new() { Sprite = sprite, PreserveAspect = true }, size is { } side ? new(side) : sprite.Size);

    public static Entity Title(string text = "", Color? color = null) => Text(text, TextStyle.Title with { Color = color ?? Color.White });

    public static Entity Heading(string text = "", Color? color = null) => Text(text, TextStyle.Heading with { Color = color ?? Color.White });

    public static Entity Caption(string text = "") => Text(text, TextStyle.Caption);

    public static Entity Body(string text = "") => Text(text, TextStyle.Body);

    public static Entity Text(string text, TextStyle style)
    {
        var label = new Label
        {
            Text = text,
            FontSize = style.Size,
            Color = style.Color,
            Alignment = style.Alignment,
            Wraps = style.Wraps,
            ShrinksToFit = true,
            OutlineWidth = style.IsOutlined ? 0.09f : 0,
            OutlineColor = UiColors.Ink,
            RaycastTarget = false,
        };
        var entity = Entity.Element("Label", label).Sized(800, style.Size * (style.Wraps ? 5 : 1.4f));
        return style.IsOutlined ? entity.With(new Shadow { Color = UiColors.Ink, Offset = new(0, -0.07f * style.Size) }) : entity;
    }

    /// <summary>Has the labels of siblings that do one job, such as the names of tabs, shrink to one size.</summary>
    public static void ShareFontSize(params IEnumerable<Entity> siblings)
    {
        var group = new FontSizeGroup();
        foreach (var sibling in siblings)
        {
            foreach (var label in sibling.FindAllInChildren<Label>(includeInactive: true)) label.SizeGroup = group;
        }
    }

    /// <param name="fill">Shows the progress by its fill amount, which starts at 0.</param>
    public static Entity ProgressBar(out Image fill, Color? color = null)
    {
        fill = new() { Sprite = UiSprites.BarFill, Color = color ?? UiColors.Green, Fill = ImageFill.LeftToRight, FillAmount = 0 };
        return Shape(UiSprites.Bar, UiColors.Night).Sized(700, 64).With(Showing(fill, default).Stretched(8));
    }

    /// <summary>A number on a dark pill, with an icon over its left end.</summary>
    public static Entity Counter(Sprite icon, out Label label, out Entity iconEntity) =>
        Shape(UiSprites.Pill, UiColors.Ink.WithAlpha(0.62f)).Named("Counter").Sized(280, 84).With(
            Text("0", TextStyle.Heading with { Size = 54 }).Stretched(84, 4, 24, 0).Part(out label),
            Icon(icon, 116).Anchored(Anchor.Left, 22).As(out iconEntity));

    private static Entity Showing(Image image, Vector2 size)
    {
        image.RaycastTarget = false;
        return Entity.Element(Path.GetFileName(image.Sprite!.Name), image).Sized(size.X, size.Y);
    }
}
