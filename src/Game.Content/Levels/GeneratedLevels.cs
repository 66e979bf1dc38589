using quillfen.JAQ.LevelBuilder;
using static quillfen.JAQ.LevelBuilder.LevelBrickTypes;

namespace quillfen.JAQ.Content;

/// <summary>What the builder makes the later levels from, besides the <see cref="Bricks"/>.</summary>
public static class GeneratedLevels
{
    public static Template Shell { get; } = new(() => LevelShell.After(Bricks.Opening));

    /// <summary>Each has a theme, and lets the squad grow before it asks much of it.</summary>
    public static Template<LevelBrickPlacer>[] Plans { get; } =
    [
        Plan("Tour", Bonus, Wall, Jump, Tower, Saw, Pic),
        Plan("Siege", Tower, Wall, Bonus, Pic, Tower, Wall),
        Plan("Sawmill", Bonus, Saw, Tower, Saw, Jump, Wall),
        Plan("Airshow", Jump, Pic, Tower, Jump, Wall, Saw),
        Plan("Minefield", Bonus, Pic, Wall, Pic, Jump, Tower),
        Plan("Rush hour", Wall, Bonus, Wall, Saw, Jump, Tower),
        Plan("Sprint", Tower, Jump, Bonus, Saw, Wall),
        Plan("Gauntlet", Bonus, Pic, Saw, Wall, Pic, Saw, Tower),
    ];

    private static Template<LevelBrickPlacer> Plan(string name, params LevelBrickTypes[] middle) => new(() =>
    {
        LevelBrickTypes[] slots = [Start, .. middle, End];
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
