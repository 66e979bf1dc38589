/*
 * Tests the cheat menu from the scan for cheat attributes to the controls that call the marked
 * methods. The class names its own assembly as the main one, so the scan finds the static cheats
 * declared after the tests; those that report do so through Calls. A test adds the full menu with
 * AddMenu or narrows it to one name with Open, works the controls with pointer and keys, and
 * compares Calls. Menu reads CheatMenuCanvas.Instance, so a menu has to be in the scene first.
 */
using System.Globalization;
using Engine.UI;
using Tessel.Cheats;
using Tessel.MobileToolkit.BuildSystem;

namespace Tessel.Frame.Tests.Cheats;

public class CheatMenuTests() : EngineTest(options => options with { IsDebugBuild = true, MainAssembly = typeof(CheatMenuTests).Assembly })
{
    private static readonly Vector2 s_OpenZone = new(270, 940);

    // The cheats are static and have only static state to report through. The tests count on this
    // list being empty when they start.
    private static List<string> Calls => PerRun<List<string>>.Value;

    private static CheatMenuCanvas Menu => CheatMenuCanvas.Instance;

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Only_a_debug_build_that_is_no_playtest_has_the_menu(bool debug, bool playtest, bool hasMenu)
    {
        Relaunch(options => options with { IsDebugBuild = debug });
        // The settings must be in place before the menu takes its first step, because by the end
        // of that step an unwanted menu has destroyed itself.
        Resources.Provide(BuildSettings.RESOURCES_PATH, new BuildSettings { IsPlaytestBuild = playtest });

        var menu = Scene.Add(CheatMenuTemplates.Menu());
        Step();

        Assert.Equal(hasMenu, !menu.IsDestroyed);
    }

    [Fact]
    public void Cheats_of_the_game_and_the_toolkit_are_listed_by_name_and_none_is_called()
    {
        AddMenu();

        var names = Menu.Entity.FindAllInChildren<CheatMenuBase>().ConvertAll(control => control.m_CheatName.Text);
        Assert.Equal(names.Order(StringComparer.CurrentCulture), names);
        // Subset takes the containing set first, so this asks that the three names are in the
        // menu. Nameless has no name in its attribute and is listed under that of its method.
        Assert.Subset(names.ToHashSet(), new HashSet<string> { "Cheats : Show hidden elements", "Enable ambience sounds", nameof(Nameless) });
        // Two cheats may share a name, and both are kept.
        Assert.Equal((1, 2), (names.Count(name => name == "Once"), names.Count(name => name == "Twin")));
        Assert.Empty(Calls);
    }

    // Excluding the namespace of these cheats leaves nothing of this assembly, an unknown assembly
    // gives an empty list instead of an exception, and a scan for methods without parameters
    // yields no call that carries a value.
    [Fact]
    public void A_scan_leaves_out_what_it_is_told_to_and_what_it_cannot_read()
    {
        Assert.Empty(Methods.GetMethodsWithAssembly("Tessel.Frame.Tests", ["Tessel.Frame.Tests.Cheats"]));
        Assert.Empty(Methods.GetMethodsWithAssembly("Nowhere", []));
        Assert.Empty(Methods.GetMethods(onlyWithoutParameters: true).SelectMany(call => call.ParameterValues));
    }

    [Fact]
    public void The_hidden_zone_opens_the_menu_and_the_button_or_the_back_key_closes_it_even_halfway()
    {
        AddMenu();
        var middle = Screen.Size / 2;
        // As lambdas these run late, so the position of the close button is read when the menu has
        // already moved in.
        Action[] waysOut = [() => Hit(Key.Escape), () => Click(Menu.m_CloseButton.Transform.Position.XY)];
        Assert.Null(EventSystem.Raycast(middle));

        Click(s_OpenZone);
        // Escape follows the opening click at once, while the menu is still on its way. The loop
        // then relies on a closed menu that opens normally.
        Hit(Key.Escape);
        RunFor(0.3);
        foreach (var close in waysOut)
        {
            Click(s_OpenZone);
            RunFor(0.3);
            Assert.Equal(middle, Menu.m_MenuContainer.Position.XY);
            Assert.NotNull(EventSystem.Raycast(middle));

            close();
            RunFor(0.3);
            Assert.Null(EventSystem.Raycast(middle));
        }
    }

