namespace quillfen.JAQ;

/// <summary>Makes the bricks of a burst wall clatter as they land.</summary>
public sealed class LegoParticleBehaviour : Component, IParticleCollisionListener
{
    public void OnParticleCollision(Collider other) => AudioManager.Play(AudioEvents.LegoDrop, pitch: CosmeticRandom.Range(0.9f, 1.2f));
}
