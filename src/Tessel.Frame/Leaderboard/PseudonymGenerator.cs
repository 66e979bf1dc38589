using Tessel.Core.Singletons;
using Tessel.CSV;

namespace Tessel.Leaderboard;

/// <summary>Hands out the rivals' names in the order of a list, over and over.</summary>
public class PseudonymGenerator : SingletonBehaviour<PseudonymGenerator>
{
    private const int CSV_INDEX_Y = 0;

    /// <summary>A header line, then lines that each begin with another name.</summary>
    public required TextAsset m_PseudonymCSV;

    private CSVFileWithLineAndColumnHeaders? m_ParsedCSV;

    public string GetPseudonym(int id)
    {
        var names = Parse();
        return names[id % names.LineCount + 1, CSV_INDEX_Y].StringValue;
    }

    protected override void OnCreate() => Parse();

    private CSVFileWithLineAndColumnHeaders Parse() => m_ParsedCSV ??= CSVParser.ParseCSVFileWithLineAndColumnHeaders(m_PseudonymCSV);
}