    [Fact]
    public void A_button_calls_each_time_and_a_one_shot_button_once()
    {
        // Open finds the one-shot control as a CheatMenuButton too, so both kinds can share the
        // loop. The second click on Once must add nothing.
        foreach (var name in new[] { nameof(Nameless), "Once" })
        {
            var button = Open<CheatMenuButton>(name).Entity.FindInChildren<Button>()!;
            ClickOn(button);
            ClickOn(button);
        }

        Assert.Equal(["nameless", "nameless", "once"], Calls);
        Assert.Equal("Done", Menu.Entity.FindInChildren<CheatMenuDoOnce>()!.Entity.FindInChildren<Button>()!.Entity.FindInChildren<Label>()!.Text);
    }

    [Fact]
    public void A_failing_cheat_is_logged_and_the_menu_goes_on()
    {
        var button = Open<CheatMenuDoOnce>("Broken").Entity.FindInChildren<Button>()!;

        ClickOn(button);

        // The exception of the cheat ends up as a logged error instead of stopping the test. The
        // one-shot button is used up even though its call failed.
        ExpectError("no luck");
        Assert.False(button.Interactable);
    }

    // The toggle starts on, so the first click sends False. The default itself is not sent when
    // the control appears.
    [Fact]
    public void A_toggle_starts_at_its_default_and_sends_each_change()
    {
        var toggle = Open<CheatMenuToggle>("Switch").m_Toggle;

        ClickOn(toggle);
        ClickOn(toggle);

        Assert.Equal(["False", "True"], Calls);
    }

    [Fact]
    public void A_dropdown_leaves_out_demo_assets_and_sends_the_chosen_one()
    {
        foreach (var name in new[] { "A", "B_DEMO_", "C" }) Resources.Provide($"Hats/{name}", new Hat { Name = name });
        var control = Open<CheatMenuDropdown>("Hat");

        // With B_DEMO_ left out, index 1 is C. Choosing it sends it once, and the additional
        // button sends the same choice again.
        control.m_DropDown.Value = 1;
        ClickOn(control.m_ButtonTriggerParent.Get<Button>());

        Assert.Equal(["A", "C"], control.m_DropDown.Options);
        Assert.Equal(["C", "C"], Calls);
    }

    [Fact]
    public void A_slider_sends_as_it_moves_unless_it_has_a_button()
    {
        // Damage runs from 1 to 9, and a click on the middle of its slider gives 5.
        ClickOn(Open<CheatMenuSlider>("Damage").m_Slider);
        Assert.Equal(["5"], Calls);

        var control = Open<CheatMenuSlider>("Speed");
        control.m_Slider.Value = 1.2345f;
        // There is still one call, because Speed waits for its button. The button then sends the
        // full 1.2345, while the field shows two decimals in the current culture.
        Assert.Single(Calls);

        ClickOn(control.m_ButtonTriggerParent.Get<Button>());
        Assert.Equal(["5", "1.2345"], Calls);
        Assert.Equal($"{1.23f}", control.m_CurrentValueField.Text);
    }

    [Fact]
    public void A_stepper_stays_within_its_range_and_sends_only_on_its_button()
    {
        var control = Open<CheatMenuSelection>("Level");
        Assert.Equal(("1", false), (control.m_CurrentValueField.Text, control.m_LeftButton.Interactable));

        // Three steps up lead from 1 to 4 and one step down to 3, with nothing sent on the way. At
        // 1 the left button is off, so the value cannot go lower.
        foreach (var button in new[] { control.m_RightButton, control.m_RightButton, control.m_RightButton, control.m_LeftButton }) ClickOn(button);
        ClickOn(control.m_ButtonTriggerParent.Get<Button>());

        Assert.Equal(["3"], Calls);
    }

