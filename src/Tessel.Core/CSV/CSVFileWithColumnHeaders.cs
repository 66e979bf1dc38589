namespace Tessel.CSV;

/// <summary>A table whose first line names its columns.</summary>
public class CSVFileWithColumnHeaders : CSVFile
{
    private readonly List<Dictionary<string, CSVEntry>> m_Values;

    public CSVFileWithColumnHeaders(List<CSVEntry[]> rawValues) : base(rawValues)
    {
        var headers = rawValues[0];
        m_Values = [.. rawValues.Skip(1).Select(line => ByColumn(headers, line))];
    }

    public override int LineCount => base.LineCount - 1;

    /// <param name="lineIndex">0 is the first line under the header.</param>
    public CSVEntry this[int lineIndex, string columnName] => m_Values[lineIndex][columnName];

    public CSVEntry[] GetColumn(string columnName) => [.. m_Values.Select(line => line[columnName])];

    public List<string> GetColumnHeaders() => Texts(m_RawValues[0]);
}
