using Engine.UI;
using Tessel.Theme;

namespace Tessel.Samples;

/// <summary>The pieces of the panel with which a sample is worked.</summary>
public static class SampleUi
{
    /// <summary>The width of a row of the tray.</summary>
    public const float ROW = 940;

    public const float GAP = 20;
    public const float HALF = (ROW - GAP) / 2;
    public const float THIRD = (ROW - 2 * GAP) / 3;
    public const float QUARTER = (ROW - 3 * GAP) / 4;

    private const float ROW_HEIGHT = 116;
    private const float BUTTON_MARGIN = 34;
    private const float NOTE_SIZE = 34;

    public static TextStyle Plain => TextStyle.Caption with { Size = 38, Alignment = Anchor.Left };

    /// <summary>A panel at the foot of the page, as high as its rows.</summary>
    public static Entity Tray(params IEnumerable<Entity> rows) => Ui.Panel(ROW + 80, 0).Named("Tray").Docked(Anchor.Bottom, 0, 26)
        .With(new VerticalLayout { Spacing = GAP, Padding = new(40, 54, 40, 40) }, new SizeFitter { FitsHeight = true })
        .With(rows);

    public static Entity Row(params IEnumerable<Entity> cells) => Ui.Row(GAP, cells);

    /// <summary>A button that a key clicks too.</summary>
    public static Entity Command(string text, ButtonStyle style, Key key, Action? clicked = null, float width = QUARTER) =>
        TrayButton(text, style, clicked, width).OnKey(key);

    /// <summary>A button that shows a key, which the caller has to listen for.</summary>
    public static Entity KeyedButton(string text, ButtonStyle style, Key key, Action? clicked = null, float width = QUARTER) =>
        TrayButton(text, style, clicked, width).WithKeyCap(key);

    // The name keeps as clear of the face's rounded ends as the toolkit's own buttons do.
    private static Entity TrayButton(string text, ButtonStyle style, Action? clicked, float width) =>
        Ui.Button(style, clicked, Ui.Text(text, TextStyle.Heading with { Size = 38 }).Stretched(BUTTON_MARGIN, 4, BUTTON_MARGIN, 16))
            .Named(text).Sized(width, ROW_HEIGHT + 8);

    /// <summary>What explains the controls around it: small dark text on the tray, as wide as a row.</summary>
    /// <param name="lines">How many lines the text takes at most; it shrinks to fit them.</param>
    public static Entity Notes(string text, int lines = 2, float size = NOTE_SIZE) =>
        Ui.Text(text, TextStyle.Note with { Size = size, Color = UiColors.Ink, Alignment = Anchor.Left, Wraps = true })
            .Named("Notes").Sized(ROW, lines * size * 1.3f);

    /// <summary>A switch, off at first, that a key flips too.</summary>
    public static Entity Toggled(string text, Key key, Action<bool> changed, float width = HALF) =>
        Setting(Ui.Text(text, Plain), Ui.Switch(false, changed).Named(text).Scaled(0.82f).Part(out Toggle toggle), width)
            .WithKeyCap(key)
            .EveryFrame(() => toggle.IsOn ^= Input.WasPressed(key));

    /// <summary>A label on the left and its control on the right.</summary>
    public static Entity Setting(Entity label, Entity control, float width = ROW) => Ui.Well().Sized(width, ROW_HEIGHT - 8)
        .With(label.Stretched(28, 8, control.RectTransform.Size.X * control.Transform.LocalScale.X + 36, 8), control.Docked(Anchor.Right, -24));

    /// <summary>Light text on a dark pill, to stand over the scene. The text keeps clear of the pill's rounded ends.</summary>
    public static Entity Readout(out Label label, float width, float height = 76) =>
        Ui.Shape(UiSprites.Rounded, UiColors.Ink.WithAlpha(0.7f)).Named("Readout").Sized(width, height)
            .With(Ui.Text("", TextStyle.Caption with { Size = 34, Color = Color.White }).Stretched(height / 2 + 8, 10, height / 2 + 8, 10).Part(out label));

    /// <summary>Shows on an entity's upper right corner the key that works it.</summary>
    public static Entity WithKeyCap(this Entity entity, Key key)
    {
        var name = KeyName(key);
        return entity.With(Ui.Shape(UiSprites.Pill, UiColors.Ink).Named(KEY_CAP).Sized(22 + 20 * name.Length, 42).Docked(Anchor.TopRight, 10, 16)
            .With(Ui.Text(name, TextStyle.Caption with { Size = 26, Color = UiColors.Gold }).Stretched(4, 0, 4, 0)));
    }

    /// <summary>The name of the element that shows a key.</summary>
    public const string KEY_CAP = "Key cap";

    /// <summary>A key as its cap reads.</summary>
    public static string KeyName(Key key) => key switch
    {
        Key.Escape => "ESC",
        Key.Left => "\u2190",
        Key.Right => "\u2192",
        Key.Up => "\u2191",
        Key.Down => "\u2193",
        _ => key.ToString().Replace("Digit", "").ToUpperInvariant(),
    };

    /// <summary>
    /// Marks which of some buttons is in force with a tick on its left edge, clear of its text and of its key, and within its own
    /// height, so that it never reaches a button of the next row.
    /// The buttons keep their own look, so the tick alone tells.
    /// </summary>
    public static Entity ShowingChosen(this Entity holder, Func<int> chosen, params Entity[] options)
    {
        var ticks = options.Select(option =>
        {
            var tick = Ui.Shape(UiSprites.Circle, UiColors.Green).Named("Chosen").Sized(46, 46).Docked(Anchor.Left, -20)
                .With(Ui.Icon(Icons.Check, 36));
            option.With(tick);
            return tick;
        }).ToArray();
        return holder.EveryFrame(() =>
        {
            for (var i = 0; i < ticks.Length; i++) ticks[i].Active = i == chosen();
        });
    }

    public static Entity EveryFrame(this Entity entity, Action action) => entity.With(new FrameAction(action));
}
