namespace Engine;

/// <summary>How the particles of a system that simulates in world space bounce off solid colliders.</summary>
public sealed record ParticleCollision
{
    public int LayerMask { get; init; } = Layers.ALL;

    /// <summary>The share of its speed into the surface with which a particle comes back.</summary>
    public float Bounce { get; init; } = 0.4f;

    /// <summary>The share of its speed along the surface, and of its spin, that a particle loses at each touch.</summary>
    public float Friction { get; init; } = 0.3f;

    /// <summary>How far above the ground a particle's centre comes to rest, as a share of its size.</summary>
    public float Radius { get; init; } = 0.5f;
}
