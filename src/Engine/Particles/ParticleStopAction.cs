namespace Engine;

/// <summary>What happens to a system's entity once the last particle of the system, and of those below it, is gone.</summary>
public enum ParticleStopAction
{
    None,
    Disable,
    Destroy,

    /// <summary>Each <see cref="IParticleStopListener"/> on the entity is told.</summary>
    Callback,
}
