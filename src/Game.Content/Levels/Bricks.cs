using quillfen.JAQ.LevelBuilder;
using static quillfen.JAQ.Content.Props;
using static quillfen.JAQ.ObstacleLevel;
using Kind = quillfen.JAQ.LevelBuilder.LevelBrickTypes;

namespace quillfen.JAQ.Content;

/// <summary>
/// The bricks of the generated levels. Any brick may follow any other, so each begins with room to change lanes in. Up to the end brick,
/// each has a safe line that meets nothing worse than a brick wall, and a richer one that is worth two to four cannons.
/// The end brick closes the road and asks for those cannons: that is where a level is meant to be lost, if at all.
/// Drawn values stay small until the end is near, so some obstacles have a large fixed one that only a grown squad should take on.
/// </summary>
public static class Bricks
{
    /// <summary>
    /// How every level begins: three cannons straight ahead, then nothing that costs as much as four.
    /// Nothing may be in the squad's range at the menu.
    /// </summary>
    public static Brick Start { get; } = new(Kind.Start, "Start", 70,
        Cannons(0, 10, 3),
        OneOf(
            EitherSide(Tower(-1, 42, 3), BrickWall(1, 42, EASY), Cannons(1, 49)),
            EitherSide(Car(0, 40, EASY), Van(1.5f, 46, MEDIUM), Cannons(1.5f, 53, 2), Cannons(-1, 48)),
            EitherSide(Cannons(0.5f, 30), BrickWall(1, 48, MEDIUM), Cannons(1, 55), Car(-1.5f, 46, EASY)),
            EitherSide(Ramp(0.8f, 40, cannons: 2), BrickWall(-1, 44, EASY), Cannons(-1, 51)),
            EitherSide(BrickWall(0, 40, EASY), Cannons(0, 47), Tower(1.5f, 52, 3))));

