using Tessel.SerializableDictionaries.V2;

namespace Tessel.LevelBuilder;

/// <summary>The catalogue of the bricks that levels are built from, by type.</summary>
public class BricksData : Asset
{
    private readonly SerializableDictionary<int, List<Template<LevelBrick>>> m_LevelBrickTypeLevelBricks = [];

    public SerializableDictionary<int, List<Template<LevelBrick>>> LevelBrickTypeLevelBricks => m_LevelBrickTypeLevelBricks;

    /// <summary>Drops missing and excluded bricks, moves the misfiled ones to the end of their own type, and drops the types left empty.</summary>
    public void CleanLevelBricks()
    {
        List<Template<LevelBrick>> misfiled = [];
        foreach (var (type, bricks) in m_LevelBrickTypeLevelBricks)
        {
            bricks.RemoveAll(brick => brick is not { Prototype.IsDestroyed: false, Component.IncludeInProceduralGeneration: true });
            misfiled.AddRange(bricks.Where(brick => TypeOf(brick) != type));
            bricks.RemoveAll(brick => TypeOf(brick) != type);
        }

        ImportLevelBricks(misfiled);
        foreach (var (type, bricks) in m_LevelBrickTypeLevelBricks.ToList())
        {
            if (bricks.Count == 0) m_LevelBrickTypeLevelBricks.Remove(type);
        }
    }

    public void AddLevelBrickByLevelBrickTypeIndex(Template<LevelBrick> brick, int type)
    {
        if (!m_LevelBrickTypeLevelBricks.TryGetValue(type, out var bricks)) m_LevelBrickTypeLevelBricks.Add(type, bricks = []);
        if (!bricks.Contains(brick)) bricks.Add(brick);
    }

    /// <summary>Files each brick under its own type.</summary>
    public void ImportLevelBricks(IEnumerable<Template<LevelBrick>> bricks)
    {
        foreach (var brick in bricks) AddLevelBrickByLevelBrickTypeIndex(brick, TypeOf(brick));
    }

    public bool IsLevelBrickAlreadyImported(Template<LevelBrick> brick) =>
        m_LevelBrickTypeLevelBricks.TryGetValue(TypeOf(brick), out var bricks) && bricks.Contains(brick);

    private static int TypeOf(Template<LevelBrick> brick) => brick.Component.LevelBrickTypeIndex;

    /// <summary>Marks the enumeration that names a project's brick types.</summary>
    [AttributeUsage(AttributeTargets.Enum)]
    public sealed class LevelBrickEnumAttribute : Attribute;
}
