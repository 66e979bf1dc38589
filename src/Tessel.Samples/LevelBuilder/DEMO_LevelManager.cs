/*
 * Swaps the level on show when one of four buttons is clicked, or when a Spawn method is called
 * directly, as the seed stepper does. Both private Spawn overloads delete the current level before
 * they store the new one, so at most one is held at a time. They also record whether the level
 * came from a template or from a builder. The camera framing and the stepper read that state each
 * frame, as no event here announces a change.
 */
using Engine.UI;

namespace Tessel.LevelBuilder.Demo;

/// <summary>Shows one level at a time: a hand-made one, or one that a builder makes from the seed.</summary>
public class DEMO_LevelManager : Component
{
    public required Template m_DefaultBlueprintLevel;
    public required Template m_BonusBlueprintLevel;
    public uint m_Seed = 1;
    public required LevelBuilder m_DefaultLevelBuilder;
    public required LevelBuilder m_BonusLevelBuilder;
    public required Button m_DefaultBlueprintLevelButton;
    public required Button m_DefaultProceduralLevelButton;
    public required Button m_BonusBlueprintLevelButton;
    public required Button m_BonusProceduralLevelButton;

    private Entity? m_CurrentLevel;

    public Entity? CurrentLevel => m_CurrentLevel;

    /// <summary>Whether the level shown was made by hand, so that no seed has a say in it.</summary>
    public bool ShowsHandMadeLevel { get; private set; }

    public void SpawnDefaultBlueprintLevel() => Spawn(m_DefaultBlueprintLevel);

    public void SpawnDefaultProceduralLevel() => Spawn(m_DefaultLevelBuilder);

    public void SpawnBonusBlueprintLevel() => Spawn(m_BonusBlueprintLevel);

    public void SpawnBonusProceduralLevel() => Spawn(m_BonusLevelBuilder);

    public void DeleteLevel()
    {
        // Nothing is held before the first spawn or after a delete, so a second call in a row has
        // no effect.
        m_CurrentLevel?.Destroy();
        m_CurrentLevel = null;
    }

    protected override void OnCreate()
    {
        m_DefaultBlueprintLevelButton.Clicked += SpawnDefaultBlueprintLevel;
        m_DefaultProceduralLevelButton.Clicked += SpawnDefaultProceduralLevel;
        m_BonusBlueprintLevelButton.Clicked += SpawnBonusBlueprintLevel;
        m_BonusProceduralLevelButton.Clicked += SpawnBonusProceduralLevel;
    }

    private void Spawn(Template blueprint)
    {
        DeleteLevel();
        m_CurrentLevel = blueprint.Instantiate(Transform);
        ShowsHandMadeLevel = true;
    }

    private void Spawn(LevelBuilder builder)
    {
        DeleteLevel();
        // The seed is read at this moment, so a change to m_Seed shows only at the next call.
        m_CurrentLevel = builder.CreateLevel(m_Seed, Transform, addRandomInLevelBricks: true);
        ShowsHandMadeLevel = false;
    }
}
