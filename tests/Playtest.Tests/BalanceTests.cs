/*
 * Measures the balance of the game by letting a simulated player go through a series of levels and
 * checking the report on each attempt. One test plays carefully and looks at times, keys, bosses
 * and rewards; the other does not steer and looks at how often it loses.
 */
using quillfen.JAQ;

namespace Playtest.Tests;

/// <summary>A short measure of the balance. After a change to the levels, also run the tool with <c>--levels 100</c>.</summary>
public sealed class BalanceTests
{
    [Fact]
    public void A_careful_player_wins_in_good_time_and_meets_the_first_rewards_early_and_the_later_ones_late()
    {
        int[] prices = [];
        // The callback hands out the skin prices while the run has its library loaded; they are
        // compared with the rewards afterwards.
        var report = Playthrough.Run(new() { Attempts = 12 }, _ => prices = Library.Instance.m_SkinPrice);
        var attempts = report.Attempts;

        Assert.True(report.Passed);
        Assert.All(attempts, attempt => Assert.True(attempt is { Won: true, Seconds: >= 20 and <= 40 }, $"{attempt}"));
        Assert.Equal([3, 4, 6, 8, 10, 12], attempts.Where(attempt => attempt.Keys == 1).Select(attempt => attempt.Level));

        int[] kills = [.. attempts.Where(attempt => attempt.KilledBoss).Select(attempt => attempt.Level)];
        Assert.InRange(kills[0], 2, 4);
        // Pairs each boss kill with the next one, so the gap between two kills must be longer than
        // the wait for the first.
        Assert.All(kills.Zip(kills[1..]), pair => Assert.True(pair.Second - pair.First > kills[0]));

        Assert.True(attempts.Take(5).Sum(attempt => attempt.Reward) >= prices[1], "Five wins pay for the first skin without a video.");
        Assert.True(attempts.Sum(attempt => attempt.Reward) * 3 < prices[^1], "The last skin takes many times twelve levels.");
    }

    [Fact]
    public void Without_steering_the_first_level_is_won_and_at_least_a_third_of_the_later_ones_are_lost()
    {
        var report = Playthrough.Run(new() { Attempts = 14, Style = Style.HandsOff });

        Assert.True(report.Passed);
        Assert.True(report.Attempts[0].Won);
        // The levels from 6 to 14 are nine, and 3 is a third of them.
        Assert.InRange(report.Attempts.Count(attempt => attempt is { Level: >= 6, Won: false }), 3, 9);
    }
}
