/*
 * Bounces particles off nearby solid colliders. Collide runs in the late update after Advance,
 * since it takes velocity times the step as the way just gone, and it needs at least one particle.
 * GatherSolids first narrows the world's colliders to those near the particles, Trace then casts
 * against that short list, and a hit rewrites the particle in place. Listeners hear of one
 * collider, that of the last strike in the loop.
 */
using System.Runtime.InteropServices;

namespace Engine;

// Each particle casts a ray along the way that it has just gone, against the few solids that are near the system.
public sealed partial class ParticleSystem
{
    private const float CLEARANCE = 1e-3f;
    private const float SOFTEST_STRIKE = 1.5f;

    /// <summary>
    /// The layer mask has been applied in GatherSolids, so the ray takes any layer.
    /// </summary>
    private static bool Trace(List<ColliderBase> solids, Vector3 end, Vector3 way, out RaycastHit hit) =>
        Physics.Raycast(solids, new(end - way, way), out hit, way.Length(), Layers.ALL);

    private void Collide(ParticleCollision settings, float delta)
    {
        using var solids = Scratch<ColliderBase>.Rent();
        GatherSolids(solids.Items, settings.LayerMask, delta);
        if (solids.Items.Count == 0) return;

        Collider? struck = null;
        foreach (ref var particle in Particles)
        {
            // The centre is tried as well, for a particle that was born with its foot in the ground.
            var foot = Vector3.Down * SizeOf(particle) * settings.Radius;
            var way = particle.Velocity * delta;
            if (!Trace(solids.Items, particle.Position + foot, way, out var hit))
            {
                foot = Vector3.Zero;
                if (!Trace(solids.Items, particle.Position, way, out hit)) continue;
            }

            // The speed into the surface. Adding it along the normal cancels that part and leaves
            // the motion along the surface to friction; at impact 5 and Bounce 0.4 the particle
            // then comes back at 2.
            var impact = -Vector3.Dot(particle.Velocity, hit.Normal);
            // Gravity gives a resting particle a little speed into the ground at each step, and
            // this allowance keeps that from counting as a strike.
            var isStrike = impact > SOFTEST_STRIKE + MathF.Abs(Gravity) * delta;
            particle.Position = hit.Point - foot + hit.Normal * CLEARANCE;
            particle.Velocity = (particle.Velocity + hit.Normal * impact) * (1 - settings.Friction);
            particle.Spin *= 1 - settings.Friction;
            if (!isStrike) continue;

            particle.Velocity += hit.Normal * impact * settings.Bounce;
            struck = hit.Collider;
        }

        if (struck is null) return;

        Entity.Send<IParticleCollisionListener, Collider>(static (listener, other) => listener.OnParticleCollision(other), struck);
    }

    private void GatherSolids(List<ColliderBase> solids, int layerMask, float delta)
    {
        var reach = new Bounds(Particles[0].Position, Vector3.Zero);
        foreach (ref readonly var particle in Particles)
        {
            reach = reach.Including(new(particle.Position, new(2 * (SizeOf(particle) + particle.Velocity.Length() * delta))));
        }

        var world = Physics.Worlds.Spatial;
        var layers = CollectionsMarshal.AsSpan(world.ColliderLayers);
        for (var i = 0; i < layers.Length; i++)
        {
            if (!Layers.Includes(layerMask, layers[i]) || world.Colliders[i] is not Collider { IsTrigger: false } collider) continue;
            if (collider.Bounds.Overlaps(reach)) solids.Add(collider);
        }
    }
}
