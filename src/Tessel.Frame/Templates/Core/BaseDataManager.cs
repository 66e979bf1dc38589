using Tessel.Audio;
using Tessel.Core.Singletons;
using Tessel.Haptics;

namespace Tessel.Templates.Core;

/// <summary>Owns the record for the run: loads it, keeps the coins, and stores it. It must be created before anything that reads it.</summary>
public abstract class BaseDataManager : ProtectedSingletonBehaviour<BaseDataManager>
{
    private const string COINS_NOTE = "Use SoftCurrency in the CurrencyManager instead";

    private bool m_StoreIsPending;

    /// <summary>Gives the amount and, perhaps, the point from which a counter may fly the coins.</summary>
    public event Action<int, Vector3?>? OnCoinsEarned;

    public event Action<int>? OnCoinsSpent;

    public static BaseDataManager Instance => _Instance;

    public BaseData Data => BaseData.Instance;
    public int Coins => Data.Coins;

    /// <summary>Stores and flushes the record once this frame is over. A desktop process can die without being paused first.</summary>
    public static void StoreAtEndOfFrame()
    {
        if (Instance is not { m_StoreIsPending: false, IsActiveAndEnabled: true } manager) return;

        manager.m_StoreIsPending = true;
        manager.StartRoutine(manager.StoreAfterDrawing());
    }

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

    public virtual void PrepareSaveAndStore()
    {
        Data.Version = Application.Version;
        Save.Store(Data, Save.KEYNAME);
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

    private IEnumerator<Wait> StoreAfterDrawing()
    {
        yield return Wait.EndOfFrame;

        m_StoreIsPending = false;
        PrepareSaveAndStore();
        Preferences.Flush();
    }
}