    // Speed starts at 2 and runs from 0 to 4. Text is read in the current culture, so fr takes
    // 1,5; a percent sign divides by 100, 99 is held to 4, and an empty field counts as 0. A null
    // marks text that is no number: nothing is sent and the slider stays at 2.
    [Theory]
    [InlineData("en", "1.5", "1.5")]
    [InlineData("fr", "1,5", "1.5")]
    [InlineData("en", "50%", "0.5")]
    [InlineData("en", "99", "4")]
    [InlineData("en", "", "0")]
    [InlineData("en", "x3y", "3")] // letters cannot be typed
    [InlineData("en", "1.2.3", null)]
    [InlineData("en", "-", null)]
    public void A_typed_number_is_clamped_and_sent_and_other_text_changes_nothing(string culture, string typed, string? sent)
    {
        CultureInfo.CurrentCulture = new(culture);
        var control = Open<CheatMenuSlider>("Speed");

        ClickOn(control.m_CurrentValueField);
        // The backspace removes the 2 that is already in the field, so the typed text stands
        // alone.
        Input.Feed.Type("\b" + typed);
        Hit(Key.Enter);

        // SingleOrDefault would throw on a second call, so this also proves that Enter sends no
        // more than once. Enter needs no help from the button of this cheat.
        Assert.Equal(sent, Calls.SingleOrDefault());
        Assert.Equal(sent ?? "2", control.m_Slider.Value.ToString(CultureInfo.InvariantCulture));
        // The field is rewritten from the slider, so text that was clamped or refused does not
        // stay visible.
        Assert.Equal($"{control.m_Slider.Value}", control.m_CurrentValueField.Text);
    }

    [Cheat]
    internal static void Nameless() => Calls.Add("nameless");

    [Cheat("Twin")]
    internal static void FirstTwin() { }

    [Cheat("Twin")]
    internal static void SecondTwin() { }

    [DoOnceCheat("Once")]
    internal static void Once() => Calls.Add("once");

    [DoOnceCheat("Broken")]
    internal static void Broken() => throw new InvalidOperationException("no luck");

    [ToggleCheat("Switch", true)]
    internal static void Switch(bool isOn) => Calls.Add($"{isOn}");

    [DropdownCheat("Hat", typeof(Hat), "Hats", addAnotherButtonToTriggerCheat: true)]
    internal static void Wear(Hat hat) => Calls.Add(hat.Name);

    [SliderCheat("Damage", 1, 1, 9)]
    internal static void Damage(int damage) => Calls.Add($"{damage}");

    [SliderCheat("Speed", 2f, 0f, 4f, needButtonToTriggerCheat: true)]
    internal static void Speed(float speed) => Calls.Add(speed.ToString(CultureInfo.InvariantCulture));

    [SelectionCheat("Level", 1, 0, 1)]
    internal static void Level(int level) => Calls.Add($"{level}");

    private void AddMenu()
    {
        Scene.Add(CheatMenuTemplates.Menu());
        Step(2);
    }

    /// <summary>Shows the menu with one cheat on it.</summary>
    private T Open<T>(string name) where T : CheatMenuBase
    {
        if (!CheatMenuCanvas.IsCreated(search: true)) AddMenu();
        // AddCheats replaces what was listed before, so a test can open several cheats in turn.
        // Two cheats of one kind under the same name would fail the Single at the end.
        Menu.AddCheats(Methods.GetMethods().FindAll(call => CheatMenuCanvas.GetMethodName(call) == name));
        Menu.Show(true, instant: true);
        Step(2);
        return Assert.Single(Menu.Entity.FindAllInChildren<T>());
    }

    internal sealed class Hat : Asset;
}
