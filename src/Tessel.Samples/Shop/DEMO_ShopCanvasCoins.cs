/*
 * Shows the coin balance and animates its changes. A win spawns a burst, and the label moves on by
 * one sprite's share at each arrival, while a spend counts down at once. Both ways go through
 * CountBy, which keeps the running target.
 */
using Tessel.Templates.Core;
using Tessel.Widgets;

namespace Tessel.Shop.Demo;

/// <summary>The balance. Coins that are won fly to it, and count as they arrive.</summary>
public class DEMO_ShopCanvasCoins : BaseCanvas
{
    private const float COUNT_SECONDS = 0.2f;

    public required SpriteBurstSpawner m_SpriteBurstSpawner;
    public required CountingText m_CoinText;
    public required Transform m_CoinIconToBump;
    public float m_BumpScaleFactor = 1.3f;
    public float m_BumpScaleAnimationDuration = 0.05f;
    public int m_AmountToSpawn = 10;
    public Ease m_BumpCoinEase = Ease.InOutBack;

    /// <summary>
    /// The sum the label is heading for, which can differ from the number on it at the moment. A
    /// change that comes in mid-count adds to this, so no part of the earlier one is lost.
    /// </summary>
    private double m_DisplayedValue;

    public void SpawnBurstCoin(int amount, Vector3? position) => m_SpriteBurstSpawner.Spawn(m_AmountToSpawn, amount, position);

    public void DecreaseCoins(int amount) => CountBy(-amount);

    /// <summary>One coin has arrived: the icon bumps, and the label stops what it was doing to count on.</summary>
    public void BumpElement(double coinValue)
    {
        m_CoinText.Transform.KillTweens();
        // Another coin may land during the last bump, so each bump starts again from full size.
        m_CoinIconToBump.LocalScale = Vector3.One;
        m_CoinIconToBump.TweenScale(m_BumpScaleFactor, m_BumpScaleAnimationDuration).Ease(m_BumpCoinEase);
        // Waits until the first tween has ended: up to 1.3 in 0.05 s, then back to 1 in the next
        // 0.05 s.
        m_CoinIconToBump.TweenScale(1, m_BumpScaleAnimationDuration).Delay(m_BumpScaleAnimationDuration);
        CountBy(coinValue);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BaseDataManager.Instance.OnCoinsEarned += SpawnBurstCoin;
        BaseDataManager.Instance.OnCoinsSpent += DecreaseCoins;
        m_SpriteBurstSpawner.OnSpriteReachedDestination += BumpElement;
    }

    protected override void OnFirstFrame() => m_CoinText.SetValue(m_DisplayedValue = BaseDataManager.Instance.Coins);

    protected override void OnDestroy()
    {
        BaseDataManager.Instance?.OnCoinsEarned -= SpawnBurstCoin;
        BaseDataManager.Instance?.OnCoinsSpent -= DecreaseCoins;
    }

    private void CountBy(double change) => m_CoinText.CountTo(m_DisplayedValue += change, COUNT_SECONDS);
}
