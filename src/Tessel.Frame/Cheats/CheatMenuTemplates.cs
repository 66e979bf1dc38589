/*
 * Builds the cheat menu's entity tree in code. Menu makes the open button, the panel with its
 * scroll list and the canvas component, and hands that component references to these parts along
 * with a builder method for each kind of control. Each builder starts from Entry, which gives the
 * row and its name label, adds the inputs that it needs, and ends by attaching the control
 * component with those parts filled in. The captions and values left empty here are written later
 * by the controls' initialization methods.
 */
using Engine.UI;
using Tessel.Theme;

namespace Tessel.Cheats;

/// <summary>The cheat menu and its six controls.</summary>
public static class CheatMenuTemplates
{
    private const int SORTING_ORDER = 800;
    private const float MARGIN = 28;
    /// <summary>
    /// Fits one row: a button 110 high, set 20 below the top edge, leaves 20 under it, and 20 + 110
    /// + 20 = 150.
    /// </summary>
    private const float ONE_LINE = 150;
    /// <summary>
    /// The first row ends 130 below the top. The second is 110 high and 14 above the bottom, so it
    /// starts at 272 - 124 = 148, which leaves a gap of 18. Change the row sizes and this height
    /// together.
    /// </summary>
    private const float TWO_LINES = 272;

    /// <summary>For any scene: the menu removes itself from builds that must not have one.</summary>
    /// <param name="alignment">Where the invisible open button lies. A custom one leaves placing it to the caller.</param>
    public static Entity Menu(CanvasAlignment alignment = CanvasAlignment.UpperCenter)
    {
        var opener = Entity.Element("Open", new CanvasGroup(), new Image(), new Button()).Sized(260, 150);
        var menu = Entity.Element("Menu", new CanvasGroup()).Stretched().With(
            Ui.Backdrop(),
            Ui.PortraitFrame().With(
                Ui.Panel("CHEATS", 1000, 0).Stretched(40, 200, 40, 150).With(
                    Ui.ScrollList(out var controls).Stretched(44, 60, 44, 120),
                    Ui.CloseButton().With(new BackKeyButton()).Part(out Button close))));

        // The builders are passed as methods, not as finished entities, so no control is built by
        // this initializer's own code.
        var canvas = new CheatMenuCanvas
        {
            m_MenuContainer = menu.RectTransform,
            m_OpenButtonContainer = opener.RectTransform,
            m_MethodsButtonsContainer = controls.RectTransform,
            m_OpenButton = opener.Get<Button>(),
            m_CloseButton = close,
            m_CheatMenuButton = new(ButtonControl),
            m_CheatMenuDoOnce = new(DoOnceControl),
            m_CheatMenuToggle = new(ToggleControl),
            m_CheatMenuDropdown = new(DropdownControl),
            m_CheatMenuSlider = new(SliderControl),
            m_CheatMenuSelection = new(SelectionControl),
            m_CanvasAlignment = alignment,
        };
        if (alignment != CanvasAlignment.Custom)
        {
            // The table has no entry for Custom, hence the shift by one: the alignment with value
            // 1 reads entry 0. Its order must follow the enum's.
            var position = canvas.GetButtonPositions[(int)alignment - 1];
            opener.Anchored(position.m_Anchors).Pivoted(position.m_Pivot);
        }

        // The canvas starts disabled, so neither the open button nor the menu is drawn until it is
        // enabled.
        return Entity.Element("Cheat Menu", new Canvas { SortingOrder = SORTING_ORDER, Enabled = false }, canvas).With(opener, menu);
    }

    /// <summary>
    /// Entry runs before the arguments of the calls chained to it, so the name label is already
    /// assigned when the component is created.
    /// </summary>
    private static Entity ButtonControl() =>
        Entry(ONE_LINE, out var name).With(Trigger("RUN")).With(new CheatMenuButton { m_CheatName = name });

    private static Entity DoOnceControl() =>
        Entry(ONE_LINE, out var name).With(Trigger("ONCE", ButtonStyle.Special)).With(new CheatMenuDoOnce { m_CheatName = name });

    private static Entity ToggleControl() => Entry(ONE_LINE, out var name)
        .With(Ui.Switch().Docked(Anchor.Right, -MARGIN).Part(out Toggle toggle))
        .With(new CheatMenuToggle { m_CheatName = name, m_Toggle = toggle });

    /// <summary>
    /// The inputs go in with a first With and the component with a second, because the component
    /// needs the trigger and dropdown that the first call's arguments assign.
    /// </summary>
    private static Entity DropdownControl() => Entry(TWO_LINES, out var name)
        .With(Trigger("SET").As(out var trigger), SecondLine(Ui.Dropdown([]).Flexible().Part(out Dropdown dropdown)))
        .With(new CheatMenuDropdown { m_CheatName = name, m_DropDown = dropdown, m_ButtonTriggerParent = trigger });

    /// <summary>
    /// The two labels, the field and three gaps take 70 + 70 + 220 + 3 * 16 = 408 of the second
    /// line, and the slider gets the rest.
    /// </summary>
    private static Entity SliderControl() => Entry(TWO_LINES, out var name)
        .With(
            Trigger("SET").As(out var trigger),
            SecondLine(
                Ui.Text("", TextStyle.Note).Sized(70, 60).Part(out Label min),
                Ui.Slider().Flexible().Part(out Slider slider),
                Ui.Text("", TextStyle.Note).Sized(70, 60).Part(out Label max),
                Ui.InputField().Sized(220, 96).Part(out InputField value)))
        .With(new CheatMenuSlider
        {
            m_CheatName = name,
            m_Slider = slider,
            m_LeftValueText = min,
            m_RightValueText = max,
            m_CurrentValueField = value,
            m_ButtonTriggerParent = trigger,
        });

    /// <summary>
    /// Both side buttons start without a caption, since CheatMenuSelection writes the step into
    /// their labels. Each is taken out twice, as the button to click and as the label to write to.
    /// </summary>
    private static Entity SelectionControl() => Entry(TWO_LINES, out var name)
        .With(
            Trigger("SET").As(out var trigger),
            SecondLine(
                SmallButton("", ButtonStyle.Secondary).Part(out Button down).Part(out Label downText),
                Ui.InputField().Flexible().Part(out InputField value),
                SmallButton("", ButtonStyle.Secondary).Part(out Button up).Part(out Label upText)))
        .With(new CheatMenuSelection
        {
            m_CheatName = name,
            m_LeftButton = down,
            m_RightButton = up,
            m_LeftValueText = downText,
            m_RightValueText = upText,
            m_CurrentValueField = value,
            m_ButtonTriggerParent = trigger,
        });

    private static Entity Entry(float height, out Label name) => Ui.Well().Named("Cheat").Sized(0, height).With(
        Ui.Text("", TextStyle.Body with { Alignment = Anchor.Left }).Sized(600, 110).Docked(Anchor.TopLeft, MARGIN, -20).Part(out name));

    /// <summary>
    /// Without a style the button is a primary one.
    /// </summary>
    private static Entity Trigger(string text, ButtonStyle? style = null) =>
        SmallButton(text, style ?? ButtonStyle.Primary).Docked(Anchor.TopRight, -MARGIN, -20);

    private static Entity SmallButton(string text, ButtonStyle style) => Ui.Button(text, style).Sized(220, 110);

    private static Entity SecondLine(params IEnumerable<Entity> parts) =>
        Entity.Element("Value", new HorizontalLayout { Spacing = 16 }).Across(Anchor.Bottom, 110, 14, MARGIN).With(parts);

    private static Entity Flexible(this Entity entity) => entity.With(new LayoutElement { Flex = 1 });
}
