/*
 * Drives the controls that Ui builds with a simulated pointer and keyboard on a 1080 by 1920
 * screen and reads back values, positions and callbacks. Show puts the elements of a test under
 * one overlay in the scene and steps two frames, after which the test presses, moves or clicks
 * around s_Middle. Positions are in pixels, with y growing upwards. The sprite test at the end
 * needs no scene and draws what it finds by reflection.
 */
using System.Reflection;
using Engine.UI;
using Tessel.Theme;

namespace Tessel.Core.Tests.Theme;

public class UiTests() : EngineTest(options => options with { ScreenSize = new(1080, 1920) })
{
    private static readonly Vector2 s_Middle = new(540, 960);

    // The face sinks by 10 to 20 under a pointer that does not move, so the button is let go
    // beside the sunken face and must still count as clicked, once and only on release.
    [Fact]
    public void A_button_sinks_while_it_is_held_and_clicks_when_it_is_let_go()
    {
        var clicks = 0;
        Show(Ui.Button("GET", ButtonStyle.Ad, () => clicks++, Icons.Video).Part(out Label label));
        var rest = label.Transform.Position.Y;

        // At its very top, from where the face moves away.
        Press(s_Middle + new Vector2(0, 82));
        RunFor(0.2);
        Assert.InRange(rest - label.Transform.Position.Y, 10, 20);
        Assert.Equal(0, clicks);

        Release();
        RunFor(0.2);
        Assert.Equal(rest, label.Transform.Position.Y, 0.01f);
        Assert.Equal(1, clicks);
    }

    // The name that needs the smallest size decides for the buttons of the row: SQUARE SQUARE has
    // to shrink, and ROUND takes over its fitted size. The caption has an equal box but is no
    // button, so it stays at its full font size.
    [Fact]
    public void The_names_on_a_row_of_buttons_shrink_to_one_size_and_other_text_in_the_row_keeps_its_own()
    {
        var row = Ui.Row(
            20,
            Ui.Button("ROUND", ButtonStyle.Primary).Sized(300, 150).Part(out Label round),
            Ui.Button("SQUARE SQUARE", ButtonStyle.Primary).Sized(300, 150).Part(out Label square),
            Ui.Caption("Shape").Sized(300, 150).Part(out Label caption));
        Show(row);
        Step();

        Assert.True(square.FittedFontSize < square.FontSize, "The longer name shrinks.");
        Assert.Equal(square.FittedFontSize, round.FittedFontSize);
        Assert.Equal(caption.FontSize, caption.FittedFontSize);
    }

    [Fact]
    public void Switches_checkboxes_and_text_buttons_answer_clicks()
    {
        List<string> heard = [];
        var column = Ui.Column(
            20,
            Ui.Switch(isOn: true, isOn => heard.Add($"switch {isOn}")),
            Ui.Checkbox(isOn: false, isOn => heard.Add($"box {isOn}")),
            Ui.TextButton("No thanks", () => heard.Add("text")));
        Show(column);

        // The controls are clicked in the order in which the column got them, which fixes the
        // order in heard. A callback receives the new state, so the switch that starts on reports
        // False.
        foreach (var control in column.Transform.Children) Click(control.Position.XY);

        Assert.Equal(["switch False", "box True", "text"], heard);
    }

    [Fact]
    public void The_knob_of_a_slider_stays_under_the_pointer()
    {
        Show(Ui.Slider(value: 0, min: 0, max: 10).Part(out Slider slider));

        Press(s_Middle);
        // The middle of the track is halfway between 0 and 10.
        Assert.Equal(5, slider.Value, 0.01f);

        MoveTo(s_Middle + new Vector2(200, 0));
        Assert.Equal(s_Middle.X + 200, slider.Handle!.Position.X, 0.5f);
    }

    [Fact]
    public void A_field_takes_typing_and_a_dropdown_a_choice()
    {
        var (typed, chosen) = ("", 0);
        Show(Ui.InputField("Name", text => typed = text), Ui.Dropdown(["A", "B", "C"], index => chosen = index).Anchored(Anchor.Center, 0, 500));

        Click(s_Middle);
        Input.Feed.Type("Ada");
        Step();
        // This click opens the dropdown, and the next one lands 220 below its centre, on the
        // option with index 1.
        Click(s_Middle + new Vector2(0, 500));
        Click(s_Middle + new Vector2(0, 280));

        Assert.Equal(("Ada", 1), (typed, chosen));
    }

    [Fact]
    public void A_list_scrolls_when_dragged_by_an_item_without_clicking_it()
    {
        var clicks = 0;
        Show(Ui.ScrollList(out var content, 0, Enumerable.Range(0, 20).Select(_ => Ui.Button("Item", ButtonStyle.Quiet, () => clicks++))));

        Press(s_Middle);
        // Six moves of 50 take the pointer 300 up. The content must follow by more than 200, and
        // letting go over an item must not count as a click.
        for (var y = 50; y <= 300; y += 50) MoveTo(s_Middle + new Vector2(0, y));
        Release();

        Assert.True(content.RectTransform.AnchoredPosition.Y > 200);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Decoration_lets_presses_through_to_the_game_and_a_backdrop_does_not()
    {
        var backdrop = Ui.Backdrop().Inactive();
        Show(backdrop, Ui.Ribbon("LEVEL"), Ui.Card(), Ui.Title("GO"), Ui.ProgressBar(out _), Ui.Counter(Icons.Coins, out _, out _));
        Assert.Null(EventSystem.Raycast(s_Middle));

        // A hit at the same point shows that the raycast can find something there, so the null
        // before it is no empty answer.
        backdrop.Active = true;
        Assert.NotNull(EventSystem.Raycast(s_Middle));
    }

    [Theory]
    [InlineData(typeof(Icons))]
    [InlineData(typeof(UiSprites))]
    public void Every_named_sprite_has_a_drawing_that_paints_something(Type names) =>
        Assert.All(names.GetProperties(BindingFlags.Public | BindingFlags.Static), property =>
        {
            // One pixel that is more than half opaque is enough. A sprite without a drawing fails
            // here as well, with a null reference.
            var picture = ((Sprite)property.GetValue(null)!).Drawing!.ToTexture(16, 16);
            Assert.Contains(picture.Pixels.ToArray(), pixel => pixel.A > 128);
        });

    private void Show(params Entity[] elements)
    {
        Scene.Add(Ui.Overlay("Screen").With(elements));
        Step(2);
    }
}
