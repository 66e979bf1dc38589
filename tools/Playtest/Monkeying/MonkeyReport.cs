using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>What came of a monkey's run, and how far it got about.</summary>
/// <param name="Play">The careful player's attempts, and the errors of the whole run.</param>
/// <param name="Visits">How often each view, ad, dialog and consent panel came up.</param>
/// <param name="Clicks">How often the monkey went for each button, by "screen/button".</param>
public sealed record MonkeyReport(Report Play, IReadOnlyDictionary<string, int> Visits, IReadOnlyDictionary<string, int> Clicks)
{
    public JsonObject ToJson()
    {
        var json = Play.ToJson();
        json["stuck"] = Play.Stuck;
        return json;
    }

    public override string ToString() => $"saw: {List(Visits)}\npressed: {List(Clicks)}";

    private static string List(IReadOnlyDictionary<string, int> counts) =>
        string.Join(", ", counts.OrderBy(count => count.Key, StringComparer.Ordinal).Select(count => $"{count.Key} {count.Value}"));
}
