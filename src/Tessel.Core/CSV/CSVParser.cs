namespace Tessel.CSV;

/// <summary>Reads the toolkit's tables. There is no quoting and no escape, so a cell can hold neither a separator nor a line break.</summary>
public static class CSVParser
{
    public const string FIELD_SEPARATOR = ";";
    public const string LINE_ENDING = "\n";

    /// <summary>The cells of each line that is not blank. Lines are trimmed, cells are not.</summary>
    /// <exception cref="FormatException">The lines differ in their number of cells.</exception>
    public static List<CSVEntry[]> RawParseCSVString(string data)
    {
        List<CSVEntry[]> lines = [];
        foreach (var (index, text) in data.Split(LINE_ENDING, StringSplitOptions.TrimEntries).Index())
        {
            if (text == "") continue;

            var fields = text.Split(FIELD_SEPARATOR);
            if (lines is [var first, ..] && first.Length != fields.Length)
            {
                throw new FormatException($"Line {index + 1} has an inconsistent number of arguments (expected {first.Length} got {fields.Length})");
            }

            lines.Add(Array.ConvertAll(fields, field => new CSVEntry(field)));
        }

        return lines;
    }

    public static List<CSVEntry[]> RawParseCSVFile(TextAsset asset) => RawParseCSVString(asset.Text);

    /// <summary>The table in a file; null when there is no such file.</summary>
    public static CSVFile? ParseCSVFile(string path) => File.Exists(path) ? new(RawParseCSVString(File.ReadAllText(path))) : null;

    public static CSVFile ParseCSVFile(TextAsset asset) => new(RawParseCSVFile(asset));

    public static CSVFileWithColumnHeaders ParseCSVFileWithColumnHeaders(TextAsset asset) => new(RawParseCSVFile(asset));

    public static CSVFileWithLineHeaders ParseCSVFileWithLineHeaders(TextAsset asset) => new(RawParseCSVFile(asset));

    public static CSVFileWithLineAndColumnHeaders ParseCSVFileWithLineAndColumnHeaders(TextAsset asset) => new(RawParseCSVFile(asset));
}
