/*
 * Drives the controls as a player would, with pointer and keyboard input fed in and frames
 * stepped, and checks what they report and show. The tests lay out boxes on a canvas, in
 * coordinates whose Y grows upwards, and aim their clicks at these numbers. Change events go to
 * m_Heard, which also proves that the silent setters and ignored input raise none.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class ControlTests : UiTest
{
    private readonly List<string> m_Heard = [];

    [Theory]
    [InlineData(false, "0 False, 1 True")]
    [InlineData(true, "0 False, 1 True, 1 False")]
    public void A_group_keeps_one_toggle_on(bool allowsNone, string heard)
    {
        var (group, mark) = (new ToggleGroup { AllowsNone = allowsNone }, Box(0, 0, 10, 10));
        Toggle[] toggles = [new() { IsOn = true, Group = group, Checkmark = mark }, new() { Group = group }];
        foreach (var (index, toggle) in toggles.Index()) toggle.ValueChanged += isOn => m_Heard.Add($"{index} {isOn}");
        Show(Box(0, 0, 100, 100, toggles[0]).With(mark), Box(100, 0, 100, 100, toggles[1])).Add(group);

        Click(new(150, 50));
        // The second click on the toggle that is on turns it off only if the group allows none;
        // otherwise it changes nothing and raises no event.
        Click(new(150, 50));
        Assert.False(mark.Active);

        // Silent means without events only: the other toggle must still go off and the checkmark
        // must appear.
        toggles[0].SetSilently(true);
        Assert.Equal((heard, toggles[0], false, true), (string.Join(", ", m_Heard), group.ActiveToggle, toggles[1].IsOn, mark.Active));
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        var fill = Entity.Element("Fill").Stretched();
        // The initializer sets Value before Min and Max, so 15 has to outlast the moment in which
        // the default range still holds.
        var slider = new Slider { Value = 15, Min = 10, Max = 20, WholeNumbers = true, Fill = fill.RectTransform };
        slider.ValueChanged += value => m_Heard.Add($"{value}");
        Show(Box(100, 0, 500, 100, slider).With(fill));
        Assert.Equal(15, slider.Value);

        // 110 of 500 pixels make 12.2, rounded to 12. The next position gives 11.8, also 12, so no
        // second event follows. The last lies outside the box and is held at 20.
        Press(new(210, 50));
        MoveTo(new(190, 50));
        MoveTo(new(900, 700));
        Release();
        slider.SetSilently(13);
        Step();

        Assert.Equal(["12", "20"], m_Heard);
        // 13 is three tenths of the way from 10 to 20, and so 150 of 500 pixels.
        AssertCovers(new(100, 0, 150, 100), fill);
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_coasts_to_a_stop()
    {
        var (view, button) = ShowList(elastic: false);
        Click(new(50, 250));
        Assert.Single(m_Heard);

        Press(new(50, 100));
        // Moves 200 pixels in small steps, as a finger would, which gives the view a speed to
        // coast with after the release.
        for (var y = 110; y <= 300; y += 10) MoveTo(new(50, y));
        // The drag has taken the press away from the button, so the release below is no click.
        Assert.False(button.IsPressed);
        Release();
        var letGoAt = view.Content.AnchoredPosition.Y;
        RunFor(3);
        var restsAt = view.Content.AnchoredPosition;
        Step();

        Assert.Single(m_Heard);
        Assert.InRange(letGoAt, 160, 200);
        Assert.InRange(restsAt.Y - letGoAt, 100, 400);
        // The extra frame must not move the content any more, and X must have stayed at exactly 0.
        Assert.Equal(restsAt with { X = 0 }, view.Content.AnchoredPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_elastic_view_is_pulled_past_its_end_and_the_wheel_never_is(bool elastic)
    {
        var (view, _) = ShowList(elastic);
        Press(new(50, 450));
        MoveTo(new(50, 400));
        MoveTo(new(50, 100));
        // Pulling down at the very start of the list leaves nothing to scroll to, so only an
        // elastic view gives way.
        Assert.Equal(elastic, view.Content.AnchoredPosition.Y < -50);
        Release();
        RunFor(2);
        Near.Equal(0, view.Content.AnchoredPosition.Y, 0.2);

        Input.Feed.Scroll(-100);
        Step();
        // 2000 of content in a view of 500 leave 1500 to scroll. The wheel stops there in a single
        // frame, even when the view is elastic.
        Near.Equal(1500, view.Content.AnchoredPosition.Y);
        Near.Equal(1, view.NormalizedPosition.Y);
    }

    [Theory]
    [InlineData(1000, 830)]
    [InlineData(0, 260)] // no room below, so it opens upwards
    public void A_dropdown_opens_over_everything_and_a_click_beside_it_only_closes_it(float y, float secondRowY)
    {
        var caption = new Label();
        var dropdown = new Dropdown { Caption = caption, Options = { "a", "b", "c" } };
        dropdown.ValueChanged += value => m_Heard.Add($"{value}");
        // The button fills the whole screen, so a click that fell through the open list would log
        // "behind". The mask would cut off a list that stayed inside the dropdown's box.
        Show(
            Box(0, 0, 1080, 1920, new Button(() => m_Heard.Add("behind"))),
            Box(0, y, 400, 100, dropdown, new Mask()).With(Entity.Element("Caption", caption)));

        Click(new(50, y + 50));
        Click(new(900, 1800));
        Assert.False(dropdown.IsOpen);

        Click(new(50, y + 50));
        Click(new(50, secondRowY));
        Assert.Equal(("b", false), (caption.Text, dropdown.IsOpen));

        // An index beyond the three options is held at the last one, "c", and raises no event.
        dropdown.SetSilently(7);
        Step();
        Assert.Equal("c", caption.Text);
        Assert.Equal(["1"], m_Heard);
    }

    [Fact]
    public void A_field_is_edited_at_its_caret_and_only_while_it_has_the_keyboard()
    {
        var field = ShowField();
        Type("unheard");
        Assert.True(field.Placeholder!.Enabled);

        Click(new(50, 50));
        // The backspace has to remove the emoji whole, though it takes two chars in the string,
        // which leaves "ad".
        Type("ad😀\b");
        Hit(Key.Left);
        // Typed between the two letters, this gives "a<b>d". At Home the backspace finds nothing
        // to remove, and Delete takes the "a". The label must show the brackets as typed and not
        // read them as markup.
        Type("<b>");
        Hit(Key.Home);
        Type("\b");
        Hit(Key.Delete);
        Assert.Equal(("<b>d", false), (field.Label.Text, field.Placeholder.Enabled));

        Hit(Key.Enter);
        Type("unheard");
        // A click to the right of the text puts the caret at its end, so "!" is appended.
        Click(new(390, 50));
        Type("!");
        Click(new(900, 900));
        Assert.Equal(["<b>d", "<b>d!"], m_Heard);
    }

    [Fact]
    public void A_long_text_slides_to_keep_the_caret_in_view_and_hiding_the_canvas_ends_the_edit()
    {
        var field = ShowField();
        Click(new(50, 50));
        Type("the start of a text far too long for the field to its end");
        // The label holds only the part that fits the 400 pixels around the caret, while the
        // field's Text stays whole.
        Assert.EndsWith("its end", field.Label.Text);
        Assert.InRange(field.Label.TextSize.X, 300, 400);

        field.Entity.Parent!.Get<Canvas>().Enabled = false;
        Step();
        // Once the edit has ended the label shows the text from its start again, and the end is
        // reported once, with the full text.
        Assert.StartsWith("the start", field.Label.Text);
        Assert.Equal([field.Text], m_Heard);
    }

    private void Type(string text)
    {
        Input.Feed.Type(text);
        // Input that is fed in reaches the controls with the next frame.
        Step();
    }

    private (ScrollView, Button) ShowList(bool elastic)
    {
        var button = new Button(() => m_Heard.Add("click"));
        var content = Entity.Element("Content", new Image(), button).Across(Anchor.Top, 2000);
        var view = new ScrollView { Content = content.RectTransform, Elastic = elastic };
        Show(Box(0, 0, 500, 500, view, new Mask()).With(content));
        return (view, button);
    }

    private InputField ShowField()
    {
        var field = new InputField { Label = new() { Alignment = Anchor.Left }, Placeholder = new Label() };
        field.EditEnded += m_Heard.Add;
        Show(Box(0, 0, 400, 100, field).With(Entity.Element("Text", field.Label).Stretched(), Entity.Element("Hint", field.Placeholder)));
        return field;
    }
}
