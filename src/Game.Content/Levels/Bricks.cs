using quillfen.JAQ.LevelBuilder;
using static quillfen.JAQ.Content.Props;
using static quillfen.JAQ.ObstacleLevel;
using Kind = quillfen.JAQ.LevelBuilder.LevelBrickTypes;

namespace quillfen.JAQ.Content;

/// <summary>
/// The bricks of the generated levels. Any brick may follow any other, so each begins with room to change lanes in, and has a safe line
/// that meets nothing worse than a brick wall. Its richer line is worth two to four cannons, which brings a flawless run to about thirty.
/// Drawn values stay small until the end is near, so some obstacles have a large fixed one that only a grown squad should take on.
/// Neighbouring walls are staggered, which keeps their numbers apart.
/// </summary>
public static class Bricks
{
    /// <summary>What lies ahead at the menu, where nothing may be in the squad's range.</summary>
    public static Brick Opening { get; } = new(Kind.Start, "Opening", 30,
        EitherSide(OneOf(Cannons(0, 14, 3, toLane: 1), Cannons(1, 16, 3), Cannons(1, 14, 3, toLane: 0.3f))));

    /// <summary>The builder randomises only key bricks and the opening; the others are filed along with their mirror images.</summary>
    public static IReadOnlyList<Brick> All { get; } =
    [
        new(Kind.Start, "Gatehouse", 40,
            Tower(-1, 18, EASY), BrickWall(1, 18, EASY),
            Cannons(1, 25), Car(0, 35, EASY)),
        new(Kind.Start, "Car park", 40,
            Car(0, 14, EASY), Van(1, 18, MEDIUM), Car(-2, 20, EASY),
            Cannons(1, 26, 2), Mine(0, 33), Cannons(-1, 30)),
        new(Kind.Start, "Outpost", 40,
            Wall(0, 16, MEDIUM), Cannons(-1.5f, 14),
            Tower(1.5f, 26, MEDIUM), BrickWall(-1.5f, 32, EASY)),

        new(Kind.Bonus, "Fork", 40,
            Cannons(-1.5f, 16, 2),
            Mine(0, 16), Mine(0, 26),
            BrickWall(1.5f, 14, MEDIUM), Cannons(1.5f, 20, 4)),
        new(Kind.Bonus, "Slalom", 50,
            Cannons(1, 12, 2), Car(-1, 16, EASY),
            Mine(1, 32), Cannons(-1, 32, 2), Van(0, 46, EASY)),
        new(Kind.Bonus, "Sweep", 40,
            Cannons(-1.5f, 12), Cannons(-0.5f, 19), Cannons(0.5f, 26), Cannons(1.5f, 33),
            Mine(-1.5f, 26), Mine(-0.4f, 35), Car(2, 16, EASY)),
        new(Kind.Bonus, "Fast lane", 70,
            Boost(1, 14), Cannons(1, 24), Cannons(1, 32), Cannons(1, 40), Cannons(1, 48),
            Car(0, 24, MEDIUM), Mine(2, 30), Van(0, 42, MEDIUM), Cannons(-1.5f, 30, 2)),
        new(Kind.Bonus, "Garage", 40,
            Van(0, 16, MEDIUM), Cannons(0, 23, 3), Car(-1, 24, EASY), Car(1, 24, EASY),
            Cannons(2, 30)),

        new(Kind.Tower, "Twin towers", 40,
            Tower(-1, 20, EASY), Spikes(0, 20), Keep(1.5f, 24, 28),
            Mine(-1, 36)),
        new(Kind.Tower, "Citadel", 40,
            Keep(0, 24, 35), Mine(-1.2f, 14), Mine(1.2f, 14),
            BrickWall(-2, 24, EASY), Cannons(2, 26)),
        new(Kind.Tower, "Watchtowers", 50,
            Tower(1, 16, MEDIUM), Wall(0, 18, 50), Car(-2, 18, EASY),
            Tower(-1, 42, MEDIUM), Spikes(1, 42)),
        new(Kind.Tower, "Barbican", 50,
            BrickWall(1.5f, 16, MEDIUM), Keep(1.5f, 38, 24),
            Wall(0, 26, MEDIUM), Cannons(-1.5f, 24), Van(-1, 42, MEDIUM)),

        new(Kind.Wall, "Rampart", 40,
            BrickWall(-2, 22, EASY), Wall(-1, 18, MEDIUM), Wall(0, 22, HARD), Wall(1, 18, 32), BrickWall(2, 22, MEDIUM),
            Cannons(1, 26, 3), Cannons(-1, 28)),
        new(Kind.Wall, "Layer cake", 50,
            BrickWall(1, 14, EASY), BrickWall(1, 26, MEDIUM), Wall(1, 38, HARD),
            Cannons(1, 20), Cannons(1, 32), Cannons(1, 44),
            Wall(0, 26, 45), Car(-2, 34, EASY)),
        new(Kind.Wall, "Traffic jam", 50,
            Car(-1, 14, EASY), Van(0, 18, 40), Car(2, 16, MEDIUM),
            Van(-2, 34, MEDIUM), Car(-1, 36, HARD), Car(1, 38, MEDIUM),
            Cannons(-1, 22), Cannons(-1, 43, 2)),
        new(Kind.Wall, "Chicane", 50,
            Wall(-2, 16, MEDIUM), Wall(-1, 20, 22), BrickWall(0, 16, MEDIUM), Cannons(-1, 27, 2),
            Wall(0, 40, HARD), BrickWall(1, 36, EASY), Wall(2, 40, MEDIUM), Cannons(0, 46)),

        new(Kind.Pic, "Needle's eye", 40,
            Spikes(-1, 22, toLane: 0), Spikes(2.1f, 22), Cannons(1.05f, 16, 3),
            Mine(-0.8f, 34)),
        new(Kind.Pic, "Minefield", 50,
            Mine(0, 14), Mine(2, 16), Mine(-0.8f, 26), Mine(1.3f, 30), Mine(2.1f, 40), Mine(-0.2f, 44),
            Cannons(1, 16), Cannons(0.2f, 28), Cannons(1, 42)),
        new(Kind.Pic, "Zigzag", 50,
            Spikes(-2, 16, toLane: 0), Cannons(1, 16),
            Cannons(0, 28), Spikes(0, 40, toLane: 1), Cannons(-1, 40)),
        new(Kind.Pic, "Bait", 40,
            Cannons(0, 12, 2), Spikes(0, 30), Mine(1.2f, 30),
            Cannons(-1.2f, 32), BrickWall(2, 18, EASY)),

        new(Kind.Jump, "Leap", 40,
            Ramp(1, 16, cannons: 3), Spikes(0, 21, toLane: 2), Spikes(0, 24, toLane: 2),
            Car(-2, 22, EASY)),
        new(Kind.Jump, "Moat", 40,
            Ramp(-1.5f, 18, cannons: 1), Ramp(1.5f, 18, cannons: 3), Mine(0.7f, 11),
            Spikes(-2, 24, toLane: 2)),
        new(Kind.Jump, "Hop and skip", 60,
            Ramp(-1, 14, cannons: 2), Spikes(-1, 20, toLane: 0), BrickWall(1.5f, 20, MEDIUM),
            Ramp(0, 40, cannons: 2), Mine(0, 46), Mine(-1, 46), Mine(1, 48)),
        new(Kind.Jump, "Over the blade", 40,
            Ramp(-1, 16, cannons: 3), Saw(-2, 22, toLane: 0.5f),
            Van(1.8f, 28, MEDIUM)),
        new(Kind.Jump, "Long jump", 70,
            Boost(1.5f, 12), Ramp(1.5f, 24, cannons: 3), Spikes(0.5f, 29, toLane: 1.5f), Spikes(0.5f, 32, toLane: 1.5f),
            Cannons(1.5f, 58), Wall(-0.6f, 30, MEDIUM), Cannons(-1.8f, 40)),

        new(Kind.Saw, "Pendulum", 40,
            Saw(-2, 22, toLane: 1), Cannons(-0.5f, 14), Cannons(-0.5f, 28, 2)),
        new(Kind.Saw, "Scissors", 40,
            Saw(-2, 18, toLane: -0.9f), Saw(2, 18, toLane: 0.9f), Cannons(1.5f, 24, 2),
            Wall(0, 30, MEDIUM), Cannons(-1.5f, 26)),
        new(Kind.Saw, "Staircase", 50,
            Saw(2, 14, toLane: 0), Saw(-1, 28, toLane: 1), Saw(0, 42, toLane: -2),
            Cannons(1, 20), Cannons(0, 34), Cannons(-1, 47)),
        new(Kind.Saw, "Guarded tower", 50,
            Saw(0, 16, toLane: 2), Tower(1, 34, MEDIUM),
            BrickWall(-1, 26, EASY), Mine(0, 42), Cannons(-1, 32)),

        // This near the end, values are drawn from 6 to 50.
        new(Kind.End, "Last stand", 50,
            Keep(0, 26, HARD), BrickWall(-2, 26, EASY), Cannons(-2, 32)),
        new(Kind.End, "Two gates", 50,
            Tower(-1, 26, EASY), Spikes(0, 26), Keep(1.5f, 26, HARD)),
        new(Kind.End, "Great wall", 50,
            BrickWall(-2, 24, EASY), Wall(-1, 20, MEDIUM), Wall(0, 24, HARD), Wall(1, 20, HARD), BrickWall(2, 24, MEDIUM),
            Cannons(1, 30, 3), Cannons(-1, 30)),

        // These draw no values, so that a retry without the key shows the same numbers.
        new(Kind.Key, "Key among mines", 30, Shuffled(Key(-1.5f, 18), Mine(0, 18), Mine(1.5f, 18))),
        new(Kind.Key, "Key behind a wall", 30, EitherSide(BrickWall(1.5f, 16, 6), Key(1.5f, 23), Mine(-0.5f, 20))),
        new(Kind.Key, "Guarded key", 30, EitherSide(Key(1, 22), OneOf(Saw(0, 14, toLane: 2), Car(1, 14, 8), Spikes(0, 22)))),
    ];

    public static BricksData Catalogue()
    {
        var data = new BricksData();
        foreach (var bricks in All.SelectMany(WithMirrorImage).GroupBy(brick => brick.Type))
        {
            data.LevelBrickTypeLevelBricks.Add((int)bricks.Key, [.. bricks.Select(brick => new Template<LevelBrick>(brick.ToEntity))]);
        }

        return data;
    }

    private static Brick[] WithMirrorImage(Brick brick) => brick.Type == Kind.Key ? [brick] : [brick, brick.Mirrored];
}
