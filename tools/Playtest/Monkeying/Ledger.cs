/*
 * Audits the game's rewards against a count of its own, built from events. State changes, coins,
 * skins and finished videos move the expected level, shop skins, chest keys and unpaid videos, and
 * a payment that nothing covers is logged at once through Inspector.Fail. Inspector calls
 * CountKeys and reads IsBalanced after a frame, to compare with the record. The count starts from
 * the record, so the game must be loaded first.
 */
using Tessel.MobileToolkit.Sdk;
using Tessel.StandIns;

namespace Playtest;

/// <summary>Keeps its own books of what the player has earned, from the states and the ad network, and holds the game's payments against them.</summary>
internal sealed class Ledger
{
    private int m_Level = Data.Instance.Level;
    private int m_ShopSkins = ShopSkins;
    private int m_Keys = Data.Instance.KeyCount;
    private int m_LevelOfLastKey = -1;
    /// <summary>
    /// Null except between a win and its payment, so a value left at the next state change means an
    /// unpaid win.
    /// </summary>
    private int? m_OwedForWin;
    private int m_ChestKeys;

    public Ledger()
    {
        GameManager.Instance.OnStateChanged += OnStateChanged;
        DataManager.Instance.OnCoinsEarned += (amount, _) => OnCoinsEarned(amount);
        DataManager.Instance.OnCoinsSpent += _ => m_ShopSkins++;
        SkinManager.Instance.OnSkinUnlocked += _ => OnSkinUnlocked();
        ((MediationStandIn)Sdks.Current.Mediation!).RewardedAds.RewardReceived += (_, _) => OnVideoWatched();
    }

    public int UnpaidVideos { get; private set; }

    /// <summary>Whether the record has moved on by one level for each win or skip, and holds one skin for each purchase.</summary>
    public bool IsBalanced => (Data.Instance.Level, ShopSkins) == (m_Level, m_ShopSkins);

    private static State State => GameManager.Instance.CurrentState;
    private static int ShopSkins => SkinManager.Instance.GetSkins(SkinUnlockMethod.Shop).Count(skin => skin.IsUnlocked);

    /// <summary>Call it after every frame.</summary>
    public void CountKeys()
    {
        // Takes the new keys one by one, so two gained in one frame on the same level fail at the
        // second. When keys were spent, the loop is skipped and the lower count is taken over
        // below.
        for (; m_Keys < Data.Instance.KeyCount; m_Keys++)
        {
            Expect(m_LevelOfLastKey != m_Level, "A level gave its key twice");
            m_LevelOfLastKey = m_Level;
        }

        m_Keys = Data.Instance.KeyCount;
    }

    private static bool CanFollow(State previous, State next) => (previous, next) is
        (State.MENU, State.INGAME or State.SKIN or State.SETTINGS) or (State.INGAME, State.WIN or State.LOSE) or (State.WIN, State.CHEST_ROOM)
        or (not State.MENU, State.MENU);

    private static void Expect(bool holds, string fault)
    {
        if (!holds) Inspector.Fail(fault);
    }

    private void OnStateChanged(State state)
    {
        var previous = GameManager.Instance.PreviousState;
        Expect(CanFollow(previous, state), $"No way leads here from {previous}");
        Expect(m_OwedForWin is null, "A win was not paid");

        m_OwedForWin = state == State.WIN ? Sight.ScreenOf<CanvasWin>().m_BonusMultiplier.FinalScore : null;
        m_ChestKeys = state == State.CHEST_ROOM ? KeyBehaviour.KEYS_PER_CHEST_ROOM : 0;
        // A video still unpaid on leaving the lose screen is used up as a skip, which moves the
        // level on like a win.
        if (state == State.WIN || (previous == State.LOSE && TakeVideo())) m_Level++;
    }

    private void OnCoinsEarned(int amount)
    {
        // With 50 owed, 50 passes, 150 passes only by using up a video, and 40 fails. The debt is
        // then null, which fails both comparisons, so a second payment for the same win is caught.
        var isEarned = State switch
        {
            State.WIN => amount == m_OwedForWin || (amount > m_OwedForWin && TakeVideo()),
            State.SKIN => TakeVideo(),
            _ => m_ChestKeys-- > 0,
        };
        m_OwedForWin = null;
        Expect(isEarned, $"{amount} coins were paid that had not been earned");
    }

    private void OnSkinUnlocked() => Expect(State == State.SKIN || m_ChestKeys-- > 0, "A skin was given that had not been earned");

    private void OnVideoWatched()
    {
        if (State == State.CHEST_ROOM) m_ChestKeys += KeyBehaviour.KEYS_PER_CHEST_ROOM;
        else UnpaidVideos++;
    }

    private bool TakeVideo() => UnpaidVideos > 0 && UnpaidVideos-- > 0;
}
