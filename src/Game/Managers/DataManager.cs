using Tessel.Templates.Level;

namespace quillfen.JAQ;

/// <summary>Loads the game's record, and brings one that is old or out of range up to date.</summary>
public sealed class DataManager : BaseDataManager_Level
{
    public static new DataManager Instance => (DataManager)_Instance;

    public new Data Data => Data.Instance;

    protected override void LoadData()
    {
        var data = Save.Load<Data>(null, Save.KEYNAME);
        data.UnlockedSkins = data.UnlockedSkins.ConvertAll(MigrateSkinId);
        data.CurrentTankSkin = MigrateSkinId(data.CurrentTankSkin);
        // Runs after the migration, because the skin is looked up by its new id and an old one
        // could fall back to the default.
        BringIntoRange(data);
        Save.Store(data, Save.KEYNAME);
    }

    /// <summary>
    /// Turns 10 to 15 into 100 to 105, 20 into 200, and 23 to 25 into 203 to 205. No result falls
    /// in an old range, so repeating it on each load is harmless.
    /// </summary>
    private static int MigrateSkinId(int id) => id switch
    {
        >= 10 and <= 15 => id + 90,
        20 or (>= 23 and <= 25) => id + 180,
        _ => id,
    };

    private static void BringIntoRange(Data data)
    {
        // Stops one short of the maximum so that index plus one, the level's number, cannot
        // overflow.
        Mend(ref data.Level, int.Clamp(data.Level, 0, int.MaxValue - 1), nameof(data.Level));
        Mend(ref data.Coins, int.Max(data.Coins, 0), nameof(data.Coins));
        Mend(ref data.KeyCount, int.Max(data.KeyCount, 0), nameof(data.KeyCount));
        Mend(ref data.BossKilled, int.Max(data.BossKilled, 0), nameof(data.BossKilled));

        // BossKilled selects the boss's life, so it is mended first. The cap leaves the boss at
        // least one point: with a life of 30, a stored 45 becomes 29.
        var damage = int.Clamp(data.DamageReceivePerBoss, 0, Library.Instance.CurrentBossLife - 1);
        Mend(ref data.DamageReceivePerBoss, damage, nameof(data.DamageReceivePerBoss));

        var skinExists = SkinManager.Instance.GetSkin(data.CurrentTankSkin) is TankSkin;
        Mend(ref data.CurrentTankSkin, skinExists ? data.CurrentTankSkin : Data.DEFAULT_TANK_SKIN, nameof(data.CurrentTankSkin));
    }

    private static void Mend(ref int value, int sound, string name)
    {
        if (value == sound) return;

        Debug.LogWarning($"[DataManager] The stored {name} of {value} is out of range and becomes {sound}.");
        value = sound;
    }
}
