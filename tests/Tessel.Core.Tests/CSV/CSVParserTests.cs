/*
 * Pins down how semicolon-separated text becomes a table. Raw parsing trims lines, skips blank
 * ones and demands equal cell counts; three views on top of it then treat the first line, the
 * first column or both as headers. The views differ in which cells they count as data, and in what
 * they make of repeated names.
 */
using Tessel.CSV;

namespace Tessel.Core.Tests.CSV;

public class CSVParserTests
{
    /// <summary>
    /// In the expected text "|" parts cells and "/" parts lines. Quotes have no special meaning,
    /// and spaces inside a line stay in their cells.
    /// </summary>
    [Theory]
    [InlineData("a;b\nc;d", "a|b/c|d")]
    [InlineData(" a;b \r\n\r\n\u00a0c;d\r\n\n", "a|b/c|d")]
    [InlineData("a ; b", "a | b")]
    [InlineData("\"a;b\";;", "\"a|b\"||")]
    [InlineData(" \n\t", "")]
    public void Lines_are_trimmed_and_cells_are_taken_as_they_stand(string text, string expected) =>
        Assert.Equal(expected, string.Join('/', CSVParser.RawParseCSVString(text).Select(line => string.Join<CSVEntry>('|', line))));

    /// <summary>
    /// Blank lines are dropped but still counted: in "a;b\n\nc" the short line is number 3.
    /// </summary>
    [Theory]
    [InlineData("a;b\n\nc", 3)]
    [InlineData("\n\na;b\nc", 4)]
    public void A_ragged_line_is_reported_by_its_number_in_the_file(string text, int line) => Assert.Equal(
        $"Line {line} has an inconsistent number of arguments (expected 2 got 1)",
        Assert.Throws<FormatException>(() => CSVParser.RawParseCSVString(text)).Message);

    [Fact]
    public void Each_view_addresses_cells_by_its_own_headers()
    {
        var asset = new TextAsset("id;a;b;a\nx;1;50%;3\ny;4;;6");
        var (columns, lines) = (CSVParser.ParseCSVFileWithColumnHeaders(asset), CSVParser.ParseCSVFileWithLineHeaders(asset));
        var both = CSVParser.ParseCSVFileWithLineAndColumnHeaders(asset);

        Assert.Equal([(2, 4), (3, 3), (2, 3)], new CSVFile[] { columns, lines, both }.Select(table => (table.LineCount, table.ColumnCount)));
        // An empty cell reads as 0 and 50% as 0.5. With both kinds of header, [0, 0] is still the
        // corner cell "id".
        Assert.Equal((0.5f, 4, 0, "id"), (columns[0, "b"].FloatValue, lines["y", 0].IntValue, both["y", "b"].IntValue, both[0, 0].StringValue));
        // Two columns are called "a"; the name leads to the last one, with 3 and 6 rather than 1
        // and 4.
        Assert.Equal([3, 6], columns.GetColumn("a").Select(cell => cell.IntValue));
        Assert.Equal([["id", "x", "y"], ["x", "y"], ["a", "b", "a"]], [lines.GetLineHeaders(), both.GetLineHeaders(), both.GetColumnHeaders()]);
        Assert.Throws<KeyNotFoundException>(() => both["x", "id"]);
    }

    /// <summary>
    /// Repeated line names are refused, unlike repeated column names.
    /// </summary>
    [Theory]
    [InlineData("", typeof(ArgumentOutOfRangeException))]
    [InlineData("id;a\nx;1\nx;2", typeof(ArgumentException))]
    public void Named_lines_must_exist_and_differ(string text, Type error)
    {
        Assert.Throws(error, () => CSVParser.ParseCSVFileWithLineHeaders(new(text)));
        Assert.Throws(error, () => CSVParser.ParseCSVFileWithLineAndColumnHeaders(new(text)));
    }

    [Fact]
    public void A_missing_file_is_no_table() => Assert.Null(CSVParser.ParseCSVFile("no/such/file.csv"));
}
