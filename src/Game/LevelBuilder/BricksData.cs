using Tessel.SerializableDictionaries.V2;

namespace quillfen.JAQ.LevelBuilder;

/// <summary>The bricks that levels are built from, by type.</summary>
public sealed class BricksData : Asset
{
    public SerializableDictionary<int, List<Template<LevelBrick>>> m_LevelBrickTypeLevelBricks = [];

    /// <summary>The bricks that <see cref="OrderData"/> is to file.</summary>
    public List<Template<LevelBrick>> m_LevelBricksToAdd = [];

    public SerializableDictionary<int, List<Template<LevelBrick>>> LevelBrickTypeLevelBricks => m_LevelBrickTypeLevelBricks;

    public void OrderData()
    {
        foreach (var brick in m_LevelBricksToAdd)
        {
            var type = brick.Component.LevelBrickTypeIndex;
            if (!LevelBrickTypeLevelBricks.TryGetValue(type, out var filed)) LevelBrickTypeLevelBricks.Add(type, filed = []);
            if (!filed.Contains(brick)) filed.Add(brick);
        }
    }
}
