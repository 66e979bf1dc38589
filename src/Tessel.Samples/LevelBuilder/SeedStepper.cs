using Engine.UI;

namespace Tessel.LevelBuilder.Demo;

/// <summary>
/// Steps the manager's seed, and has the builder that was used last build it. While a hand-made level is shown, the seed has no
/// say in it, so the arrows and the seed are greyed and do nothing.
/// </summary>
public sealed class SeedStepper : Component
{
    private const float GREYED_ALPHA = 0.4f;

    public required DEMO_LevelManager m_Manager;
    public required Label m_Label;
    public required Button m_Previous;
    public required Button m_Next;

    private bool m_IsBonus;
    private Color m_LabelColor;

    protected override void OnCreate()
    {
        m_LabelColor = m_Label.Color;
        m_Previous.Clicked += () => Build(m_Manager.m_Seed - 1);
        m_Next.Clicked += () => Build(m_Manager.m_Seed + 1);
        m_Manager.m_DefaultLevelBuilder.OnBuildLevel += () => m_IsBonus = false;
        m_Manager.m_BonusLevelBuilder.OnBuildLevel += () => m_IsBonus = true;
    }

    protected override void OnFirstFrame() => Build(m_Manager.m_Seed);

    // Late, so that a level chosen in this frame's input is the one that the arrows answer to when the frame is drawn.
    protected override void OnLateUpdate()
    {
        var seeded = !m_Manager.ShowsHandMadeLevel;
        m_Previous.Interactable = seeded && m_Manager.m_Seed > 1;
        m_Next.Interactable = seeded;
        m_Label.Color = seeded ? m_LabelColor : m_LabelColor.WithAlpha(m_LabelColor.A * GREYED_ALPHA);
    }

    private void Build(uint seed)
    {
        m_Manager.m_Seed = seed;
        m_Label.Text = $"Seed {seed}";
        if (m_IsBonus) m_Manager.SpawnBonusProceduralLevel();
        else m_Manager.SpawnDefaultProceduralLevel();
    }
}
