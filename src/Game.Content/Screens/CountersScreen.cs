/*
 * Builds the coin and key counters and, for each, a spawner of icons that fly to it. Build makes
 * the counters first, since a burst needs the counter's icon as its destination. CanvasCoins then
 * receives the texts, the icons and the spawners, so that one component drives both counters.
 */
using Engine.UI;
using Tessel.Theme;
using Tessel.Widgets;
using static quillfen.JAQ.Content.ScreenKit;

namespace quillfen.JAQ.Content;

/// <summary>The coins and the keys in the upper right corner, and the bursts that fly to them.</summary>
internal static class CountersScreen
{
    private const float COINS_WIDTH = 290;
    /// <summary>
    /// Negative because offsets from the top edge count upwards.
    /// </summary>
    private const float TOP = -MARGIN - 22;

    public static CanvasCoins Build()
    {
        var coins = Ui.Counter(Icons.Coins, out var coinText, out var coinIcon).Named("Coins")
            .Sized(COINS_WIDTH, 84).Docked(Anchor.TopRight, -MARGIN, TOP);
        // Stands to the left of the coins with a gap of 64, so a wider coin counter pushes it
        // along.
        var keys = Ui.Counter(GameSprites.Key, out var keyText, out var keyIcon).Named("Keys")
            .Sized(220, 84).Docked(Anchor.TopRight, -MARGIN - COINS_WIDTH - 64, TOP);

        var coinBurst = Burst("CoinBurst", Icons.Coins, 84, coinIcon, pooled: 30);
        (coinBurst.m_BurstDelay, coinBurst.m_BurstRadiusMin, coinBurst.m_BurstRadiusMax) = (0.15f, 50, 110);
        // With both radii at zero the key does not scatter before it flies, as the coins do at 50
        // to 110.
        var keyBurst = Burst("KeyBurst", GameSprites.Key, 140, keyIcon, pooled: 1);
        (keyBurst.m_BurstRadiusMin, keyBurst.m_BurstRadiusMax) = (0, 0);

        var screen = new CanvasCoins
        {
            m_SpriteBurstSpawner = coinBurst,
            m_CoinText = coinText.Entity.Add(new CountingText()),
            m_CoinIconToBump = coinIcon.Transform,
            m_KeyBurstSpawner = keyBurst,
            m_KeyText = keyText,
            m_KeyIconToBump = keyIcon.Transform,
        };
        // The bursts are hosted beside the safe zone, not in it. Burst only creates their
        // entities, so without being listed here they would not be part of the screen.
        return Host(screen, "Counters", ScreenOrder.Counters, SafeZone(coins, keys), coinBurst.Entity, keyBurst.Entity);
    }

    /// <summary>
    /// Returns the component, whose settings the caller may still adjust. An icon shrinks to three
    /// quarters on its way: a coin of 84 arrives at 63, a key of 140 at 105.
    /// </summary>
    private static SpriteBurstSpawner Burst(string name, Sprite sprite, float size, Entity destination, int pooled) =>
        Entity.Element(name).Add(new SpriteBurstSpawner
        {
            m_PooledObject = new(() => Ui.Icon(sprite, size)),
            m_InitialCount = pooled,
            m_DestinationTransform = destination.Transform,
            m_ReachSoundEvent = -1,
            m_TravelDurationMin = 0.5f,
            m_TravelDurationMax = 0.8f,
            m_TravelScaleCurve = AnimationCurve.EaseInOut(0, 1, 1, 0.75f),
        });
}
