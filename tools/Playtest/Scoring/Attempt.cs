using System.Globalization;

namespace Playtest;

/// <summary>One go at a level, from the press that starts it to the next menu.</summary>
/// <param name="Level">The number that the banner shows.</param>
public sealed record Attempt(int Level)
{
    public bool Won { get; init; }

    /// <summary>The time on the road, up to the arrival line or the loss of the last cannon.</summary>
    public float Seconds { get; init; }

    /// <summary>The cannons that reached the arrival line.</summary>
    public int Squad { get; init; }

    /// <summary>How often the squad drove into something.</summary>
    public int Hits { get; init; }

    public int Keys { get; init; }
    public int BossDamage { get; init; }
    public bool KilledBoss { get; init; }

    /// <summary>The coins for the win alone, before any video.</summary>
    public int Reward { get; init; }

    /// <summary>The balance afterwards, with what videos and chests have added.</summary>
    public int Coins { get; init; }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"level {Level,3}  {(Won ? "won " : "lost")}  {Seconds,4:0.0} s  squad {Squad,2}  hits {Hits}  keys {Keys}  " +
        $"boss damage {BossDamage,3}{(KilledBoss ? " (killed)" : ""),-9}  reward {Reward,4}  coins {Coins}");
}
