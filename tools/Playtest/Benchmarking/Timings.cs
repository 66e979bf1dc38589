/*
 * Keeps durations as they come and sorts them afresh at each read.
 */
namespace Playtest;

/// <summary>Durations of one kind, read in milliseconds.</summary>
public sealed class Timings
{
    private readonly List<double> m_Milliseconds = [];

    public int Count => m_Milliseconds.Count;
    public double Median => Percentile(50);
    public double P95 => Percentile(95);
    public double Longest => Percentile(100);

    public void Add(TimeSpan duration) => m_Milliseconds.Add(duration.TotalMilliseconds);

    /// <summary>
    /// Nearest rank, rounded up: 95 of 10 durations gives 1049 / 100 - 1 = 9, the last. With none,
    /// the index is -1 and it throws.
    /// </summary>
    private double Percentile(int percent) => m_Milliseconds.Order().ElementAt((Count * percent + 99) / 100 - 1);
}
