using Tessel.Templates.Level;

namespace quillfen.JAQ;

/// <summary>The player's record. Its public fields are stored by name, after those of the frame.</summary>
public sealed class Data : BaseData_Level
{
    public const int DEFAULT_TANK_SKIN = 100;
    public const int DEFAULT_BULLET_SKIN = 200;

    public int KeyCount;

    /// <summary>The damage that the present boss has taken in earlier attempts.</summary>
    public int DamageReceivePerBoss;

    /// <summary>How many bosses have fallen, which also picks the next one.</summary>
    public int BossKilled;

    public int CurrentBulletSkin = DEFAULT_BULLET_SKIN;
    public int CurrentTankSkin = DEFAULT_TANK_SKIN;

    /// <summary>Whether the key of the present level has been taken, so that a retry does not offer it again.</summary>
    public bool KeyRecovered;

    static Data() => Save.SaveType = typeof(Data);

    public static new Data Instance => (Data)BaseData.Instance;
}
