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
        m_SeedOverrider.Where(entry => entry.DefaultSeed == defaultSeed).Select(entry => entry.NewSeed).FirstOrDefault(defaultSeed);

    /// <summary>A generator past its first draws, which are alike for neighbouring seeds.</summary>
    protected static LehmerRandom CreateStream(uint seed)
    {
        var stream = new LehmerRandom(seed);
        for (var i = 0; i < WARM_UP_DRAWS; i++) stream.Range(0, float.PositiveInfinity);
        return stream;
    }

    protected static LevelBrick InstantiateLevelBrick(Template<LevelBrick> template, LevelBrickPlacer placer) =>
        template.Instantiate(placer.Transform);

    protected static void AddRandomInLevelBricks(LevelBrickPlacer placer, LehmerRandom stream)
    {
        foreach (var brick in placer.LevelBricks) brick.Randomize(stream);
    }
}
