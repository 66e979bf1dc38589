using Tessel.SeededRandom;

namespace quillfen.JAQ.LevelBuilder;

/// <summary>Builds a level from a seed. It draws from generators of its own alone, so one seed always gives one level.</summary>
public abstract class LevelBuilder : Component
{
    private const int WARM_UP_DRAWS = 10;

    public SeedOverrider[] m_SeedOverrider = [];

    protected Entity? m_InstantiatedLevel;

    public abstract Entity CreateLevel(uint seed, Transform parent);

    public virtual void DestroyLevel() => m_InstantiatedLevel?.DestroyImmediately();

    public uint GetSeed(uint defaultSeed) =>
        LevelSeeds.Override(defaultSeed, m_SeedOverrider.Select(entry => (entry.DefaultSeed, entry.NewSeed)));

    protected static LehmerRandom CreateStream(uint seed) => LevelSeeds.WarmedUp(seed, WARM_UP_DRAWS);

    protected static LevelBrick InstantiateLevelBrick(Template<LevelBrick> template, LevelBrickPlacer placer) =>
        template.Instantiate(placer.Transform);

    protected static void AddRandomInLevelBricks(LevelBrickPlacer placer, LehmerRandom stream)
    {
        foreach (var brick in placer.LevelBricks) brick.Randomize(stream);
    }
}
