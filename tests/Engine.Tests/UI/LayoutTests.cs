/*
 * Checks where layout groups, fitters and the scaling of the screen put elements. The tests build
 * boxes, show them, run Step, which does the arranging, and compare the outcome with AssertCovers,
 * whose rectangles are x, y, width and height from the bottom left, with y upwards. The checks
 * therefore follow a Step.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920, so one side matches the
    /// reference and the other has units to spare: 768 by 1024 gives 0.533, hence 1440 units
    /// across.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(768, 1024, 1440, 1920)]
    [InlineData(360, 800, 1080, 2400)]
    public void The_reference_size_always_fits_and_hidden_nested_screens_follow(int width, int height, float unitsWide, float unitsHigh)
    {
        var screen = Entity.Element("Screen", new Canvas { Enabled = false });
        Show(screen);
        Screen.Resize(new(width, height));
        Step();

        Near.Equal(new Vector2(unitsWide, unitsHigh), screen.RectTransform.Size, 0.01f);
        AssertCovers(new(0, 0, width, height), screen);
    }

    [Fact]
    public void A_column_runs_downwards_skips_what_is_inactive_or_ignored_and_is_fitted_in_the_same_frame()
    {
        Entity[] rows = [Box(0, 0, 50, 100), Box(0, 0, 50, 70).Inactive(), Box(0, 0, 5, 5, new LayoutElement { Ignored = true }), Box(0, 0, 50, 40)];
        var layout = new VerticalLayout { Spacing = 10, Padding = new(20), FillsAcross = true };
        var column = Box(0, 0, 300, 0, layout, new SizeFitter { FitsHeight = true }).With(rows);
        Show(column);
        Step();

        // The rows' 100 and 40, one gap of 10 and twice the padding of 20 make 190; the inactive
        // and the ignored row add neither height nor spacing. The first row then starts at 190 -
        // 20 - 100 = 70.
        AssertCovers(new(0, 0, 300, 190), column);
        AssertCovers(new(20, 70, 260, 100), rows[0]);
        AssertCovers(new(0, 0, 5, 5), rows[2]);
        AssertCovers(new(20, 20, 260, 40), rows[3]);
    }

    /// <summary>
    /// Without flex both keep their 100 and end at the right edge. With 1 and 3 the whole 600 is
    /// shared as 150 and 450, and their own widths do not count.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 400, 100)] // gathered at the right
    [InlineData(1, 3, 0, 450)]
    public void A_row_aligns_its_children_or_shares_its_room_out(float firstFlex, float lastFlex, float firstX, float lastWidth)
    {
        var (first, last) = (Box(0, 0, 100, 40, new LayoutElement { Flex = firstFlex }), Box(0, 0, 100, 40, new LayoutElement { Flex = lastFlex }));
        Show(Box(0, 0, 600, 100, new HorizontalLayout { Alignment = Anchor.TopRight }).With(first, last));
        Step();

        AssertCovers(new(firstX, 60, 600 - lastWidth - firstX, 40), first);
        AssertCovers(new(600 - lastWidth, 60, lastWidth, 40), last);
    }

    [Fact]
    public void Wrapped_text_in_a_column_pushes_the_next_row_down()
    {
        var label = new Label { Text = "several words that cannot share one line", FontSize = 50, Wraps = true };
        var (text, next) = (Entity.Element("Text", label, new SizeFitter { FitsHeight = true }), Box(0, 0, 10, 10));
        Show(Box(0, 0, 400, 1000, new VerticalLayout { FillsAcross = true, Alignment = Anchor.Top }).With(text, next));
        Step();

        // The text has to take between three lines of the bare font size and six of 1.2 times
        // that. The next box ends where the text does.
        Assert.InRange(label.TextSize.Y, 3 * 50, 6 * 60);
        AssertCovers(new(0, 990 - label.TextSize.Y, 400, 10), next);
    }

    /// <summary>
    /// Three cells and two gaps take 3 * 100 + 2 * 10 = 320, just the width, so 0 columns means as
    /// many as fit. With two columns the fifth cell opens a third row at 110 - 50 - 2 * 60 = -60,
    /// below the grid's own area.
    /// </summary>
    [Theory]
    [InlineData(0, 110, 0)] // three fit
    [InlineData(2, 0, -60)]
    public void A_grid_fills_its_rows_from_the_top_left(int columns, float fifthX, float fifthY)
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Box(0, 0, 1, 1)).ToArray();
        var grid = new GridLayout { CellSize = new(100, 50), Spacing = new(10), Columns = columns, Alignment = Anchor.TopLeft };
        Show(Box(0, 0, 320, 110, grid).With(cells));
        Step();

        AssertCovers(new(0, 60, 100, 50), cells[0]);
        AssertCovers(new(fifthX, fifthY, 100, 50), cells[4]);
    }

    [Theory]
    [InlineData(false)] // the group is added to an element that is already shown
    [InlineData(true)] // the group's element is moved in from outside the interface
    public void A_column_deep_below_plain_elements_is_arranged_however_it_arrives(bool movedIn)
    {
        Entity[] rows = [Box(0, 0, 50, 100), Box(0, 0, 50, 40)];
        var column = Box(0, 0, 300, 0).With(rows);
        var holder = Box(0, 0, 300, 300);
        Show(Box(0, 0, 600, 600).With(Box(0, 0, 600, 600).With(holder)));
        if (movedIn) Scene.Add(column.With(new VerticalLayout { Spacing = 10, Padding = new(20), FillsAcross = true }, new SizeFitter { FitsHeight = true }));
        else holder.Add(column);
        // A frame passes before the change, so the change itself has to bring about the arranging,
        // not the first showing.
        Step();

        if (movedIn) holder.Add(column);
        else column.With(new VerticalLayout { Spacing = 10, Padding = new(20), FillsAcross = true }, new SizeFitter { FitsHeight = true });
        Step();

        AssertCovers(new(0, 0, 300, 190), column);
        AssertCovers(new(20, 70, 260, 100), rows[0]);
        AssertCovers(new(20, 20, 260, 40), rows[1]);
    }
}
