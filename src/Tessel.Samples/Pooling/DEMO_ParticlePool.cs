namespace Tessel.Pooling.Demo;

/// <summary>Takes an effect from a pool. Its <see cref="PooledParticle"/> gives it back when it has ended.</summary>
public sealed class DEMO_ParticlePool : Component
{
    public const float POSITION_DELTA = 5;

    public required ObjectPool m_Pool;
    public Key m_PoolTakeKeyCode = Key.Space;

    public void PoolTake() => m_Pool.PoolTake().Transform.Position = GetRandomPosition();

    public Vector3 GetRandomPosition() =>
        new(CosmeticRandom.Range(-POSITION_DELTA, POSITION_DELTA), CosmeticRandom.Range(-POSITION_DELTA, POSITION_DELTA), 1);

    protected override void OnUpdate()
    {
        if (Input.WasPressed(m_PoolTakeKeyCode)) PoolTake();
    }
}
