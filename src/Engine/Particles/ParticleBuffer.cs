using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The memory of a system that has particles. It is handed on afterwards, since most systems live for a moment only.</summary>
internal sealed class ParticleBuffer
{
    public List<Particle> Particles { get; } = [];
    public Span<Particle> Span => CollectionsMarshal.AsSpan(Particles);
    public Mesh Mesh => field ??= new() { Name = "Particles" };

    private static Stack<ParticleBuffer> Idle => PerRun<Stack<ParticleBuffer>>.Value;

    public static ParticleBuffer Rent() => Idle.TryPop(out var buffer) ? buffer : new();

    public void Return()
    {
        Particles.Clear();
        Idle.Push(this);
    }
}
