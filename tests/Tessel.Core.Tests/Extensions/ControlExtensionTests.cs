/*
 * Checks small helpers on dropdowns, toggle groups, animators and materials. Each test builds its
 * control in memory, calls the helper and reads the resulting state; the toggles are also placed
 * in the scene below their group, where the group can find them.
 */
using Engine.UI;

namespace Tessel.Core.Tests.Extensions;

public class ControlExtensionTests : EngineTest
{
    [Fact]
    public void Selecting_an_option_by_its_text_tells_listeners_and_setting_the_value_does_not()
    {
        var dropdown = new Dropdown { Caption = new(), Options = { "a", "b", "c" } };
        List<int> heard = [];
        dropdown.ValueChanged += heard.Add;

        dropdown.SetValue(1);
        // A text that is no option changes nothing, so option 1, "b", stays selected.
        dropdown.SetStringValue("absent");
        Assert.Equal("b", dropdown.StringValue());

        dropdown.SetStringValue("c");
        // One entry shows that neither SetValue nor the absent text raised the event; choosing "c"
        // reported its index, 2.
        Assert.Equal([2], heard);
    }

    [Theory]
    [InlineData(true, new[] { false, false, true })]
    [InlineData(false, new[] { true, false, true })]
    public void Switching_one_toggle_on_switches_the_others_off_only_when_exclusive(bool exclusive, bool[] expected)
    {
        var group = new ToggleGroup();
        // The first toggle starts on, so it shows the difference: an exclusive switch to index 2
        // turns it off, otherwise it stays on.
        Toggle[] toggles = [new() { IsOn = true }, new(), new()];
        Scene.Add(Entity.Element("Group", group).With(toggles.Select(toggle => Entity.Element("Toggle", toggle))));

        group.SetActiveElement(2, exclusive);

        Assert.Equal(expected, toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void An_animators_parameters_are_reset_by_kind_or_all_together()
    {
        var animator = new Animator { Parameters = [new("speed", AnimatorParameterType.Float, 2), new("jump", AnimatorParameterType.Trigger)] };
        animator.SetFloat("speed", 9);
        animator.SetTrigger("jump");

        // Resetting triggers clears "jump" and leaves the speed at 9. Without a kind, the speed
        // returns to its declared 2.
        animator.Reset(AnimatorParameterType.Trigger);
        Assert.Equal((9, false), (animator.GetFloat("speed"), animator.GetBool("jump")));

        animator.Reset();
        Assert.Equal(2, animator.GetFloat("speed"));
    }

    [Fact]
    public void A_copied_material_leads_back_to_its_original()
    {
        var original = new Material(Shader.Lit) { Name = "Original paint" };

        Assert.Same(original, original.Copy().FindOriginalMaterial());
        // A material that is no copy counts as its own original.
        Assert.Same(original, original.FindOriginalMaterial());
    }
}
