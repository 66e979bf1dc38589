/*
 * Supplies the level builder tests with bricks, level templates and a builder that is ready to
 * spawn. Level makes slots through Brick, and Builder imports a catalogue of bricks to fill them.
 */
namespace Tessel.LevelBuilder.Tests;

/// <summary>Small bricks, levels and builders.</summary>
public static class Bricks
{
    [BricksData.LevelBrickEnum]
    public enum Types
    {
        /// <summary>
        /// Numbering starts at 1, so Bend is 2 and Bridge is 3, the keys that the catalogue uses.
        /// </summary>
        Road = 1,
        Bend,
        Bridge,
    }

    public static RuntimeOptions AsMainModule(RuntimeOptions options) => options with { MainAssembly = typeof(Bricks).Assembly };

    /// <summary>A brick that is 10 long and turns at its end.</summary>
    public static Entity Brick(string name, Types type, float turn = 0, bool included = true)
    {
        var end = new Entity("End").At(0, 0, 10).Rotated(0, turn, 0);
        return new(name)
        {
            new LevelBrick { m_LevelBrickTypeIndex = (int)type, m_EndBrickTransform = end.Transform, m_IncludeInProceduralGeneration = included },
            end,
        };
    }

    public static Template Level(string name, params Types[] slots) => new(() =>
    {
        var level = new Entity(name).With(slots.Select(type => Brick("Slot", type)));
        // The bricks are collected last, because the placer finds only slots that are already
        // children.
        level.Add(new LevelBrickPlacer()).GetLevelBricksInChildren();
        return level;
    });

    /// <summary>
    /// The builder is returned unspawned, so a test can still alter its catalogue before startup
    /// cleans it.
    /// </summary>
    public static SubstitutionLevelBuilder Builder(IEnumerable<Template<LevelBrick>> bricks, params Template[] levels)
    {
        var catalogue = new BricksData();
        catalogue.ImportLevelBricks(bricks);
        return new() { m_BricksData = catalogue, m_LevelTemplate = Level("Shell"), m_SubstitutionLevels = levels };
    }
}
