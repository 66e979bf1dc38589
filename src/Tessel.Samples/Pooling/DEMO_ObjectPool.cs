/*
 * Each press of the take key puts a pooled entity at a random spot and starts a routine of its own
 * that returns it after the delay, so several can be out at once.
 */
namespace Tessel.Pooling.Demo;

/// <summary>Takes an object from a pool, and gives it back after a while.</summary>
public sealed class DEMO_ObjectPool : Component
{
    public const float POSITION_DELTA = 5;

    public required ObjectPool m_Pool;
    public Key m_PoolTakeKeyCode = Key.Space;
    public float m_ReturnToPoolDelay = 1;

    public void PoolTake()
    {
        var taken = m_Pool.PoolTake();
        taken.Transform.Position = GetRandomPosition();
        StartRoutine(_ReturnToPool(taken));
    }

    /// <summary>
    /// x and y each fall between -5 and 5, while z stays at 1.
    /// </summary>
    public Vector3 GetRandomPosition() =>
        new(CosmeticRandom.Range(-POSITION_DELTA, POSITION_DELTA), CosmeticRandom.Range(-POSITION_DELTA, POSITION_DELTA), 1);

    public IEnumerator<Wait> _ReturnToPool(Entity go)
    {
        yield return Wait.Seconds(m_ReturnToPoolDelay);
        m_Pool.PoolReturn(go);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(m_PoolTakeKeyCode)) PoolTake();
    }
}