    /// <summary>What fills the slots. The builder randomises none of these but the key bricks, so the others are also filed mirrored.</summary>
    public static IReadOnlyList<Brick> All { get; } =
    [
        new(Kind.Bonus, "Fork", 40,
            Cannons(-1.5f, 16, 2),
            Mine(0, 16), Mine(0, 26),
            BrickWall(1.5f, 14, MEDIUM), Cannons(1.5f, 20, 3)),
        new(Kind.Bonus, "Slalom", 50,
            Cannons(1, 12, 2), Car(-1, 16, EASY),
            Mine(1, 32), Cannons(-1, 32), Van(0, 46, EASY)),
        new(Kind.Bonus, "Sweep", 40,
            Cannons(-1.5f, 12), Cannons(-0.5f, 19), Cannons(0.5f, 26), Cannons(1.5f, 33),
            Mine(-1.5f, 26), Mine(-0.4f, 35), Car(2, 16, EASY)),
        new(Kind.Bonus, "Fast lane", 70,
            Boost(1, 14), Cannons(1, 26), Cannons(1, 36), Cannons(1, 46),
            Car(0, 24, MEDIUM), Mine(2, 30), Van(0, 42, MEDIUM), Cannons(-1.5f, 30, 2)),
        new(Kind.Bonus, "Garage", 40,
            Van(0, 16, MEDIUM), Cannons(0, 23, 2), Car(-1, 24, EASY), Car(1, 24, EASY),
            Cannons(2, 30)),
        new(Kind.Bonus, "Long jump", 70,
            Boost(1.5f, 12), Ramp(1.5f, 24, cannons: 2), Spikes(0.5f, 29, toLane: 1.5f), Spikes(0.5f, 32, toLane: 1.5f),
            Cannons(1.5f, 58), BrickWall(-0.8f, 30, MEDIUM), Cannons(-1.8f, 40)),

        new(Kind.Tower, "Twin towers", 50,
            Tower(-1, 20, EASY), Spikes(0, 20), Keep(1.5f, 24, 28)),
        new(Kind.Tower, "Citadel", 40,
            Keep(0, 24, 35), Mine(-1.2f, 14), Mine(1.2f, 14),
            BrickWall(-2, 24, EASY), Cannons(2, 26)),
        new(Kind.Tower, "Watchtowers", 50,
            Tower(1.5f, 16, MEDIUM), Wall(0, 18, 50), Car(-2, 18, EASY),
            Cannons(-1, 40), Spikes(0.5f, 42)),
        new(Kind.Tower, "Barbican", 50,
            BrickWall(1.5f, 12, EASY), Keep(1.5f, 34, 24),
            Wall(0, 26, MEDIUM), Cannons(-1.5f, 24), Van(-1, 42, MEDIUM)),

        new(Kind.Wall, "Rampart", 40,
            BrickWall(-1.5f, 22, EASY), Wall(0, 22, HARD), Wall(1.5f, 22, 32),
            Cannons(1.5f, 28, 2), Cannons(0, 28)),
        new(Kind.Wall, "Layer cake", 50,
            BrickWall(1, 14, EASY), BrickWall(1, 26, MEDIUM), Wall(1, 38, HARD),
            Cannons(1, 32), Cannons(1, 44),
            Wall(0, 26, 45), Car(-2, 34, EASY)),
        new(Kind.Wall, "Traffic jam", 50,
            Car(-1, 14, EASY), Van(0, 18, 40), Car(2, 16, MEDIUM),
            Van(-2, 34, MEDIUM), Car(-1, 36, HARD), Car(1, 38, MEDIUM),
            Cannons(-1, 22), Cannons(-1, 43)),
        new(Kind.Wall, "Chicane", 50,
            Wall(-2, 16, MEDIUM), Wall(-1, 20, 22), BrickWall(0, 16, MEDIUM), Cannons(-1, 27),
            Wall(0, 40, HARD), BrickWall(1, 36, EASY), Wall(2, 40, MEDIUM), Cannons(0, 46)),

        new(Kind.Pic, "Needle's eye", 40,
            Spikes(-1.3f, 22, toLane: -0.3f), Spikes(2.1f, 22), Cannons(0.9f, 18, 2),
            Mine(-0.8f, 34)),
        new(Kind.Pic, "Minefield", 50,
            Mine(0, 14), Mine(2, 16), Mine(-0.8f, 26), Mine(1.3f, 30), Mine(2.1f, 40), Mine(-0.2f, 44),
            Cannons(1, 16), Cannons(0.2f, 28), Cannons(1, 42)),
        new(Kind.Pic, "Zigzag", 50,
            Spikes(-2, 16, toLane: 0), Cannons(1, 16),
            Spikes(0, 40, toLane: 1), Cannons(-1, 40)),
        new(Kind.Pic, "Bait", 40,
            Cannons(0, 16), Spikes(0, 30), Mine(1.2f, 30),
            Cannons(-1.2f, 32), BrickWall(2, 18, EASY)),

        new(Kind.Jump, "Leap", 40,
            Ramp(1, 16, cannons: 2), Spikes(0, 21, toLane: 2), Spikes(0, 24, toLane: 2),
            Car(-2, 22, EASY)),
        new(Kind.Jump, "Moat", 40,
            Ramp(-1.5f, 18, cannons: 1), Ramp(1.5f, 18, cannons: 2), Mine(0.7f, 11),
            Spikes(-2, 24, toLane: 2)),
        new(Kind.Jump, "Hop and skip", 60,
            Ramp(-1, 14, cannons: 1), Spikes(-1, 20, toLane: 0), BrickWall(1.5f, 20, MEDIUM),
            Ramp(0, 40, cannons: 2), Mine(0, 46), Mine(-1, 46), Mine(1, 48)),
        new(Kind.Jump, "Over the blade", 40,
            Ramp(-1, 16, cannons: 2), Saw(-2, 22, toLane: 0.5f),
            Van(1.8f, 28, MEDIUM)),

        new(Kind.Saw, "Pendulum", 40,
            Saw(-2, 22, toLane: 1), Cannons(-0.5f, 28, 2), Cannons(1.9f, 28)),
        new(Kind.Saw, "Scissors", 40,
            Saw(-2, 18, toLane: -0.9f), Saw(2, 18, toLane: 0.9f), Cannons(1.5f, 24, 2),
            BrickWall(0, 30, MEDIUM), Cannons(-1.5f, 26)),
        new(Kind.Saw, "Staircase", 50,
            Saw(2, 14, toLane: 0), Saw(-1, 28, toLane: 1), Saw(0, 42, toLane: -2),
            Cannons(1, 20), Cannons(0, 34), Cannons(-1, 47)),
        new(Kind.Saw, "Guarded tower", 60,
            Saw(0, 16, toLane: 2), Tower(1, 34, EASY),
            BrickWall(-1, 26, EASY), Cannons(-1, 32)),

        // The low number of each row yields to about fifteen cannons that turn to it at once, and a cannon points to the first.
        // Crossing the whole road takes half the time between two rows, so the low numbers are mostly in neighbouring lanes.
        new(Kind.End, "Three gates", 100,
            Cannons(0, 10), Gates(28, 85, 56, 90),
            Gates(53, 90, 85, 56),
            Gates(78, 95, 58, 76), Cannons(0, 86), Cannons(1.5f, 86, 3)),
        new(Kind.End, "Last stand", 100,
            Cannons(-1.5f, 10), Gates(28, 52, 90, 80),
            Gates(53, 85, 58, 95),
            Keep(-1.5f, 79, 58), Wall(0, 79, 99), Keep(1.5f, 79, 85)),
        new(Kind.End, "Long way round", 110,
            Cannons(-1.5f, 10), Gates(28, 46, 85, 90),
            Gates(60, 82, 90, 46),
            Gates(92, 50, 95, 85), Cannons(-1.5f, 98, 3)),
        new(Kind.End, "Inner ward", 100,
            Cannons(-1.5f, 10), Gates(28, 54, 85, 90),
            Gates(53, 90, 56, 85),
            Keep(-1.5f, 79, 85), Wall(0, 79, 99), Keep(1.5f, 79, 58)),
        new(Kind.End, "Toll road", 110,
            Van(-1.5f, 16, HARD), Cannons(0, 16), Spikes(1.5f, 18),
            Gates(44, 85, 56, 90),
            Gates(69, 54, 85, 95),
            Gates(94, 76, 58, 99), Cannons(-1.5f, 100, 3), Cannons(0, 100)),

        // These draw no values, so that a retry without the key shows the same numbers.
        new(Kind.Key, "Key among mines", 30, Shuffled(Key(-1.5f, 18), Mine(0, 18), Mine(1.5f, 18))),
        new(Kind.Key, "Key behind a wall", 30, EitherSide(BrickWall(1.5f, 16, 6), Key(1.5f, 23), Mine(-0.5f, 20))),
        new(Kind.Key, "Key behind a saw", 30, EitherSide(Saw(0, 14, toLane: 2), Key(1, 22))),
        new(Kind.Key, "Key behind a car", 30, EitherSide(Car(1, 14, 8), Key(1, 22), Spikes(-0.5f, 22))),
    ];

    public static BricksData Catalogue()
    {
        // Neighbouring levels often draw neighbouring entries, so a brick is not filed next to its mirror image.
        var mirrored = All.Where(brick => brick.Type != Kind.Key).Select(brick => brick.Mirrored);
        var data = new BricksData();
        foreach (var bricks in All.Concat(mirrored).GroupBy(brick => brick.Type))
        {
            data.LevelBrickTypeLevelBricks.Add((int)bricks.Key, [.. bricks.Select(brick => new Template<LevelBrick>(brick.ToEntity))]);
        }

        return data;
    }
}
