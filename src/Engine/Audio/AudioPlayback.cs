namespace Engine;

/// <summary>The sources that are playing, and the output that makes them heard if a host has opened one.</summary>
internal sealed class AudioPlayback : IDisposable
{
    private readonly List<AudioSource> m_Sources = [];

    public AudioOutput? Output { get; set; }

    public void Add(AudioSource source)
    {
        if (!m_Sources.Contains(source)) m_Sources.Add(source);
    }

    public void Advance()
    {
        foreach (var source in m_Sources) source.Advance();
        m_Sources.RemoveAll(static source => source.IsStopped);
        Publish();
    }

    /// <summary>Makes heard what has changed since the last time.</summary>
    public void Publish()
    {
        if (Output is null) return;

        foreach (var source in m_Sources) source.Sound(Output);
        Output.Commit();
    }

    public void Dispose() => Output?.Close();
}
