/*
 * Builds a scene with a pool of gems and a pool of fireworks, and a tray with a button and a rack
 * for each. A showcase component takes from both pools until the user first takes something, by
 * key or by button. The component that takes a gem also returns it after a delay, whereas a
 * firework carries a component that sends it back. The racks read the pools' available count each
 * frame, so nothing has to tell them of a take or a return.
 */
using Engine.UI;
using Tessel.Pooling;
using Tessel.Pooling.Demo;
using Tessel.Theme;
using Tessel.Tweeners;
using static Tessel.Samples.SampleUi;

namespace Tessel.Samples;

/// <summary>A pool of objects and a pool of effects, each with a rack that shows what waits in it.</summary>
public static class PoolingSample
{
    /// <summary>
    /// Sets both the initial count of the pools and the number of icons in a rack, so that a full
    /// pool lights the whole rack.
    /// </summary>
    private const int POOL_SIZE = 8;

    public static Sample Definition { get; } = new(
        "pooling", "Pooling", "Take gems and fireworks from their pools.\nEach goes back to its rack by itself.", Build);

    private static IEnumerable<Entity> Build()
    {
        var gems = new DEMO_ObjectPool { m_Pool = new() { m_PooledObject = new(Gem), m_InitialCount = POOL_SIZE } };
        var fireworks = new DEMO_ParticlePool
        {
            m_Pool = new() { m_PooledObject = new(Firework), m_InitialCount = POOL_SIZE },
            m_PoolTakeKeyCode = Key.F,
        };
        var showcase = new PoolShowcase { m_Gems = gems, m_Fireworks = fireworks };
        var tray = Tray(
            Row(
                Rack(gems.m_Pool, UiSprites.Named("Gem")),
                KeyedButton("Take gem", ButtonStyle.Secondary, gems.m_PoolTakeKeyCode, Yours(gems.PoolTake), THIRD)),
            Row(
                Rack(fireworks.m_Pool, Icons.Star),
                KeyedButton("Firework", ButtonStyle.Ad, fireworks.m_PoolTakeKeyCode, Yours(fireworks.PoolTake), THIRD)));

        return
        [
            SampleStage.Flat(UiColors.Night, halfWidth: 6.4f).At(0, -0.9f, -10),
            new("Gems") { gems.m_Pool, gems },
            new("Fireworks") { fireworks.m_Pool, fireworks },
            new("Showcase") { showcase },
            SampleFrame.Page(tray),
        ];

        // Wraps a button's action so that a click ends the showcase before it takes. The showcase
        // itself watches the two keys, so without this a click would leave it running.
        Action Yours(Action take) => () =>
        {
            showcase.Stop();
            take();
        };
    }

    /// <summary>
    /// The spin is attached to the rays alone, so the gem stays upright while they turn behind it.
    /// </summary>
    private static Entity Gem() => new Entity("Gem") { SampleStage.PopIn() }.With(
        SampleStage.Picture(UiSprites.Rays, 4.4f, UiColors.Sky, order: -2).With(TweenerTemplates.Spin(6, Vector3.Forward)),
        SampleStage.Picture(UiSprites.Named("Gem"), 2, order: -1));

    private static Entity Firework() => new("Firework")
    {
        new PooledParticle(),
        new ParticleSystem
        {
            Sprite = UiSprites.Sparkle,
            Bursts = [new(50)],
            Life = new(0.7f, 1.1f),
            Speed = new(9, 14),
            Drag = 4,
            Gravity = 4,
            Size = new(0.6f, 1.2f),
            Spin = new(-200, 200),
            SizeOverLife = AnimationCurve.EaseInOut(0.3f, 1, 1, 0),
            Colors = [UiColors.Gold, UiColors.Orange, UiColors.Red, Color.White],
        },
    };

    private static Entity Rack(ObjectPool pool, Sprite icon)
    {
        var places = Enumerable.Range(0, POOL_SIZE).Select(_ => Ui.Icon(icon, 68).Get<Image>()).ToArray();
        return Ui.Well().Sized(ROW - THIRD - GAP, 116).With(Ui.Row(6, places.Select(place => place.Entity))).EveryFrame(() =>
        {
            // With 5 left in the pool, places 0 to 4 are white and 5 to 7 are faint.
            for (var i = 0; i < places.Length; i++) places[i].Color = i < pool.AvailableCount ? Color.White : UiColors.Ink.WithAlpha(0.15f);
        });
    }
}
