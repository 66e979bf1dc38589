/*
 * Holds what seeded builders share: the seed overrides, the main stream and the level under
 * construction. CreateLevel has to seed the stream and set the placer before it instantiates
 * bricks, because they are parented to the placer and its getter throws while none is set.
 */
using Tessel.SeededRandom;

namespace quillfen.JAQ.LevelBuilder;

/// <summary>Builds a level from a seed. It draws from generators of its own alone, so one seed always gives one level.</summary>
public abstract class LevelBuilder : Component
{
    private const int WARM_UP_DRAWS = 10;

    public SeedOverrider[] m_SeedOverrider = [];

    /// <summary>The main stream.</summary>
    protected LehmerRandom m_LehmerRandom = new();

    protected LevelBrickPlacer? m_LevelBrickPlacer;
    protected Entity? m_InstantiatedLevel;

    protected LevelBrickPlacer Placer => m_LevelBrickPlacer ?? throw new InvalidOperationException("The level has no brick placer.");

    public abstract Entity CreateLevel(uint seed, Transform parent);

    public virtual void DestroyLevel() => m_InstantiatedLevel?.DestroyImmediately();

    public uint GetSeed(uint defaultSeed) =>
        LevelSeeds.Override(defaultSeed, m_SeedOverrider.Select(entry => (entry.DefaultSeed, entry.NewSeed)));

    protected static LehmerRandom CreateStream(uint seed) => LevelSeeds.WarmedUp(seed, WARM_UP_DRAWS);

    protected LevelBrick InstantiateLevelBrick(Template<LevelBrick> template) => template.Instantiate(Placer.Transform);

    protected void AddRandomInLevelBricks()
    {
        // Bricks draw from the main stream in list order, after any draws already made, so an
        // extra draw earlier changes these results too.
        foreach (var brick in Placer.LevelBricks) brick.Randomize(m_LehmerRandom);
    }
}
