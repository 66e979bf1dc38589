/*
 * Checks the text a counter writes to its label: rounding, culture, prefix and suffix, and
 * counting over time. The counter and label share one entity, built in the constructor, so a test
 * only sets fields and reads the label.
 */
using System.Globalization;
using Engine.UI;
using Tessel.Widgets;

namespace Tessel.Presentation.Tests.Widgets;

public class CountingTextTests : EngineTest
{
    private readonly Label m_Label = new();
    private readonly CountingText m_Counter = new();

    public CountingTextTests()
    {
        // The expected texts use a decimal point, so the machine's own culture must not decide.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Scene.Add(Entity.Element("Counter", m_Counter, m_Label));
    }

    [Theory]
    [InlineData(12.6, 0, false, "13")]
    [InlineData(2.5, 0, false, "3")]
    [InlineData(3.10, 2, false, "3.1")]
    [InlineData(3, 2, false, "3")]
    [InlineData(-0.2, 0, false, "0")]
    [InlineData(-10, 0, false, "-10")]
    [InlineData(1_239_000, 2, true, "1.23M")]
    public void Numbers_show_no_more_decimals_than_they_need(double value, int decimals, bool huge, string text)
    {
        (m_Counter.m_DecimalCount, m_Counter.m_HugeMoneyMode) = (decimals, huge);
        // Halves go away from zero (2.5 gives 3, not the even 2), -0.2 loses its minus sign, and
        // huge amounts are cut, not rounded: 1.239 million shows 1.23M.
        m_Counter.SetValue(value);
        Assert.Equal(text, m_Label.Text);
    }

    [Fact]
    public void The_modifier_gets_the_whole_text_in_the_current_culture()
    {
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        (m_Counter.m_Prefix, m_Counter.m_Suffix, m_Counter.m_DecimalCount) = ("x", "%", 1);
        m_Counter.StringModifier = text => $"[{text}]";
        // SetText only shows a number without storing it, so reading Value throws and CountTo has
        // nowhere to start from.
        m_Counter.SetText(5.5);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        Assert.Equal("[x5,5%]", m_Label.Text);
        Assert.Throws<InvalidOperationException>(() => m_Counter.Value);
        m_Counter.CountTo(1, 1);
        ExpectError("[CountingText] No value set. Set a value first or use CountFromTo");
    }

    [Fact]
    public void A_count_is_linear_restarts_from_what_is_shown_and_ends_exactly()
    {
        Step();
        m_Counter.CountFromTo(0, 100, 1);
        Assert.Equal("0", m_Label.Text);
        // The running count overwrites this on its next frame.
        m_Counter.SetValue(999);
        RunFor(0.5);
        Assert.Equal("50", m_Label.Text);

        m_Counter.CountTo(0.1, 1);
        RunFor(0.5);
        // Halfway from 50 to 0.1 is 25.05, shown without decimals.
        Assert.Equal("25", m_Label.Text);
        RunFor(0.6);
        Assert.Equal(0.1, m_Counter.Value);

        m_Counter.CountTo(7, 0);
        Assert.Equal("7", m_Label.Text);
    }

    [Fact]
    public void Counting_allocates_nothing()
    {
        m_Counter.m_Prefix = "x";
        // The number rises by 800 a second, so the text keeps changing while allocations are
        // measured.
        m_Counter.CountFromTo(1000, 9000, 10);
        Assert.Equal(0, AllocatedBy(() => Step(60)));
    }

    [Fact]
    public void A_sliders_label_rounds_the_number_as_written_and_the_version_label_shows_the_version()
    {
        // As a float, 0.35 lies slightly below 0.35, so rounding its exact value would give 0.3.
        m_Counter.Entity.Add(new SliderText()).SetValue(0.35f);
        Assert.Equal("0.4", m_Label.Text);

        m_Counter.Entity.Add(new VersionText());
        Step();
        Assert.Equal("V 1.0.0", m_Label.Text);

        Spawn(new SliderText());
        ExpectError("[SliderText] Missing Text Component or Glyphkit Component");
    }
}
