using quillfen.JAQ.LevelBuilder;
using static quillfen.JAQ.LevelBuilder.LevelBrickTypes;

namespace quillfen.JAQ.Content;

/// <summary>What the builder makes the later levels from, besides the <see cref="Bricks"/>.</summary>
public static class GeneratedLevels
{
    public static Template Shell { get; } = new(() => LevelShell.After(Bricks.Start));

    /// <summary>
    /// Each has a theme. Towers and walls, which can cost seven cannons at once, wait for the third slot;
    /// bonuses and jumps, which may hold a boost pad, stay out of the last two, so that the end is met at an ordinary speed.
    /// </summary>
    public static Template<LevelBrickPlacer>[] Plans { get; } =
    [
        Plan("Tour", Bonus, Jump, Tower, Saw, Wall),
        Plan("Siege", Bonus, Pic, Tower, Wall, Tower),
        Plan("Sawmill", Bonus, Saw, Jump, Tower, Saw),
        Plan("Airshow", Jump, Bonus, Jump, Wall, Pic),
        Plan("Minefield", Bonus, Pic, Wall, Pic, Tower),
        Plan("Rush hour", Bonus, Saw, Wall, Tower, Wall),
        Plan("Sprint", Jump, Bonus, Tower, Wall),
        Plan("Gauntlet", Jump, Saw, Tower, Pic, Wall, Saw),
    ];

    /// <summary>Early levels whose own seed gives too few cannons for their end, or much the same level as the one before.</summary>
    public static SeedOverrider[] Reseeded { get; } = [new(12, 1002), new(14, 1004), new(17, 1012), new(22, 1005), new(24, 1014), new(33, 1011)];

    private static Template<LevelBrickPlacer> Plan(string name, params LevelBrickTypes[] middle) => new(() =>
    {
        LevelBrickTypes[] slots = [.. middle, End];
        var placer = new LevelBrickPlacer();
        var plan = new Entity(name) { placer, slots.Select(Slot) };
        placer.GetLevelBricksInChildren();
        return plan;
    });

    private static Entity Slot(LevelBrickTypes type)
    {
        var slot = new Entity(type.ToString());
        return slot.With(new LevelBrick { m_LevelBrickTypeIndex = (int)type, m_EndBrickTransform = slot.Transform });
    }
}
