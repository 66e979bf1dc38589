using Tessel.Pooling;
using Tessel.SeededRandom;

namespace quillfen.JAQ;

/// <summary>The tuning and the assets that the play code shares, and two facts about the level in progress.</summary>
public sealed class Library : SingletonBehaviour<Library>
{
    public const string SHOP_COINS_PREFIX = "<sprite name=“Coins”> ";

    /// <summary>The cannons that reached the arrival line.</summary>
    public int PlayerUnit;

    /// <summary>The boss castles, which take turns; so do the portraits.</summary>
    public required Template[] BossBlueprint;

    /// <summary>The life of each boss. The last entry stands for all later ones.</summary>
    public required int[] BossLife;

    public required Sprite[] BossImage;

    /// <summary>Whether the boss has fallen in the level in progress.</summary>
    public bool BossKilled;

    public required ObjectPool ParticlePool;
    public required ObjectPool BossParticlePool;

    /// <summary>With the level's index, the seed of the obstacles' values.</summary>
    public int Seed = 246865;

    // An obstacle's value is a draw for how far into the level it stands times a draw for its difficulty.
    public Vector2 RandomDistanceNear = new(1, 3);
    public Vector2 RandomDistanceMedium = new(4, 7);
    public Vector2 RandomDistanceFar = new(6, 10);
    public Vector2 RandomLevelEasy = new(1, 3);
    public Vector2 RandomLevelMedium = new(2, 4);
    public Vector2 RandomLevelHard = new(3, 5);

    public Action? onEndBulletShot;

    /// <summary>The skins that every player owns.</summary>
    public required BaseSkin[] DefaultSkin;

    /// <summary>The price of a shop skin, by how many are owned.</summary>
    public required int[] m_SkinPrice;

    public int CurrentBossLife => BossLife[int.Min(Data.Instance.BossKilled, BossLife.Length - 1)];
    public Template CurrentBossBlueprint => BossBlueprint[Data.Instance.BossKilled % BossBlueprint.Length];
    public Sprite CurrentBossImage => BossImage[Data.Instance.BossKilled % BossImage.Length];
    public int NextSkinPrice => GetSkinPrice(SkinManager.Instance.GetSkins(SkinUnlockMethod.Shop).Count(skin => skin.IsUnlocked));

    public int GetSkinPrice(int skinUnlockedCount) => skinUnlockedCount < m_SkinPrice.Length ? m_SkinPrice[skinUnlockedCount] : 0;

    protected override void OnCreate()
    {
        foreach (var skin in DefaultSkin.Where(skin => !skin.IsUnlocked))
        {
            Data.Instance.UnlockedSkins.Add(skin.GetID());
            skin.Equip();
        }
    }

    // Subscribing this late puts the reset after the screens, so that the win screen still sees BossKilled.
    protected override void OnFirstFrame()
    {
        GameManager.Instance.OnStateChanged += Reset;
        Reset(State.MENU);
    }

    private void Reset(State state)
    {
        if (state == State.INGAME) return;

        BossKilled = false;
        LehmerRandom.GlobalInstance.SetSeed((uint)(Seed + Data.Instance.Level));
    }
}
