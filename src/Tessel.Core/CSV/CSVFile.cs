namespace Tessel.CSV;

/// <summary>A table whose cells are addressed by their indices, which count any header line or column too.</summary>
public class CSVFile(List<CSVEntry[]> rawValues)
{
    protected readonly List<CSVEntry[]> m_RawValues = rawValues;

    public virtual int LineCount => m_RawValues.Count;
    public virtual int ColumnCount => m_RawValues[0].Length;

    public CSVEntry this[int lineIndex, int columnIndex] => m_RawValues[lineIndex][columnIndex];

    private protected static List<string> Texts(IEnumerable<CSVEntry> cells) => [.. cells.Select(cell => cell.StringValue)];

    // Of two columns with one name, the later one answers.
    private protected static Dictionary<string, CSVEntry> ByColumn(IEnumerable<CSVEntry> headers, IEnumerable<CSVEntry> cells)
    {
        Dictionary<string, CSVEntry> line = [];
        foreach (var (header, cell) in headers.Zip(cells)) line[header.StringValue] = cell;
        return line;
    }
}
