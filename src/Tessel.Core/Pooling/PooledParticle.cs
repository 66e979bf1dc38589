namespace Tessel.Pooling;

/// <summary>Returns a particle effect to the pool above it when the effect has ended.</summary>
public class PooledParticle : Component, IParticleStopListener
{
    public void OnParticlesStopped() => Entity.FindInParents<ObjectPool>()?.PoolReturn(Entity);

    protected override void OnCreate() => Entity.Get<ParticleSystem>().StopAction = ParticleStopAction.Callback;
}
