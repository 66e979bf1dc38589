using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The memory of a system that has particles. It is handed on afterwards, since most systems live for a moment only.</summary>
internal sealed class ParticleBuffer
{
    public List<Particle> Particles { get; } = [];
    public Span<Particle> Span => CollectionsMarshal.AsSpan(Particles);
    public Mesh Mesh => field ??= new() { Name = "Particles" };

    private static Stack<ParticleBuffer> Idle => PerRun<Stack<ParticleBuffer>>.Value;

    /// <summary>Compiles the code of the list, which no code shared with other types can serve, so that the first burst does not wait.</summary>
    public static void Rehearse()
    {
        var buffer = new ParticleBuffer();
        buffer.Particles.Add(default);
        buffer.Particles.Add(buffer.Span[0]);
        buffer.Particles.RemoveRange(0, buffer.Particles.Count - 1);
        buffer.Particles.Clear();
    }

    public static ParticleBuffer Rent() => Idle.TryPop(out var buffer) ? buffer : new();

    public void Return()
    {
        Particles.Clear();
        Idle.Push(this);
    }
}
