/*
 * Finds cells by line and column name through nested dictionaries that the constructor builds
 * once, while the inherited pair of indices still reads the raw table, headers included.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessel.CSV;

/// <summary>A table whose first line names its columns and whose first column names its lines, each differently.</summary>
public class CSVFileWithLineAndColumnHeaders : CSVFile
{
    private readonly Dictionary<string, Dictionary<string, CSVEntry>> m_Values;

    public CSVFileWithLineAndColumnHeaders(List<CSVEntry[]> rawValues) : base(rawValues)
    {
        var headers = rawValues[0][1..];
        // Each line drops its name just as the headers drop the corner cell, so the two pair up in
        // step. A repeated line name throws here.
        m_Values = rawValues.Skip(1).ToDictionary(line => line[0].StringValue, line => ByColumn(headers, line.Skip(1)));
    }

    /// <summary>
    /// A raw table of 5 lines by 4 columns counts as 4 by 3, yet its last cell is still [4, 3] by
    /// index.
    /// </summary>
    public override int LineCount => base.LineCount - 1;
    public override int ColumnCount => base.ColumnCount - 1;

    public CSVEntry this[string lineName, string columnName] => m_Values[lineName][columnName];

    /// <summary>
    /// An unknown line or column gives false here, where the indexer throws.
    /// </summary>
    public bool TryGet(string lineName, string columnName, [NotNullWhen(true)] out CSVEntry? cell)
    {
        cell = m_Values.GetValueOrDefault(lineName)?.GetValueOrDefault(columnName);
        return cell is not null;
    }

    public List<string> GetLineHeaders() => Texts(m_RawValues.Skip(1).Select(line => line[0]));

    public List<string> GetColumnHeaders() => Texts(m_RawValues[0].Skip(1));
}
