/*
 * Earned coins reach the counter by way of a burst: SpawnBurstCoin hands the amount to the
 * spawner, and each arrival brings BumpElement a share, which CountBy adds to the displayed value.
 * Spending skips the burst and counts down at once. Keys fly too, but their label is read afresh
 * from the record when one arrives and when the menu opens.
 */
namespace quillfen.JAQ;

/// <summary>The coin and key counters. They lag behind the record until the flying coins and keys have arrived.</summary>
public sealed class CanvasCoins : BaseCanvas
{
    private const float COUNT_DURATION = 0.2f;

    public required SpriteBurstSpawner m_SpriteBurstSpawner;
    public required CountingText m_CoinText;
    public required Transform m_CoinIconToBump;
    public required SpriteBurstSpawner m_KeyBurstSpawner;
    public required Label m_KeyText;
    public required Transform m_KeyIconToBump;
    public float m_BumpScaleFactor = 1.3f;
    public float m_BumpScaleAnimationDuration = 0.05f;

    /// <summary>The sprites in a burst of coins.</summary>
    public int m_AmountToSpawn = 10;

    public Ease m_BumpCoinEase = Ease.InOutBack;

    /// <summary>
    /// The total the coin label is heading for, which during a count differs from the number on
    /// screen.
    /// </summary>
    private double m_DisplayedValue;

    protected override void OnCreate()
    {
        base.OnCreate();
        DataManager.Instance.OnCoinsEarned += SpawnBurstCoin;
        DataManager.Instance.OnCoinsSpent += DecreaseCoins;
        m_SpriteBurstSpawner.OnSpriteReachedDestination += BumpElement;
        m_KeyBurstSpawner.OnSpriteReachedDestination += BumpElementKey;
        KeyBehaviour.OnRecoverKey += UpdateKey;
    }

    protected override void OnFirstFrame()
    {
        m_DisplayedValue = Data.Instance.Coins;
        m_CoinText.SetValue(m_DisplayedValue);
        ShowKeys();
        GameManager.Instance.OnStateChanged += UpdateKeyCount;
    }

    protected override void OnDestroy()
    {
        KeyBehaviour.OnRecoverKey -= UpdateKey;
        // The key event is static and has to be left even when the manager no longer exists, so
        // this check comes after it.
        if (!DataManager.IsCreated()) return;

        DataManager.Instance.OnCoinsEarned -= SpawnBurstCoin;
        DataManager.Instance.OnCoinsSpent -= DecreaseCoins;
    }

    private void SpawnBurstCoin(int amount, Vector3? position) => m_SpriteBurstSpawner.Spawn(m_AmountToSpawn, amount, position);

    private void BumpElement(double share)
    {
        Bump(m_CoinIconToBump, m_CoinText.Transform);
        CountBy(share);
    }

    private void DecreaseCoins(int amount) => CountBy(-amount);

    private void CountBy(double change)
    {
        // Adding to the target, not to the number on screen, loses nothing when shares land during
        // a running count: from 100, two shares of 5 aim at 105 and then at 110.
        m_DisplayedValue += change;
        m_CoinText.CountTo(m_DisplayedValue, COUNT_DURATION);
    }

    /// <summary>
    /// A single sprite with an amount of 0, because ShowKeys takes the count from the record and
    /// ignores the share.
    /// </summary>
    private void UpdateKey(Vector3 worldPosition) => m_KeyBurstSpawner.Spawn(1, 0, CameraBehaviour.Camera.WorldToScreen(worldPosition).XY.WithZ());

    private void BumpElementKey(double share)
    {
        Bump(m_KeyIconToBump, m_KeyText.Transform);
        ShowKeys();
    }

    private void UpdateKeyCount(State state)
    {
        if (state == State.MENU) ShowKeys();
    }

    private void ShowKeys() => m_KeyText.Text = $"{Data.Instance.KeyCount}/{KeyBehaviour.KEYS_PER_CHEST_ROOM}";

    // The label stops what it was doing; the icon's earlier bumps play on under the new one.
    private void Bump(Transform icon, Transform label)
    {
        label.KillTweens();
        icon.LocalScale = Vector3.One;
        icon.TweenScale(m_BumpScaleFactor, m_BumpScaleAnimationDuration).Ease(m_BumpCoinEase);
        // Waits for the first tween to end: with the defaults the icon grows to 1.3 in 0.05
        // seconds, then returns to 1 in another 0.05.
        icon.TweenScale(1, m_BumpScaleAnimationDuration).Delay(m_BumpScaleAnimationDuration);
    }
}
