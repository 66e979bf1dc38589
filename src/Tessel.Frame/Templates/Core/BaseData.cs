namespace Tessel.Templates.Core;

/// <summary>The root of the player's record. Its public fields are the stored elements, so their names and order are a file format.</summary>
public class BaseData
{
    public string Version = "0.0.0";

    [Obsolete("Use SoftCurrency instead", DiagnosticId = "TESSEL001")]
    public int Coins;

    public double SoftCurrency;
    public double HardCurrency;
    public bool FirstConnection;
    public bool NoAds;
    public bool Haptics = true;
    public bool Sounds = true;
    public bool Music = true;
    public int CurrentSkinId;

    /// <summary>The ids of the unlocked skins, in the order of their unlocking.</summary>
    public List<int> UnlockedSkins = [];

    // Set while a thread makes records that are only exercise, such as a worker readying the reader and writer ahead of the run.
    [ThreadStatic] private static bool s_MakingScratch;

    static BaseData() => Runtime.Stopped += static () => Instance = null!;

    public BaseData()
    {
        if (!s_MakingScratch) Instance = this;
    }

    /// <summary>
    /// The record in use: the one constructed last, by code or by the XML reader, but for those that readying the reader and writer
    /// makes (see <see cref="Save.WarmUp"/>).
    /// </summary>
    public static BaseData Instance { get; private set; } = null!;

    /// <summary>Does some work on this thread whose records, whether made by code or by the XML reader, never become the record in use.</summary>
    internal static T AsScratch<T>(Func<T> work)
    {
        var outer = s_MakingScratch;
        s_MakingScratch = true;
        try
        {
            return work();
        }
        finally
        {
            s_MakingScratch = outer;
        }
    }

    public bool HasUnlockedSkin(BaseSkin skin) => UnlockedSkins.Contains(skin.GetID());

    public void UnlockSkin(BaseSkin skin)
    {
        if (HasUnlockedSkin(skin)) return;

        UnlockedSkins.Add(skin.GetID());
        BaseDataManager.StoreAtEndOfFrame();
        if (SkinManager.IsCreated(search: true)) SkinManager.Instance.OnSkinUnlocked?.Invoke(skin.GetID());
    }
}
