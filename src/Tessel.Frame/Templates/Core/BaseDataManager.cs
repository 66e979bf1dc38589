using Tessel.Audio;
using Tessel.Core.Singletons;
using Tessel.Haptics;

namespace Tessel.Templates.Core;

/// <summary>Owns the record for the run: loads it, keeps the coins, and stores it. It must be created before anything that reads it.</summary>
public abstract class BaseDataManager : ProtectedSingletonBehaviour<BaseDataManager>
{
    private const string COINS_NOTE = "Use SoftCurrency in the CurrencyManager instead";

    private bool m_StoreIsPending;

    // What the stores write while purchases are open: the record as it stood before the first of them was paid.
    private string? m_RecordBeforePurchases;
    private int m_OpenPurchases;

    /// <summary>Gives the amount and, perhaps, the point from which a counter may fly the coins.</summary>
    public event Action<int, Vector3?>? OnCoinsEarned;

    public event Action<int>? OnCoinsSpent;

    public static BaseDataManager Instance => _Instance;

    public BaseData Data => BaseData.Instance;
    public int Coins => Data.Coins;

    /// <summary>Stores and flushes the record once this frame is over. A desktop process can die without being paused first.</summary>
    public static void StoreAtEndOfFrame() => Instance?.StoreSoon();

    [Obsolete(COINS_NOTE, DiagnosticId = "TESSEL001")]
    public void WinCoins(int value, Vector3? position = null)
    {
        Data.Coins = int.CreateSaturating((long)Data.Coins + value);
        OnCoinsEarned?.Invoke(value, position);
    }

    [Obsolete(COINS_NOTE, DiagnosticId = "TESSEL001")]
    public void SpendCoins(int value)
    {
        Data.Coins -= value;
        if (Data.Coins < 0)
        {
            Debug.LogWarning("[DataManager] Coins have been set to a negative value. Did you spend too many?");
            Data.Coins = 0;
        }

        OnCoinsSpent?.Invoke(value);
    }

    /// <summary>
    /// Opens a purchase whose goods come some time after its price is paid, as with a roulette. Until every open purchase has been
    /// disposed, the record is stored as it stood when the first one was opened, so that a stored record holds both a price and
    /// what it bought, or neither. Open it before the payment, and dispose of it once the goods are in the record.
    /// </summary>
    public IDisposable BeginPurchase()
    {
        if (m_OpenPurchases++ == 0)
        {
            Data.Version = Application.Version;
            m_RecordBeforePurchases = Save.Write(Data);
        }

        return new Purchase(this);
    }

    public virtual void PrepareSaveAndStore()
    {
        Data.Version = Application.Version;
        if (m_RecordBeforePurchases is { } before) Preferences.Set(Save.KEYNAME, before);
        else Save.Store(Data, Save.KEYNAME);
    }

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            Entity.DestroyImmediately();
            return;
        }

        LoadData();
        AudioManager.SetAudioEnabled(Data.Sounds);
        HapticsManager.HapticsEnabled = Data.Haptics;
    }

    /// <summary>Loads the game's record with <see cref="Save.Load"/>.</summary>
    protected abstract void LoadData();

    protected override void OnQuit() => PrepareSaveAndStore();

    protected override void OnPause(bool paused)
    {
        if (paused) PrepareSaveAndStore();
    }

    // Quit steps that run after this component's own may still change the record.
    protected override void OnDestroy()
    {
        if (m_StoreIsPending) PrepareSaveAndStore();
    }

    private void EndPurchase()
    {
        if (--m_OpenPurchases > 0) return;

        m_RecordBeforePurchases = null;
        StoreSoon();
    }

    private void StoreSoon()
    {
        if (m_StoreIsPending || !IsActiveAndEnabled) return;

        m_StoreIsPending = true;
        StartRoutine(StoreAfterDrawing());
    }

    private IEnumerator<Wait> StoreAfterDrawing()
    {
        yield return Wait.EndOfFrame;

        m_StoreIsPending = false;
        PrepareSaveAndStore();
        Preferences.Flush();
    }

    private sealed class Purchase(BaseDataManager manager) : IDisposable
    {
        private bool m_Ended;

        public void Dispose()
        {
            if (m_Ended) return;

            m_Ended = true;
            manager.EndPurchase();
        }
    }
}
