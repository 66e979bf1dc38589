namespace Tessel.CSV;

/// <summary>A table whose first column names its lines, each differently.</summary>
public class CSVFileWithLineHeaders : CSVFile
{
    private readonly Dictionary<string, CSVEntry[]> m_Values;

    public CSVFileWithLineHeaders(List<CSVEntry[]> rawValues) : base(rawValues)
    {
        ArgumentOutOfRangeException.ThrowIfZero(rawValues.Count);

        m_Values = rawValues.ToDictionary(line => line[0].StringValue, line => line[1..]);
    }

    public override int ColumnCount => base.ColumnCount - 1;

    /// <param name="columnIndex">0 is the first cell after the name.</param>
    public CSVEntry this[string lineName, int columnIndex] => m_Values[lineName][columnIndex];

    public List<string> GetLineHeaders() => Texts(m_RawValues.Select(line => line[0]));
}
