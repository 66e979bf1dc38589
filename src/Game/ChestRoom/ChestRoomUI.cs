namespace quillfen.JAQ;

/// <summary>The rules of a visit: nine chests, three keys a turn, and one best reward that is in the last chest at the latest.</summary>
public sealed class ChestRoomUI : Component
{
    private const int CHESTS_PER_TURN = 3;
    private const int CHESTS_PER_VISIT = 9;

    /// <summary>The chance, by turn, that a chest holds the best reward.</summary>
    public float[] m_ProbabilityToGetSkinPerSalve = [0.025f, 0.075f, 0.65f];

    public required BaseChestRoomReward[] m_RewardSmall;
    public required BaseChestRoomReward[] m_RewardMedium;
    public required BaseChestRoomReward[] m_RewardHigh;

    /// <summary>The best rewards once every skin of <see cref="m_RewardSkin"/> is owned.</summary>
    public required BaseChestRoomReward[] m_RewardHuge;

    public required SkinChestRoomReward[] m_RewardSkin;
    public required ChestUI[] m_ChestUI;
    public required Image m_BestReward;
    public required Label m_BestReward_Text;

    /// <summary>The panel at the end of a turn, with <see cref="m_RewardButton"/> and <see cref="m_NextButton"/>.</summary>
    public required Entity m_EndButton;

    public required Entity m_KeyContainer;
    public required Entity m_RewardButton;
    public required Entity m_NextButton;
    public required Entity[] m_Keys;

    private BaseChestRoomReward? m_MaxReward;
    private int m_ChestUnlockedCount;
    private bool m_BestRewardTook;
    private bool m_CanPlay;
    private int m_Salve;
    private int m_ChestOpen;

    /// <summary>What a reward's label says.</summary>
    public static string Describe(BaseChestRoomReward reward) => reward is CoinChestRoomReward coins ? $"{coins.Value}" : "SKIN";

    /// <summary>Begins a visit.</summary>
    public void Initialize()
    {
        foreach (var chest in m_ChestUI) chest.Initialize();
        m_RewardButton.Active = true;
        Reset();
        (m_Salve, m_ChestUnlockedCount, m_BestRewardTook) = (0, 0, false);

        BaseChestRoomReward[] skins = [.. m_RewardSkin.Where(reward => !reward.Skin.IsUnlocked)];
        m_MaxReward = CosmeticRandom.Pick(skins.Length > 0 ? skins : m_RewardHuge);
        (m_BestReward.Sprite, m_BestReward_Text.Text) = (m_MaxReward.RewardSprite, Describe(m_MaxReward));
    }

    /// <summary>Begins the next turn.</summary>
    public void Reset()
    {
        (m_CanPlay, m_ChestOpen) = (true, 0);
        m_Salve++;
        (m_KeyContainer.Active, m_EndButton.Active) = (true, false);
        foreach (var key in m_Keys) key.Active = true;
    }

    /// <summary>Spends a key on a reward; null when the turn has none left.</summary>
    public BaseChestRoomReward? OpenChest()
    {
        if (!m_CanPlay || m_ChestOpen == CHESTS_PER_TURN) return null;

        m_ChestOpen++;
        m_ChestUnlockedCount++;
        UseKey();
        return GetComputedReward();
    }

    private static void Grow(Entity button, float delay)
    {
        button.Transform.KillTweens();
        button.Transform.LocalScale = Vector3.Zero;
        button.Transform.TweenScale(1, 0.35f).Delay(delay);
    }

    private void UseKey()
    {
        if (Array.Find(m_Keys, key => key.Active) is not { } used) return;

        used.Active = false;
        if (used != m_Keys[^1]) return;

        m_CanPlay = false;
        CallAfter(0.5f, ShowQuitButtons);
    }

    private void ShowQuitButtons()
    {
        (m_EndButton.Active, m_KeyContainer.Active) = (true, false);
        m_RewardButton.Active = m_ChestUnlockedCount < CHESTS_PER_VISIT;
        Grow(m_RewardButton, 0.2f);
        Grow(m_NextButton, 1.2f);
    }

    private BaseChestRoomReward GetComputedReward()
    {
        var lucky = CosmeticRandom.Value <= m_ProbabilityToGetSkinPerSalve[m_Salve];
        if (!m_BestRewardTook && m_MaxReward is not null && (lucky || m_ChestUnlockedCount == CHESTS_PER_VISIT))
        {
            WidgetManager.Instance.Flash();
            AudioManager.Play(AudioEvents.ChestRoom_BestReward);
            m_BestRewardTook = true;
            return m_MaxReward;
        }

        return CosmeticRandom.Pick(CosmeticRandom.Value switch
        {
            <= 0.17f => m_RewardHigh,
            <= 0.33f => m_RewardMedium,
            _ => m_RewardSmall,
        });
    }
}
