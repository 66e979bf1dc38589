using quillfen.JAQ;
using Xunit.Abstractions;

namespace Playtest.Tests;

public sealed class LongGameTests(ITestOutputHelper output)
{
    private const int FIRST_LEVEL = 11;
    private const int LATE_BOSS = 5;
    private const int FRAMES_PER_PICTURE = 120;
    private const int GL_OBJECTS_PER_MESH = 4;

    private int m_Frames;

    // Shared models are built and uploaded when first seen, so a short run repeats its levels, and the first half is not counted.
    [Fact]
    public void Level_after_level_leaves_nothing_behind()
    {
        var (rounds, levels, stride) = Effort.Choose((6, 3, 0), thorough: (4, 50, 50));
        VirtualDisplay.Use();
        using var game = new GameRun(new() { Size = new(180, 320), Draws = true });
        List<WeakReference> played = [];
        List<Census> counts = [];

        Play(game, attempts: 0);
        for (var round = 0; round < rounds; round++)
        {
            GoTo(game, FIRST_LEVEL + round * stride);
            Play(game, levels, _ => played.Add(new(LevelManager.Instance.Level)));
            GoTo(game, FIRST_LEVEL);
            counts.Add(Census.Take(game));
            output.WriteLine($"After {played.Count} levels: {counts[^1]}");
        }

        // A few things are made on first use, but nothing may grow by one in every level.
        var (half, end, slack) = (counts[rounds / 2 - 1], counts[^1], played.Count / 2 - 1);
        Assert.InRange(end.Entities, 1, half.Entities + slack);
        Assert.InRange(end.Listeners, 1, half.Listeners + slack);
        Assert.InRange(end.GlObjects, 1, half.GlObjects + slack * GL_OBJECTS_PER_MESH);
        Assert.Equal((half.Tweens, half.Bodies, half.Colliders), (end.Tweens, end.Bodies, end.Colliders));
        Assert.InRange(end.HeapBytes, 1, half.HeapBytes + 2_000_000);

        // The screens and pools remember the last things that they dealt with.
        Assert.InRange(played.Count(level => level.IsAlive), 0, 4);
    }

    private void Play(GameRun game, int attempts, Action<Attempt>? finished = null) =>
        Assert.True(Playthrough.Play(game, new() { Attempts = attempts }, finished, _ => Step(game)).Passed);

    private void Step(GameRun game) => game.Step(draw: m_Frames++ % FRAMES_PER_PICTURE == 0);

    /// <summary>Brings up a level with the same boss and skin as ever, and lets the menu come to rest.</summary>
    private void GoTo(GameRun game, int level)
    {
        var record = Data.Instance;
        (record.BossKilled, record.DamageReceivePerBoss, record.CurrentTankSkin) = (LATE_BOSS, 0, Data.DEFAULT_TANK_SKIN);
        (record.KeyCount, record.Coins) = (0, 0);
        LevelManager.SetCurrentLevel(level);
        for (m_Frames = 0; m_Frames < 600;) Step(game);
    }
}
