/*
 * Lets a seeded monkey click through the game and requires a clean playthrough afterwards, then
 * proves that the inspector behind such runs can see faults. The second test plants several faults
 * in a resting game, steps it frame by frame while the inspector watches, and collects the logged
 * messages.
 */
using quillfen.JAQ;
using Tessel.Controls;

namespace Playtest.Tests;

public sealed class MonkeyTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, Effort.Choose(1, thorough: 20))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_game_holds_up_under_a_monkey_and_can_be_played_on_afterwards(int seed)
    {
        var report = MonkeyRun.Run(new() { FirstLevel = 3 }, seed, frames: Effort.Choose(20_000, thorough: 100_000));

        Assert.True(report.Play.Passed, $"Playtest --from 3 --monkey {seed} failed: {report.ToJson().ToJsonString()}");
        Assert.True(report.Visits.Count >= 12 && report.Clicks.Count >= 12, $"The monkey did not get about.\n{report}");
    }

    [Fact]
    public void The_inspector_notices_each_kind_of_fault()
    {
        using var game = new GameRun(new());
        var inspector = new Inspector();
        List<string> faults = [];
        void Note(LogEntry entry) => faults.Add(entry.Message);

        Playthrough.Play(game, new() { Attempts = 0 }, finished: null, _ => game.Step());
        inspector.Watch();
        Log.Written += Note;
        ControlManager.Instance.AddLock("Forgotten");
        InterfaceManager.Instance.m_CNV_LOSE!.Show();
        // The coins won no longer match the record once the next line overwrites it, so one step
        // plants several faults.
        DataManager.Instance.WinCoins(5);
        (Data.Instance.Coins, Data.Instance.KeyCount, Data.Instance.Level) = (99, 2, 7);
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            inspector.Watch();
        }

        Log.Written -= Note;
        string[] expected = ["stays locked", "Lose is left over", "5 coins were paid", "key twice", "coin counter", "key counter", "The level or"];
        // Each fault is watched for 600 frames yet must be logged once; the error count of 7 then
        // rules out further messages.
        Assert.All(expected, text => Assert.Single(faults, fault => fault.Contains(text)));
        Assert.Equal(expected.Length, game.Errors);
    }
}
