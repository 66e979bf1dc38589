namespace Tessel.LevelBuilder;

/// <summary>
/// Takes one of several template levels and fills each of its slots with a brick of the same type from the catalogue. The order of the
/// draws defines the levels: the template, and then for each slot the brick, followed by that brick's randomizers.
/// </summary>
public class SubstitutionLevelBuilder : LevelBuilder
{
    /// <summary>The placer of each lists the slots of one level.</summary>
    public required Template[] m_SubstitutionLevels;

    private Template? m_SubstitutionLevelSelected;
    private List<int> m_LevelBrickTypeIndexes = [];
    private List<LevelBrick> m_InstantiatedLevelBrick = [];

    public override Entity CreateLevel(uint seed, Transform? parent = null, bool addRandomInLevelBricks = true)
    {
        if (m_SubstitutionLevels is []) throw new InvalidOperationException($"[LevelBuilder] {Entity.Path} has no level in m_SubstitutionLevels");

        seed = GetSeed(seed);
        SetSeed(seed);
        m_InstantiatedLevelBrick = [];
        m_SubstitutionLevelSelected = Draw(m_SubstitutionLevels);
        m_LevelBrickTypeIndexes = PlacerOf(m_SubstitutionLevelSelected.Prototype).LevelBricks.ConvertAll(slot => slot.LevelBrickTypeIndex);

        var level = m_InstantiatedLevel = m_LevelTemplate.Instantiate(parent);
        m_LevelBrickPlacer = PlacerOf(level);
        level.Name = $"{m_SubstitutionLevelSelected.Name}_Seed:{seed}";
        foreach (var type in m_LevelBrickTypeIndexes) Substitute(type, addRandomInLevelBricks);

        m_LevelBrickPlacer.PlaceBricks(m_InstantiatedLevelBrick);
        RaiseOnBuildLevel();
        return level;
    }

    private static LevelBrickPlacer PlacerOf(Entity level) =>
        level.FindInChildren<LevelBrickPlacer>() ?? throw new InvalidOperationException($"[LevelBuilder] {level.Name} has no LevelBrickPlacer");

    private T Draw<T>(IReadOnlyList<T> choices) => choices[m_LehmerRandom.Range(0, choices.Count)];

    private void Substitute(int type, bool randomize)
    {
        if (!m_BricksData.LevelBrickTypeLevelBricks.TryGetValue(type, out var choices)) return;
        if (choices.Count == 0)
        {
            var name = m_LevelBrickEnumType is null ? type : Enum.ToObject(m_LevelBrickEnumType, type);
            Debug.LogError($"[LevelBuilder] The catalogue has no brick of the type {name}", this);
            return;
        }

        var brick = InstantiateLevelBrick(Draw(choices));
        m_InstantiatedLevelBrick.Add(brick);
        if (!randomize) return;

        brick.FindLevelBrickRandomizers();
        AddRandomInLevelBrick(brick);
    }
}
