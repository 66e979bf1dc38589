/*
 * Writes the first levels out as data and turns each into a template. The helpers of Props, such
 * as Cannons and Gates, run while the list is initialised, but they only return Prop values that
 * hold a build function, so no entity exists at that point. Level then wraps a name and its bricks
 * in a Template, whose function hands both to LevelShell.Of, and that adds the landscape, the rig
 * and the placer. The order of the bricks in a call is the order in which they stand on the road,
 * and the order of the calls is the order of the levels.
 */
using static quillfen.JAQ.Content.Props;
using Kind = quillfen.JAQ.LevelBuilder.LevelBrickTypes;

namespace quillfen.JAQ.Content;

/// <summary>The first levels. Each shows one new thing where it can do no harm, then asks for it. The third, fourth and sixth hold a key.</summary>
public static class HandMadeLevels
{
    /// <summary>
    /// Each level opens with a Start brick and closes with an End brick. Lanes are multiplied by
    /// 3.8 and distances count from the start of the brick, so Cannons(0.8f, 10, 2, toLane: 1.2f)
    /// puts cannons at lanes 0.8 and 1.2, at 10 and 14. A plain number as strength becomes a fixed
    /// value that overrides the drawn one. Keep distances below the number after a brick's text, as
    /// all bricks here do, and count the helpers' own offsets: Ramp(0, 34, cannons: 2) hangs
    /// cannons at 38 and 42. Spikes must run from the lower lane to the higher, because their count
    /// comes from toLane minus lane.
    /// </summary>
    public static Template[] All { get; } =
    [
        // It is won without steering, and steering is worth twice the squad.
        Level("Gather and fire",
            new(Kind.Start, "First cannons", 60, Cannons(0, 14, 2), BrickWall(0, 42, 3), Cannons(0, 50)),
            new(Kind.Bonus, "A step aside", 60, Cannons(0.8f, 10, 2, toLane: 1.2f), BrickWall(-1, 16, 2), Car(0, 34, 4), Cannons(-1, 42, 2)),
            new(Kind.Wall, "Pick a wall", 50,
                BrickWall(-1, 24, 8), BrickWall(0, 24, 4), BrickWall(1, 24, 6), Cannons(-1, 30, 2), Cannons(1, 30)),
            new(Kind.Wall, "Traffic", 60, Car(-1.5f, 12, 5), Van(1, 20, 8), Cannons(1, 27, 2), Car(0, 44, 6), Cannons(0, 52)),
            new(Kind.End, "Home straight", 60,
                BrickWall(-2, 26, 5), BrickWall(-1, 22, 15), BrickWall(0, 26, 10), BrickWall(1, 22, 12), BrickWall(2, 26, 5),
                Cannons(-1, 32, 2), Cannons(0, 46))),

        Level("Castles hold cannons",
            new(Kind.Start, "First tower", 60, Cannons(0, 12, 4), Tower(0, 44, 4), Cannons(0, 54)),
            new(Kind.Tower, "Small or large", 50, Tower(-1.2f, 26, 4), Keep(1.4f, 26, 12)),
            new(Kind.Wall, "Walls hold none", 50, Wall(0, 20, 6), Wall(1.5f, 20, 14), Tower(-1.5f, 20, 6), Car(1.5f, 40, 6)),
            new(Kind.Tower, "One after another", 70, Tower(1, 18, 10), BrickWall(-1, 24, 5), Cannons(-1, 30), Keep(0, 54, 18)),
            new(Kind.Wall, "Roadblock", 40, Van(-1, 18, 12), Car(0, 22, 7), Van(1, 18, 10), Cannons(-1, 26)),
            new(Kind.End, "Stronghold", 50, Keep(1.4f, 24, 30), Tower(-1.2f, 24, 12))),

        Level("What is red hurts",
            new(Kind.Start, "Mines aside", 60, Cannons(0, 14, 4), Mine(-1.6f, 22), Mine(1.6f, 22), Tower(1, 48, 3)),
            new(Kind.Pic, "Round the mine", 50, Mine(0, 18), Cannons(1, 16, 2), Cannons(-1, 20), Mine(1, 40), Mine(-1, 42)),
            new(Kind.Key, "First key", 40, Spikes(-2, 20, toLane: -1), Key(1, 22)),
            new(Kind.Pic, "Gates", 60,
                Spikes(0, 16, toLane: 2), Cannons(-1, 14, 2), Spikes(-2, 44, toLane: -1), Spikes(1.2f, 44), Cannons(0.1f, 42, 2)),
            new(Kind.Wall, "Breather", 50, BrickWall(-1, 18, 8), Wall(0, 18, 16), Car(1.5f, 22, 9), Cannons(0, 24, 2), Mine(0, 44)),
            new(Kind.End, "Mined approach", 60, Mine(0.5f, 14), Mine(-1.8f, 18), Keep(1.5f, 34, 28), Spikes(0, 34), Tower(-1, 34, 14))),

        Level("Take off",
            new(Kind.Start, "First ramp", 60, Cannons(0, 14, 2), Ramp(0, 34, cannons: 2)),
            new(Kind.Jump, "Over the spikes", 50, Ramp(1, 18, cannons: 3), Spikes(0, 24, toLane: 2), Cannons(-1.2f, 24)),
            new(Kind.Tower, "Landing", 40, Tower(-1, 20, 12), Wall(0, 20, 8), Van(1.5f, 24, 10)),
            new(Kind.Key, "Key beyond the moat", 60, Ramp(-1, 18), Ramp(0, 18), Ramp(1, 18, cannons: 2), Spikes(-2, 24, toLane: 2), Key(-1, 46)),
            new(Kind.Jump, "Hop and skip", 70,
                Ramp(-1, 14, cannons: 2), Mine(-1, 20), Mine(0, 20), BrickWall(1.5f, 22, 9),
                Ramp(1, 46, cannons: 2), Spikes(0, 52, toLane: 1), Car(-1.5f, 52, 12)),
            new(Kind.End, "Fortress", 50, Keep(0, 26, 36), BrickWall(-2, 26, 10), BrickWall(2, 26, 10))),

        Level("Mind the blades",
            new(Kind.Start, "A saw aside", 60, Cannons(0, 14, 3), Saw(2, 34, toLane: 1), Tower(-0.5f, 48, 3)),
            new(Kind.Saw, "Behind the saw", 50, Saw(-2, 22, toLane: 0), Cannons(-1, 28, 3), Cannons(1.5f, 26)),
            new(Kind.Wall, "Breather", 40, Wall(-1, 20, 12), BrickWall(0, 20, 6), Wall(1, 20, 18), Cannons(1, 26, 2)),
            new(Kind.Saw, "Scissors", 50, Saw(-2, 20, toLane: -0.9f), Saw(2, 20, toLane: 0.9f), Cannons(0, 20), Cannons(1.5f, 26, 3)),
            new(Kind.Jump, "Over the blade", 50, Ramp(-1, 18, cannons: 3), Saw(-2, 24, toLane: 1), Van(2, 38, 14)),
            new(Kind.Saw, "Two in a row", 50, Saw(2, 14, toLane: 0), Cannons(1, 21), Saw(-2, 34, toLane: 0), Cannons(-1, 41)),
            new(Kind.End, "Guarded keep", 60, Saw(0, 14, toLane: 2), Keep(1.4f, 36, 34), Tower(-1.2f, 36, 16))),

        Level("Full speed",
            new(Kind.Start, "Muster", 60, Cannons(0, 14, 3, toLane: -1), Tower(0.5f, 48, 3)),
            new(Kind.Bonus, "First pad", 100,
                Boost(0, 16), Cannons(0, 30), Cannons(0, 40), Cannons(0, 50), Car(-1.2f, 36, 6), Van(1.2f, 46, 8),
                BrickWall(0, 76, 7), Cannons(0, 84)),
            new(Kind.Jump, "Long jump", 70, Ramp(0, 14, cannons: 3), Spikes(-1, 20, toLane: 1), Mine(2, 22), Tower(1, 58, 12)),
            new(Kind.Key, "Key behind a van", 50, Van(-1.2f, 22, 14), Key(-1.2f, 30), Mine(0.2f, 26), Cannons(1.5f, 28)),
            new(Kind.Wall, "Battering ram", 90,
                Boost(1, 12), BrickWall(1, 38, 8), Cannons(1, 44), BrickWall(1, 56, 10), Cannons(1, 62), BrickWall(1, 74, 12), Cannons(1, 80),
                Spikes(0, 46), Car(-1.5f, 40, 9), Cannons(-1.5f, 48)),
            new(Kind.End, "Last stand", 70, Keep(1.4f, 40, 32), Tower(-1.2f, 40, 14))),

        // Every later level ends like this one.
        Level("Take the lowest number",
            new(Kind.Start, "First gates", 80, Cannons(0, 14, 4), Cannons(0, 36, 3), Gates(66, 15, 4, 15), Cannons(0, 72, 2)),
            new(Kind.Wall, "Follow the cannons", 50, Cannons(0.7f, 6, 2, toLane: 1.5f), Gates(38, 30, 30, 8), Cannons(1.5f, 44)),
            new(Kind.Tower, "Muster", 50, Tower(0, 24, 8), BrickWall(1.5f, 24, 6), Cannons(1.5f, 30), Cannons(-1, 44)),
            new(Kind.Wall, "Read ahead", 80, Cannons(-1.5f, 6), Gates(32, 12, 45, 45), Cannons(-1.5f, 38), Gates(68, 50, 15, 50), Cannons(0, 74)),
            new(Kind.End, "Two more", 80, Gates(24, 60, 60, 20), Gates(60, 70, 24, 40), Cannons(1.5f, 66, 3))),
    ];

    /// <summary>
    /// The bricks are complete before this is called, and the lambda keeps the array, so whatever
    /// runs it reads the same Brick values and must not change them. LevelShell.Of calls ToEntity
    /// on each brick in turn, lets the placer collect the results from its children and only then
    /// places them. A brick moved within a call therefore moves along the road with its props,
    /// whose distances are relative to it and need no change.
    /// </summary>
    private static Template Level(string name, params Brick[] bricks) => new(() => LevelShell.Of(name, bricks));
}
