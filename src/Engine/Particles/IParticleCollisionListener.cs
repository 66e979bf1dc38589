namespace Engine;

/// <summary>Hears when particles of the system on its entity strike something: once a frame at most, and not while they rest.</summary>
public interface IParticleCollisionListener
{
    void OnParticleCollision(Collider other);
}
