/*
 * Checks how label text becomes symbols, lines and a fitted font size. RichText.Parse turns text
 * and tags into symbols, TextBlock.Break groups them into lines, and a label shrinks its font
 * until the text fits its element, alone or in step with a FontSizeGroup. Parse and TextOf let the
 * tests compare plain strings, in which a sprite appears as @.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class LabelTests : UiTest
{
    /// <summary>
    /// Runs before each test, so that the tag for Coins finds a sprite. The name None is not
    /// provided, so its tag stays text.
    /// </summary>
    public LabelTests() => Resources.Provide("Sprites/Coins", new Sprite(new SvgDrawing(SVG)));

    /// <summary>
    /// Spaces and line feeds stay with the line they end, so the trailing space of "one two " may
    /// pass the width.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two |three")]
    [InlineData("one\n\ntwo", "one two", "one\n|\n|two")]
    [InlineData("0000000000", "0000", "0000|0000|00")]
    [InlineData("一二三四五", "一二三", "一二三|四五")]
    [InlineData("一二三。四", "一二三", "一二|三。四")] // a full stop never begins a line
    public void Lines_break_between_words_or_ideographs_and_within_a_word_only_when_they_must(string text, string widest, string lines)
    {
        var block = new TextBlock();
        RichText.Parse(widest, false, 1, block.Symbols);
        var width = block.Symbols.Sum(symbol => symbol.Advance) + 0.05f;
        // Parsing again replaces the symbols, so the width has to be summed before this.
        RichText.Parse(text, false, 1, block.Symbols);
        block.Break(width);

        Assert.Equal(lines, string.Join('|', block.Lines.Select(line => TextOf(block.Symbols[line.Start..line.End]))));
    }

    /// <summary>
    /// A tag with an unknown colour or sprite is shown as typed, yet a closing tag vanishes even
    /// when nothing was opened, as the last case shows.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><color=red>b</color><size=50%>c</size>", "abc")]
    [InlineData("<sprite name=\"Coins\"> 5", "@ 5")]
    [InlineData("<sprite name=“Coins”> 5", "@ 5")]
    [InlineData("a < b > c <", "a < b > c <")]
    [InlineData("<color=nope><color=#12><sprite name=\"None\"></color>", "<color=nope><color=#12><sprite name=\"None\">")]
    public void Known_tags_vanish_and_all_else_stays_text(string text, string shown) => Assert.Equal(shown, TextOf(Parse(text)));

    [Fact]
    public void Tags_nest()
    {
        var symbols = Parse("a<color=red>b<color=#00FF00><size=20>c</size></color>d</color>e");

        Assert.Equal([null, Color.Red, Color.Green, Color.Red, null], symbols.Select(symbol => symbol.Color));
        // The size 20 counts against the base size of 40 that Parse passes, hence 0.5.
        Assert.Equal([1, 1, 0.5f, 1, 1], symbols.Select(symbol => symbol.Scale));
    }

    [Theory]
    [InlineData("Unbreakable", false, 200, 300)]
    [InlineData("Unbreakable", true, 200, 300)]
    [InlineData("Low", false, 900, 50)]
    public void A_label_shrinks_just_enough_and_splits_no_word(string text, bool wraps, float width, float height)
    {
        var label = new Label { Text = text, FontSize = 100, Wraps = wraps, ShrinksToFit = true, OutlineWidth = 0.1f };
        Show(Entity.Element("Label", label).Sized(width, height));

        // The tighter direction decides: width for the long word, height for the short one. Its
        // ratio has to come close to 1 without passing it by more than rounding.
        Assert.InRange(MathF.Max(label.TextSize.X / width, label.TextSize.Y / height), 0.97f, 1.001f);
        // A height of 1.2 font sizes is a single line, so the word was not split even with
        // wrapping on.
        Near.Equal(label.FittedFontSize * 1.2f, label.TextSize.Y);

        label.Entity.Sized(2000, 2000);
        Assert.Equal(100, label.FittedFontSize);
    }

    [Fact]
    public void Siblings_that_share_a_size_show_the_smallest_that_each_would_shrink_to_and_hidden_ones_do_not_count()
    {
        var group = new FontSizeGroup();
        Label Tab(string text) => new() { Text = text, FontSize = 100, ShrinksToFit = true, SizeGroup = group };
        var (longer, shorter, apart) = (Tab("CLASSIQUES"), Tab("RARES"), new Label { Text = "RARES", FontSize = 100, ShrinksToFit = true });
        Show(Entity.Element("Long", longer).Sized(400, 150), Entity.Element("Short", shorter).Sized(400, 150),
            Entity.Element("Apart", apart).Sized(400, 150));

        Assert.InRange(longer.FittedFontSize, 1, 80);
        Assert.Equal(longer.FittedFontSize, shorter.FittedFontSize);
        Assert.Equal((100, longer.FittedFontSize), (apart.FittedFontSize, group.FontSize));
        var shape = shorter.ShapeFor(Atlas.ForScreen, 1, 1);
        var width = Width(shape);

        longer.Text = "RARE";
        Assert.Equal(100, shorter.FittedFontSize);
        Assert.True(Width(shorter.ShapeFor(Atlas.ForScreen, 1, 1)) > width, "A change to one sibling reshapes the others.");

        // The long text returns before its label is hidden, so only the hiding can bring the other
        // back to 100.
        longer.Text = "CLASSIQUES";
        longer.Entity.Active = false;
        Assert.Equal(100, shorter.FittedFontSize);

        static float Width(Shape shape)
        {
            var xs = shape.Patches.ToArray().SelectMany(patch => shape.CornersOf(patch).ToArray()).Select(corner => corner.Position.X).ToList();
            return xs.Max() - xs.Min();
        }
    }

    [Fact]
    public void A_number_is_set_with_its_format_and_affixes()
    {
        var label = new Label { Text = "before" };
        // The per cent sign is merely appended; inside the format it would multiply the number by
        // 100.
        label.SetNumber(12.5, "0.00", "x", "%");
        Assert.Equal("x12.50%", label.Text);
    }

    private static List<Symbol> Parse(string text)
    {
        List<Symbol> symbols = [];
        RichText.Parse(text, true, 40, symbols);
        return symbols;
    }

    private static string TextOf(List<Symbol> symbols) => string.Concat(symbols.Select(it => it.Sprite is null ? it.Character.ToString() : "@"));
}
