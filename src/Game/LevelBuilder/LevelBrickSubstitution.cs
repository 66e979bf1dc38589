using Tessel.SeededRandom;

namespace quillfen.JAQ.LevelBuilder;

/// <summary>Picks a level template and fills each of its slots with a brick of the slot's type. The order of the draws defines the levels.</summary>
public sealed class LevelBrickSubstitution : LevelBuilder
{
    public required BricksData m_BricksData;

    /// <summary>The shell that every generated level is built in.</summary>
    public required Template m_LevelTemplate;

    /// <summary>The plans of levels: each one's placer lists the slots.</summary>
    public required Template<LevelBrickPlacer>[] m_LevelBrickTemplates;

    /// <summary>Where a key brick may go, in percent of the level.</summary>
    public int[] m_KeyPositionsInLevel = [25, 50, 75];

    public override Entity CreateLevel(uint seed, Transform parent)
    {
        seed = GetSeed(seed);
        m_LehmerRandom = CreateStream(seed);
        var plan = Pick(m_LevelBrickTemplates, m_LehmerRandom);
        var picked = Substitute(plan, m_LehmerRandom);

        m_InstantiatedLevel = m_LevelTemplate.Instantiate(parent).Named($"{plan.Name}_Seed:{seed}");
        m_LevelBrickPlacer = m_InstantiatedLevel.FindInChildren<LevelBrickPlacer>();
        var bricks = picked.ConvertAll(InstantiateLevelBrick);

        // This reaches the bricks that the shell itself lists, not those just made.
        AddRandomInLevelBricks();

        // With a stream of its own, the key leaves the rest of the level the same whether it is offered or not.
        if (LevelManager.Instance.InKeyLevel(checkNeedKey: true)) InsertKey(bricks, CreateStream(seed));

        Placer.PlaceBricks(bricks);
        return m_InstantiatedLevel;
    }

    /// <summary>The bricks that the level of a seed is made of, key aside, as <see cref="CreateLevel"/> picks them; none is made.</summary>
    public List<Template<LevelBrick>> BricksOf(uint seed)
    {
        var stream = CreateStream(GetSeed(seed));
        return Substitute(Pick(m_LevelBrickTemplates, stream), stream);
    }

    // A slot whose type has no bricks is left out, and takes no draw.
    private List<Template<LevelBrick>> Substitute(Template<LevelBrickPlacer> plan, LehmerRandom stream)
    {
        List<Template<LevelBrick>> picked = [];
        foreach (var slot in plan.Component.LevelBricks)
        {
            if (m_BricksData.LevelBrickTypeLevelBricks.TryGetValue(slot.LevelBrickTypeIndex, out var choices)) picked.Add(Pick(choices, stream));
        }

        return picked;
    }

    private static T Pick<T>(IReadOnlyList<T> choices, LehmerRandom stream) => choices[stream.Range(0, choices.Count)];

    private void InsertKey(List<LevelBrick> bricks, LehmerRandom keyStream)
    {
        var brick = InstantiateLevelBrick(Pick(m_BricksData.LevelBrickTypeLevelBricks[(int)LevelBrickTypes.Key], keyStream));
        var index = Maths.RoundToInt(Pick(m_KeyPositionsInLevel, keyStream) / 100f * bricks.Count);
        brick.Randomize(keyStream);
        bricks.Insert(index, brick);
    }
}
