/*
 * Runs a system's particles from birth to death. In each late update Advance ages and moves the
 * living ones, RunEmitter then adds new ones through EmitBetween and Spawn, and Measure takes the
 * extent last so that it covers the newborn. The clock starts at minus the delay, and m_Owed
 * carries fractions of a particle from step to step. The buffer is rented at the first birth and
 * given back when the effect ends or is disabled.
 */
namespace Engine;

// Birth, motion and death.
public sealed partial class ParticleSystem
{
    private const float SHORTEST_CYCLE = 1e-3f;
    private const float ROUNDING_SLACK = 1e-3f;

    private ParticleBuffer? m_Buffer;
    private Bounds m_Extent;
    private float m_Clock;
    private float m_Owed;
    private Vector3? m_LastOrigin;

    internal Span<Particle> Particles => m_Buffer is null ? default : m_Buffer.Span;

    private float EmitterScale => Vector3.Abs(Transform.WorldScale).Largest;

    private void RunEmitter(float delta)
    {
        var cycle = MathF.Max(Duration, SHORTEST_CYCLE);
        var (from, to) = (m_Clock, m_Clock + delta);
        if (to > 0 && m_LastOrigin is { } origin) m_Owed += RatePerUnit * Vector3.Distance(origin, Transform.Position);

        // A long step is cut at the cycle's end. With a cycle of 1, a step from 0.9 to 2.1 emits
        // 0.9 to 1, then -0.1 to 1, then -1.1 to 0.1; the negative starts let bursts at time 0
        // fire again, and clamping in EmitBetween gives the rate 0.1 + 1 + 0.1 seconds.
        for (; Loops && to >= cycle; from -= cycle, to -= cycle) EmitBetween(from, cycle, cycle);

        IsEmitting = to < cycle;
        // The last step of a system that does not loop has an open end, so bursts timed at or
        // after the cycle's end are still born.
        EmitBetween(from, IsEmitting ? to : float.PositiveInfinity, cycle);
        (m_Clock, m_LastOrigin) = (to, Transform.Position);
    }

    private void EmitBetween(float from, float to, float cycle)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time < from || burst.Time >= to) continue;

            for (var i = 0; i < burst.Count; i++) Spawn(Vector3.Zero);
        }

        m_Owed += Rate * (float.Clamp(to, 0, cycle) - float.Clamp(from, 0, cycle));
        // The slack lets a sum such as 0.9999 count as one; the debt then drops just below zero,
        // so no particle is gained over time. At 2.5 owed, 2 are born and 0.5 waits.
        var count = (int)(m_Owed + ROUNDING_SLACK);
        m_Owed -= count;

        // A steady stream is spread along the way that the emitter has come, or a fast one would leave clumps.
        var wayBack = (m_LastOrigin - Transform.Position) ?? Vector3.Zero;
        for (var i = 0; i < count; i++) Spawn(wayBack * i / count);
    }

    private void Spawn(Vector3 worldShift)
    {
        // Births over the limit are dropped, not put off, as the caller has already settled the
        // debt.
        if (ParticleCount >= MaxParticles) return;

        var (position, direction) = Shape.Draw();
        var scale = 1f;
        if (Space == Space.World)
        {
            (position, direction, scale) = (Transform.TransformPoint(position) + worldShift, Transform.TransformDirection(direction), EmitterScale);
        }

        (m_Buffer ??= ParticleBuffer.Rent()).Particles.Add(new()
        {
            Position = position,
            Velocity = direction * Speed.Draw() * scale,
            Axis = Mesh is null ? default : CosmeticRandom.OnUnitSphere,
            Angle = Rotation.Draw(),
            Spin = Spin.Draw(),
            Size = Size.Draw() * scale,
            Life = MathF.Max(Life.Draw(), float.Epsilon),
            Color = CosmeticRandom.Pick(Colors),
        });
    }

    private void Advance(float delta)
    {
        if (m_Buffer is null) return;

        var down = Space == Space.World ? Vector3.Down * EmitterScale : Transform.InverseTransformDirection(Vector3.Down);
        // The exponential makes drag independent of the step length: two half steps keep the same
        // share of speed as a whole one.
        var (pull, keptSpeed) = (down * Gravity * delta, MathF.Exp(-Drag * delta));
        var particles = Particles;
        var kept = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += delta;
            if (particle.Age >= particle.Life) continue;

            particle.Velocity = (particle.Velocity + pull) * keptSpeed;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            // Packs survivors to the front in their order. The write index never passes the read
            // index, so no unread particle is overwritten, and the tail is cut off afterwards.
            particles[kept++] = particle;
        }

        m_Buffer.Particles.RemoveRange(kept, particles.Length - kept);
    }

    private void Measure()
    {
        if (ParticleCount == 0) return;

        // Covers a sprite at any angle: a square of size 2 has its corners 1.41 from the centre,
        // within the margin of 2.
        var reach = Mesh is null ? MathF.Max(1, SpriteAspect) : Mesh.Bounds.Center.Length() + Mesh.Bounds.Extents.Length();
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (ref readonly var particle in Particles)
        {
            var margin = new Vector3(MathF.Abs(SizeOf(particle)) * reach) + Vector3.Abs(particle.Velocity) * Stretch;
            (min, max) = (Vector3.Min(min, particle.Position - margin), Vector3.Max(max, particle.Position + margin));
        }

        m_Extent = Bounds.FromCorners(min, max);
    }

    private void ReturnBuffer()
    {
        m_Buffer?.Return();
        // Another system may rent the buffer from now on, so this one must let go of it.
        m_Buffer = null;
    }
}
