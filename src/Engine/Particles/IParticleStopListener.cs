namespace Engine;

/// <summary>A component that hears when the particle system on its entity has ended with <see cref="ParticleStopAction.Callback"/>.</summary>
public interface IParticleStopListener
{
    void OnParticlesStopped();
}
