/*
 * Builds the controls that hold a value: switch, checkbox, slider, text field and dropdown. A
 * public method puts the engine's component on an entity, hands it the child labels or shapes it
 * works with, and returns the tree for the caller to place. Handlers are attached after the
 * starting value or options are set, so building a control does not report them.
 */
using Engine.UI;

namespace Tessel.Theme;

public static partial class Ui
{
    private const float FIELD_HEIGHT = 104;

    private static TextStyle FieldText => TextStyle.Caption with { Size = 44, Alignment = Anchor.Left };

    public static Entity Switch(bool isOn = false, Action<bool>? changed = null)
    {
        // Shapes let pointers through, so the track has to take them again or the toggle would get
        // no presses.
        var entity = SwitchPicture(isOn, out var motion).Named("Switch").Part(out Image track);
        track.RaycastTarget = true;
        return entity.With(NewToggle(isOn, changed), motion);
    }

    /// <summary>A switch that stays as it is and takes no pointers, for screens that swap two looks themselves.</summary>
    public static Entity SwitchPicture(bool isOn) => SwitchPicture(isOn, out _);

    public static Entity Checkbox(bool isOn = false, Action<bool>? changed = null, ToggleGroup? group = null)
    {
        var mark = Shape(UiSprites.Card, UiColors.Green).Stretched().With(Icon(Icons.Check).Stretched(14, 20, 14, 10));
        mark.Active = isOn;
        return Entity.Element("Checkbox", new Image { Sprite = UiSprites.Card }, NewToggle(isOn, changed, mark, group)).Sized(92, 100).With(mark);
    }

    public static Entity Slider(float value = 0, float min = 0, float max = 1, Action<float>? changed = null)
    {
        // Travel is inset by half a knob, 44, so a knob centred on either end stays inside the
        // control. The bar's inset is 44 - 26 = 18, where 26 is half its height of 52. The fill
        // starts 18 before the travel, at 26, which leaves 8 of the dark bar to its left.
        const float KNOB = 88;
        var fill = Shape(UiSprites.BarFill, UiColors.Blue).Stretched(-18, 0, 0, 0);
        var knob = Shape(UiSprites.Knob, Color.White).Sized(KNOB, KNOB);
        var slider = new Slider { Min = min, Max = max, Value = value, Fill = fill.RectTransform, Handle = knob.RectTransform };
        slider.ValueChanged += changed;

        return Entity.Element("Slider", slider, new Image { Color = Color.Clear }).Sized(600, FIELD_HEIGHT).With(
            Shape(UiSprites.Bar, UiColors.Night).Across(Anchor.Center, 52, margin: KNOB / 2 - 26),
            Entity.Element("Travel").Across(Anchor.Center, 40, margin: KNOB / 2).With(fill, knob));
    }

    public static Entity InputField(string placeholder = "", Action<string>? editEnded = null)
    {
        // Hint and text have the same insets, so typed words begin where the hint did.
        var hint = Text(placeholder, FieldText with { Color = UiColors.Gray }).Stretched(30, 8, 30, 8).Part(out Label hintLabel);
        var text = Text("", FieldText).Stretched(30, 8, 30, 8).Part(out Label label);
        var input = new InputField { Label = label, Placeholder = hintLabel };
        input.EditEnded += editEnded;

        return Entity.Element("Input Field", input, new Image { Sprite = UiSprites.Field }).Sized(600, FIELD_HEIGHT).With(hint, text);
    }

    public static Entity Dropdown(IEnumerable<string> options, Action<int>? changed = null)
    {
        // The wide right inset keeps long options clear of the arrow docked there.
        var caption = Text("", FieldText).Stretched(30, 18, 100, 6).Part(out Label label);
        var dropdown = new Dropdown { Caption = label, ListSprite = UiSprites.Card, HighlightColor = UiColors.Well };
        dropdown.Options.AddRange(options);
        dropdown.ValueChanged += changed;

        return Entity.Element("Dropdown", dropdown, new Image { Sprite = UiSprites.Card }).Sized(600, FIELD_HEIGHT)
            .With(caption, Shape(Icons.ArrowDown, UiColors.Blue).Sized(56, 56).Docked(Anchor.Right, -28, 4));
    }

    private static Entity SwitchPicture(bool isOn, out SwitchMotion motion)
    {
        var knob = Shape(UiSprites.Knob, Color.White);
        var entity = Shape(UiSprites.SwitchTrack, Color.White).Part(out Image track).With(knob);
        // The motion is handed back unattached: Switch adds it to the entity, while the plain
        // picture drops it after this first Show.
        motion = new(knob.RectTransform, track);
        motion.Show(isOn ? 1 : 0);
        return entity;
    }

    private static Toggle NewToggle(bool isOn, Action<bool>? changed, Entity? checkmark = null, ToggleGroup? group = null)
    {
        var toggle = new Toggle { IsOn = isOn, Checkmark = checkmark, Group = group };
        toggle.ValueChanged += changed;
        return toggle;
    }
}
