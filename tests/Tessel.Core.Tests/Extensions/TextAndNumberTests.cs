/*
 * Checks conversions between text, numbers, money and times while the current culture swaps comma
 * and point. Input is parsed in the invariant form, whereas money labels follow the device
 * culture, and the swapped separators make any confusion visible. The constructor installs that
 * culture and Dispose puts the former one back, since the thread may go on to other tests.
 */
using System.Globalization;

namespace Tessel.Core.Tests.Extensions;

public class TextAndNumberTests : EngineTest
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this still holds the culture from
    /// before the swap.
    /// </summary>
    private readonly CultureInfo m_DeviceCulture = CultureInfo.CurrentCulture;

    // A device that swaps the separators shows what follows its culture and what does not.
    public TextAndNumberTests() => CultureInfo.CurrentCulture = new("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", CurrencyDecimalSeparator = ",", CurrencyGroupSeparator = "." },
    };

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = m_DeviceCulture;
        base.Dispose();
    }

    /// <summary>
    /// In the invariant form the comma groups digits, so "1,5" is 15 and not one and a half. Empty
    /// text counts as 0.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("-2.5", -2.5)]
    [InlineData("12.5%", 0.125)]
    [InlineData("1,5", 15)]
    public void Numbers_are_read_in_the_invariant_form(string text, double expected) =>
        Assert.Equal(((float)expected, expected, (decimal)expected), (text.ToFloat(), text.ToDouble(), text.ToDecimal()));

    [Fact]
    public void Malformed_numbers_are_errors_but_any_text_is_a_truth_value()
    {
        Assert.Equal("Unexpected percentage string", Assert.Throws<FormatException>(() => "1%2%".ToFloat()).Message);
        Assert.Throws<FormatException>(() => "1,5".ToInt());
        // Text such as "0" and even empty text is true, while "False" is false.
        Assert.Equal((0, false, true, true), ("".ToInt(), "False".ToBool(), "0".ToBool(), "".ToBool()));
    }

    /// <summary>
    /// Each part gets two decimal places: 1·10000 + 2·100 + 3 = 10203. "2.10" gives 210, so only
    /// versions with equally many parts compare well. Malformed or missing text gives 0.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 10203)]
    [InlineData("2.10", 210)]
    [InlineData("1.x", 0)]
    [InlineData(null, 0)]
    public void A_version_becomes_a_comparable_number(string? version, int expected) => Assert.Equal(expected, version.ToVersionInt());

    [Fact]
    public void Xml_comes_back_as_it_was_stored_and_never_expands_an_entity()
    {
        List<string> names = ["a<b", "ü"];
        Assert.Equal(names, names.XMLSerialize(names.GetType()).XMLDeserialize<List<string>>());
        // The document type declaration makes the reader fail, which the XML serializer reports as
        // an InvalidOperationException.
        Assert.Throws<InvalidOperationException>(() => """<!DOCTYPE string [<!ENTITY e "x">]><string>&e;</string>""".XMLDeserialize<string>());
    }

    [Fact]
    public void Texts_get_their_code_points_and_word_gaps()
    {
        // Codes with lower-case digits are left as text.
        Assert.Equal("😀 U+1f600", "U+1F600 U+1f600".UTF8ToUTF32());
        Assert.Equal("Player Score HUD Text", "PlayerScoreHUDText".AddSpacesBeforeCapitalLettes());
        Assert.Empty(Warnings);

        // D800 is half of a surrogate pair and no character by itself. The whole text then comes
        // back unchanged, even its valid first code, with one warning.
        Assert.Equal("U+1F600 U+0D800", "U+1F600 U+0D800".UTF8ToUTF32());
        Assert.StartsWith("[String Extensions] Exception ", Assert.Single(Warnings));
    }

    /// <summary>
    /// Digits are cut, not rounded: 1239999 gives 1,23M. From 1e15 on, each factor of 1000 moves on
    /// one letter pair, so 1e90 is 25 steps past "aa", which is "az", and 1e93 turns over to "ba".
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999.9, "999")]
    [InlineData(1150, "1,15K")]
    [InlineData(1239999, "1,23M")]
    [InlineData(1e15, "1,00aa")]
    [InlineData(2.505e90, "2,50az")]
    [InlineData(2.505e93, "2,50ba")]
    [InlineData(2.505e306, "2,50dt")]
    public void Huge_money_is_cut_down_and_given_a_suffix(double value, string expected) => Assert.Equal(expected, value.ToHugeMoneyString());

    [Fact]
    public void Money_is_cut_down_only_in_double_precision()
    {
        Assert.Equal("$9,99", 9.999.ToMoneyString("$", 2));
        // The float overload rounds 9.999 up, where the double one cuts it to 9,99.
        Assert.Equal("$10,00", 9.999f.ToMoneyString("$", 2));
        Assert.Equal("1.500 €", 1500.ToMoneyString("€", 0, NumberExtensions.CurrencySymbolPosition.SpaceAfter));
    }

    /// <summary>
    /// 112 ends in 2 but takes "th", as numbers ending in 11 to 13 do. Zero has no Roman form and
    /// gives empty text.
    /// </summary>
    [Theory]
    [InlineData(0, "0th", "")]
    [InlineData(21, "21st", "XXI")]
    [InlineData(112, "112th", "CXII")]
    [InlineData(443, "443rd", "CDXLIII")]
    [InlineData(1992, "1992nd", "MCMXCII")]
    public void Ranks_have_ordinal_and_roman_labels(int number, string ordinal, string roman) =>
        Assert.Equal((ordinal, roman), (number.ToOrdinalString(), number.ToRoman()));

    [Fact]
    public void Remapping_is_not_clamped_and_rounds_whole_numbers_to_even() =>
        Assert.Equal((40f, 2, 4), (3f.Remap(0, 1, 10, 20), 1.Remap(0, 2, 0, 5), 1.Remap(0, 2, 0, 7)));

    /// <summary>
    /// A unit is kept up to and including its limit: 60 is still "60s" and 3600 still "60min".
    /// Without hours the minutes run on, so 7325 is 122:05.
    /// </summary>
    [Theory]
    [InlineData(60, "00:01:00", "01:00", "60s")]
    [InlineData(3600, "01:00:00", "60:00", "60min")]
    [InlineData(7325, "02:02:05", "122:05", "2h")]
    public void Seconds_become_labels_and_come_back(int seconds, string withHours, string withoutHours, string left)
    {
        Assert.Equal((withHours, withoutHours), (seconds.ToCountdownString(true), seconds.ToCountdownString(false)));
        Assert.Equal(left, seconds.ToTimeLeftString());
        // Parts are read from the right, so the 1 means one day, 86400 seconds; the 9 before it
        // adds nothing.
        Assert.Equal(seconds + 86400, $"9:1:{withHours}".FromCountdownString());
    }

    [Fact]
    public void Timestamps_count_seconds_on_the_local_clock()
    {
        // Zero is midnight of 1 January 1970 on the local clock, so no time zone offset enters,
        // and the half second is kept.
        Assert.Equal(86400.5, new DateTime(1970, 1, 2, 0, 0, 0, 500, DateTimeKind.Local).ToTimestamp());
        // The clock is read again inside the call, so the result may fall slightly short of a day;
        // the range allows for that.
        Assert.InRange(DateTime.Now.AddDays(1).SecondsUntil(), 80000, 86401);
        Assert.InRange(DateTime.Now.AddDays(1).SecondsSince(), -86401, -80000);
    }
}
