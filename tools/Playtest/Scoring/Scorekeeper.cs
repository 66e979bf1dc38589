/*
 * Turns the game's state changes into scored attempts. Watch compares the current state with the
 * last one seen and passes a change to Enter, which opens an attempt on INGAME, fills in its
 * result on WIN or LOSE and delivers it on MENU. In between, Watch adds hits and driving time to
 * the open attempt. It must run exactly once per frame, as each call while driving adds one fixed
 * time step.
 */
namespace Playtest;

/// <summary>Writes down what happens, from the game's own state and record rather than from what the player meant to do.</summary>
internal sealed class Scorekeeper
{
    private readonly List<Attempt> m_Attempts = [];
    private State? m_State;
    private Attempt? m_Attempt;
    private (int Keys, int Bosses, int BossLife) m_AtStart;
    private bool m_WasProtected;
    private int? m_FirstShopSkins;

    public event Action<Attempt>? AttemptFinished;

    public IReadOnlyList<Attempt> Attempts => m_Attempts;
    public int ChestRooms { get; private set; }
    /// <summary>
    /// Without a baseline the subtraction gives null, hence 0 until Watch first finds the game
    /// loaded; with 2 skins unlocked then and 5 now, it is 3.
    /// </summary>
    public int SkinsBought => ShopSkins - m_FirstShopSkins ?? 0;

    private static int ShopSkins => Sight.IsGameLoaded ? SkinManager.Instance.GetSkins(SkinUnlockMethod.Shop).Count(skin => skin.IsUnlocked) : 0;
    private static int BossLife => Library.Instance.CurrentBossLife - Data.Instance.DamageReceivePerBoss;

    /// <summary>Call it after every frame.</summary>
    public void Watch()
    {
        if (!Sight.IsGameLoaded) return;

        m_FirstShopSkins ??= ShopSkins;
        var state = GameManager.Instance.CurrentState;
        if (state != m_State) Enter(state);
        // Set only after Enter, which reads m_State as the state being left.
        m_State = state;
        if (m_Attempt is null) return;

        var isProtected = PlayerBehaviour.Instance.Immortal;
        // Counts only the frame in which protection begins, so 40 protected frames in a row are
        // one hit.
        if (isProtected && !m_WasProtected) m_Attempt = m_Attempt with { Hits = m_Attempt.Hits + 1 };
        m_WasProtected = isProtected;
        if (GameManager.IsDriving) m_Attempt = m_Attempt with { Seconds = m_Attempt.Seconds + Time.FIXED_DELTA };
    }

    private void Enter(State state)
    {
        var record = Data.Instance;
        switch (state)
        {
            case State.INGAME:
                (m_Attempt, m_AtStart) = (new(record.Level + 1), (record.KeyCount, record.BossKilled, BossLife));
                break;
            case State.WIN or State.LOSE when m_Attempt is not null:
                m_Attempt = m_Attempt with { Keys = record.KeyCount - m_AtStart.Keys };
                if (state == State.WIN) m_Attempt = Won(m_Attempt, killedBoss: record.BossKilled > m_AtStart.Bosses);
                break;
            case State.CHEST_ROOM:
                ChestRooms++;
                break;
            case State.MENU when m_Attempt is not null:
                // A level that was left by the back button is neither won nor lost.
                if (m_State != State.INGAME) Finish(m_Attempt with { Coins = record.Coins });
                m_Attempt = null;
                break;
        }
    }

    /// <summary>
    /// A kill counts as all the life the boss had at the start: from 50, a boss left with 20 gives
    /// 30, a killed one 50.
    /// </summary>
    private Attempt Won(Attempt attempt, bool killedBoss) => attempt with
    {
        Won = true,
        Squad = Library.Instance.PlayerUnit,
        KilledBoss = killedBoss,
        BossDamage = m_AtStart.BossLife - (killedBoss ? 0 : BossLife),
        Reward = Sight.ScreenOf<CanvasWin>().m_BonusMultiplier.FinalScore,
    };

    private void Finish(Attempt attempt)
    {
        m_Attempts.Add(attempt);
        AttemptFinished?.Invoke(attempt);
    }
}
