using Tessel.Core.Commons;
using Tessel.SeededRandom;

namespace Tessel.LevelBuilder;

/// <summary>Builds levels out of bricks. Every choice comes from one seeded generator in a fixed order, so a seed always gives one level.</summary>
public abstract class LevelBuilder : Component
{
    private const int WARM_UP_STEPS = 10;
    private const string SAMPLE_MODULE = "Tessel.LevelBuilder.Demo";

    public required BricksData m_BricksData;

    /// <summary>The empty shell of a level, which holds a placer.</summary>
    public required Template m_LevelTemplate;

    public SeedOverrider[] m_SeedOverrider = [];

    /// <summary>The seed that editing tools build.</summary>
    public uint m_CreateLevelEditorSeed = 1;

    /// <summary>Whether editing tools let the bricks vary.</summary>
    public bool m_LevelEditorAddRandomInLevelBricks = true;

    protected LevelBrickPlacer? m_LevelBrickPlacer;
    protected LehmerRandom m_LehmerRandom = new();
    protected Entity? m_InstantiatedLevel;
    protected Type? m_LevelBrickEnumType;

    public event Action? OnBuildLevel;

    /// <summary>The placer of the level that was built last.</summary>
    public LevelBrickPlacer? LevelBrickPlacer => m_LevelBrickPlacer;

    public uint CreateLevelEditorSeed => m_CreateLevelEditorSeed;
    public bool LevelEditorAddRandomInLevelBricks => m_LevelEditorAddRandomInLevelBricks;

    private LevelBrickPlacer CurrentPlacer => m_LevelBrickPlacer ?? throw new InvalidOperationException("[LevelBuilder] No level has been built yet");

    /// <summary>Builds a level. An earlier one stays, unless <see cref="DestroyLevel"/> is called first.</summary>
    /// <exception cref="InvalidOperationException">The builder's data lacks something that every level needs.</exception>
    public abstract Entity CreateLevel(uint seed, Transform? parent = null, bool addRandomInLevelBricks = true);

    public virtual void DestroyLevel() => m_InstantiatedLevel?.DestroyImmediately();

    public void SetCreateLevelEditorSeed(uint seed) => m_CreateLevelEditorSeed = seed;

    public uint GetSeed(uint seed) => LevelSeeds.Override(seed, m_SeedOverrider.Select(entry => (entry.DefaultSeed, entry.NewSeed)));

    public void AddRandomInLevelBricks() => CurrentPlacer.LevelBricks.ForEach(AddRandomInLevelBrick);

    public void AddRandomInLevelBrick(LevelBrick levelBrick) => levelBrick.Randomize(m_LehmerRandom);

    /// <summary>Makes a brick under the placer. It waits at the world's origin until the bricks are placed.</summary>
    public LevelBrick InstantiateLevelBrick(Template<LevelBrick> template) =>
        LevelBuilderUtils.Instantiate<LevelBrick>(template, Vector3.Zero, Quaternion.Identity, CurrentPlacer.Transform);

    protected override void OnCreate()
    {
        if (MarkedEnum.MissingSceneModule() is { } missing)
        {
            Debug.LogError($"[LevelBuilder] The scene {Scene.Name} takes its brick types from the module {missing}, which is missing", this);
        }

        m_LevelBrickEnumType = MarkedEnum.Find<BricksData.LevelBrickEnumAttribute>(SAMPLE_MODULE);
        if (m_LevelBrickEnumType is null)
        {
            Debug.LogError($"[LevelBuilder] No enumeration is marked [LevelBrickEnum] in the main module, and {SAMPLE_MODULE} is missing", this);
        }

        m_BricksData.CleanLevelBricks();
    }

    protected void SetSeed(uint seed) => m_LehmerRandom = LevelSeeds.WarmedUp(seed, WARM_UP_STEPS);

    protected void RaiseOnBuildLevel() => OnBuildLevel?.Invoke();

    /// <summary>Swaps a seed that gives a poor level for another.</summary>
    public class SeedOverrider
    {
        public int DefaultSeed = 1;
        public uint NewSeed = 1;
    }
}
