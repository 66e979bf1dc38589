using Tessel.Controls;

namespace Playtest;

/// <summary>Checks what must hold whatever the user does, and logs an error for each thing that does not.</summary>
public sealed class Inspector
{
    /// <summary>The seconds after which screens have come and gone and coins have landed.</summary>
    private const float SETTLING_TIME = 2.5f;

    /// <summary>The shop's roulette holds the input longest.</summary>
    private const float LONGEST_LOCK = 8;

    private readonly Dictionary<string, int> m_Visits = [];
    private readonly Dictionary<string, float> m_BrokenSince = [];
    private Ledger? m_Ledger;
    private string? m_Place;
    private (State, int Coins, int Keys) m_Standing;

    /// <summary>How often each view and overlay has come up.</summary>
    public IReadOnlyDictionary<string, int> Visits => m_Visits;

    private static InterfaceManager Screens => InterfaceManager.Instance;

    /// <summary>Call it after every frame.</summary>
    public void Watch()
    {
        var view = Sight.Look();
        var place = view == View.Overlay ? Sight.Overlay!.Name : $"{view}";
        if (place != m_Place) m_Visits[place] = m_Visits.GetValueOrDefault(place) + 1;
        m_Place = place;
        if (!Sight.IsGameLoaded) return;

        // Whatever lags behind a change has its time anew with the next one.
        var (state, record) = (GameManager.Instance.CurrentState, Data.Instance);
        if ((state, record.Coins, record.KeyCount) != m_Standing) m_BrokenSince.Clear();
        m_Standing = (state, record.Coins, record.KeyCount);

        var counters = (CanvasCoins)Screens.m_CNV_COINS!;
        Expect(!ControlManager.Instance.Locked, LONGEST_LOCK, "The input stays locked");
        Expect(view != View.Overlay || state != State.INGAME, 0, "A level is played under an ad or a dialog");
        Expect(counters.m_CoinText.Entity.Get<Label>().Text == $"{record.Coins}", SETTLING_TIME, "The coin counter is not the record's");

        // The chest room shows the keys that have opened it.
        var showsKeys = counters.m_KeyText.Text.StartsWith($"{record.KeyCount}/", StringComparison.Ordinal);
        Expect(showsKeys || state == State.CHEST_ROOM, SETTLING_TIME, "The key counter is not the record's");
        CheckScreens(state);

        m_Ledger ??= new();
        m_Ledger.CountKeys();
        Expect(m_Ledger.IsBalanced, LONGEST_LOCK, "The level or the skins are not what was won, skipped and paid for");
        Expect(m_Ledger.UnpaidVideos == 0 || view == View.Overlay, SETTLING_TIME, "A video was watched for nothing");
    }

    /// <summary>Logs a fault with where it was met, which with the seed is enough to meet it again.</summary>
    internal static void Fail(string fault) => Log.Error($"{fault} (frame {Time.FrameCount}, state {GameManager.Instance.CurrentState}).");

    private void CheckScreens(State state)
    {
        Expect(Screens.m_CNV_MENU, state is State.MENU or State.SETTINGS);
        Expect(Screens.m_CNV_SETTINGS, state is State.SETTINGS);
        Expect(Screens.m_CNV_LEVEL, state is State.MENU or State.SETTINGS or State.INGAME);
        Expect(Screens.m_CNV_INGAME, state is State.INGAME);
        Expect(Screens.m_CNV_WIN, state is State.WIN);
        Expect(Screens.m_CNV_LOSE, state is State.LOSE);
        Expect(Screens.m_CNV_SHOP, state is State.SKIN);
        Expect(Screens.m_CNV_CHESTROOM, state is State.CHEST_ROOM);
        Expect(Screens.m_CNV_COINS, true);
        if (state != State.CHEST_ROOM) Expect(Screens.m_CNV_UNLOCK_SKIN, false);
        if (state != State.INGAME || !PlayerBehaviour.Instance.End) Expect(Screens.m_CNV_END_GAME, false);
    }

    private void Expect(BaseCanvas? screen, bool shown) =>
        Expect(screen!._Shown == shown, SETTLING_TIME, $"The screen {screen.Entity.Name} is {(shown ? "missing" : "left over")}");

    /// <summary>Fails once if something stays untrue for too long.</summary>
    private void Expect(bool holds, float patience, string fault)
    {
        if (holds) m_BrokenSince.Remove(fault);
        else if (!m_BrokenSince.TryAdd(fault, Time.UnscaledNow) && Time.UnscaledNow - m_BrokenSince[fault] > patience)
        {
            m_BrokenSince[fault] = float.PositiveInfinity;
            Fail(fault);
        }
    }
}
