using Engine.UI;

namespace Tessel.LevelBuilder.Demo;

/// <summary>Steps the manager's seed, and has the builder that was used last build it.</summary>
public sealed class SeedStepper : Component
{
    public required DEMO_LevelManager m_Manager;
    public required Label m_Label;
    public required Button m_Previous;
    public required Button m_Next;

    private bool m_IsBonus;

    protected override void OnCreate()
    {
        m_Previous.Clicked += () => Build(m_Manager.m_Seed - 1);
        m_Next.Clicked += () => Build(m_Manager.m_Seed + 1);
        m_Manager.m_DefaultLevelBuilder.OnBuildLevel += () => m_IsBonus = false;
        m_Manager.m_BonusLevelBuilder.OnBuildLevel += () => m_IsBonus = true;
    }

    protected override void OnFirstFrame() => Build(m_Manager.m_Seed);

    private void Build(uint seed)
    {
        m_Manager.m_Seed = seed;
        m_Label.Text = $"Seed {seed}";
        m_Previous.Interactable = seed > 1;
        if (m_IsBonus) m_Manager.SpawnBonusProceduralLevel();
        else m_Manager.SpawnDefaultProceduralLevel();
    }
}
