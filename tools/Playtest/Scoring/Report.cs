/*
 * Holds the outcome of a run and sums it up as a verdict and as JSON counts.
 */
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>What came of a run.</summary>
public sealed record Report(IReadOnlyList<Attempt> Attempts, int ChestRooms, int SkinsBought, int Errors, bool Stuck)
{
    /// <summary>
    /// Lost levels do not fail a run; only errors or being stuck do.
    /// </summary>
    public bool Passed => Errors == 0 && !Stuck;

    public JsonObject ToJson() => new()
    {
        ["won"] = Attempts.Count(attempt => attempt.Won),
        ["lost"] = Attempts.Count(attempt => !attempt.Won),
        ["bosses_killed"] = Attempts.Count(attempt => attempt.KilledBoss),
        ["chest_rooms"] = ChestRooms,
        ["skins_bought"] = SkinsBought,
        ["errors"] = Errors,
    };
}
