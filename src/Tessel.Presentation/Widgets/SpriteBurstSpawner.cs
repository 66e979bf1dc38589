using Tessel.Audio;
using Tessel.Pooling;

namespace Tessel.Widgets;

/// <summary>
/// Lets pooled sprites spring out around a point and swing over to a destination, each with a share of a value. Distances are in
/// world units, which on an overlay canvas are pixels.
/// </summary>
public class SpriteBurstSpawner : Component
{
    /// <summary>How far a sprite swings aside over its travel.</summary>
    public static readonly AnimationCurve SPREAD_CURVE = new(
        new Keyframe(0, 0, 2.34f, 2.34f, 0, 0.23f), new Keyframe(0.5f, 1, 0, 0, 0.33f, 0.33f), new Keyframe(1, 0, -3.82f, -3.82f, 0.11f, 0));

    public required Template m_PooledObject;
    public int m_InitialCount = 50;
    public required Transform m_DestinationTransform;
    public int m_BurstSoundEvent;
    public int m_ReachSoundEvent;
    public float m_ScaleMin = 1;
    public float m_ScaleMax = 1.4f;
    public float m_Spread = 0.5f;
    public float m_BurstDelay;
    public float m_BurstDurationMin = 0.2f;
    public float m_BurstDurationMax = 0.2f;
    public float m_BurstRadiusMin = 50;
    public float m_BurstRadiusMax = 100;
    public AnimationCurve m_BurstProgressCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public AnimationCurve m_BurstScaleCurve = AnimationCurve.Constant(1);
    public float m_TravelDurationMin = 1;
    public float m_TravelDurationMax = 1.2f;
    public AnimationCurve m_TravelProgressCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public AnimationCurve m_TravelScaleCurve = AnimationCurve.Constant(1);

    private ObjectPool m_ObjectPool = null!;
    private int m_RemainingSprites;

    /// <summary>A sprite has arrived, with its share of the value.</summary>
    public event Action<double>? OnSpriteReachedDestination;

    /// <summary>As many sprites have arrived since the latest burst as it had.</summary>
    public event Action? OnAllSpritesReachedDestination;

    /// <summary>The shares add up to the value, and are whole numbers when it is one.</summary>
    /// <param name="position">Where the burst starts, if not at the spawner.</param>
    public void Spawn(int amount, double value, Vector3? position = null)
    {
        if (!Entity.IsActiveInScene)
        {
            Debug.LogWarning("[SpriteBurstSpawner] Cannot spawn from an inactive object");
            return;
        }

        if (m_BurstSoundEvent > 0) AudioManager.PlayByNumber(m_BurstSoundEvent);
        m_RemainingSprites = amount;

        var shared = 0.0;
        for (var i = 0; i < amount; i++)
        {
            var share = (i == amount - 1 ? value : double.Floor(value / amount * (i + 1))) - shared;
            shared += share;
            StartRoutine(Fly(m_ObjectPool.PoolTake().Transform, position ?? Transform.Position, share));
        }
    }

    protected override void OnCreate() =>
        m_ObjectPool = Entity.Add(new ObjectPool { m_PooledObject = m_PooledObject, m_InitialCount = m_InitialCount });

    // The flights end with the entity's activity, and their sprites would hang in the air when it comes back.
    protected override void OnDisable()
    {
        if (!Entity.IsActiveInScene) m_ObjectPool.Clear();
    }

    private IEnumerator<Wait> Fly(Transform sprite, Vector3 from, double share)
    {
        var radius = CosmeticRandom.Range(m_BurstRadiusMin, m_BurstRadiusMax);
        var burstSeconds = CosmeticRandom.Range(m_BurstDurationMin, m_BurstDurationMax);
        var travelSeconds = CosmeticRandom.Range(m_TravelDurationMin, m_TravelDurationMax);
        var scale = CosmeticRandom.Range(m_ScaleMin, m_ScaleMax);
        var scatter = CosmeticRandom.InsideUnitCircle;

        var heading = (m_DestinationTransform.Position - from).Normalized;
        var side = new Vector2(-heading.Y, heading.X);
        var swing = side * radius * m_Spread * Vector2.Dot(scatter.Normalized, side);

        sprite.Position = from;
        if (m_BurstDelay > 0)
        {
            sprite.Entity.Active = false;
            yield return Wait.Seconds(CosmeticRandom.Range(0, m_BurstDelay));
            sprite.Entity.Active = true;
        }

        yield return Wait.For(SpringOut(sprite, from.XY + scatter * radius, burstSeconds, scale));
        yield return Wait.For(Travel(sprite, swing, travelSeconds, scale));
        Arrive(sprite.Entity, share);
    }

    private IEnumerator<Wait> SpringOut(Transform sprite, Vector2 target, float seconds, float scale)
    {
        var from = sprite.Position;
        for (var clock = 0f; clock < seconds; clock += Time.Delta)
        {
            var t = clock / seconds;
            sprite.LocalScale = new(scale * m_BurstScaleCurve.Evaluate(t));
            sprite.Position = Vector3.Lerp(from, target.WithZ(), Maths.Clamp01(m_BurstProgressCurve.Evaluate(t)));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Travel(Transform sprite, Vector2 swing, float seconds, float scale)
    {
        var from = sprite.Position.XY;
        for (var clock = 0f; clock < seconds; clock += Time.Delta)
        {
            var t = clock / seconds;
            var onTheLine = Vector2.Lerp(from, m_DestinationTransform.Position.XY, Maths.Clamp01(m_TravelProgressCurve.Evaluate(t)));
            sprite.Position = (onTheLine + swing * SPREAD_CURVE.Evaluate(t)).WithZ();
            sprite.LocalScale = new(scale * m_TravelScaleCurve.Evaluate(t));
            yield return Wait.NextFrame;
        }
    }

    private void Arrive(Entity sprite, double share)
    {
        m_ObjectPool.PoolReturn(sprite);
        if (m_ReachSoundEvent >= 0) AudioManager.PlayByNumber(m_ReachSoundEvent);
        OnSpriteReachedDestination?.Invoke(share);
        if (--m_RemainingSprites == 0) OnAllSpritesReachedDestination?.Invoke();
    }
}
