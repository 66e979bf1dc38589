namespace Engine;

/// <summary>The sources that are playing, and the output that makes them heard if a host has opened one.</summary>
internal sealed class AudioPlayback : IDisposable
{
    private readonly List<AudioSource> m_Sources = [];
    private readonly List<AudioSource> m_Ranked = [];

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

    /// <summary>Makes heard what has changed since the last time, and as many sources as there are voices, the most important first.</summary>
    public void Publish()
    {
        if (Output is null) return;

        RankByPriority();
        for (var i = 0; i < m_Ranked.Count; i++)
        {
            if (i < Output.VoiceLimit) m_Ranked[i].Sound(Output);
            else m_Ranked[i].Unsound();
        }

        // A paused source keeps its voice, which is silent, but takes no room from another.
        foreach (var source in m_Sources)
        {
            if (!source.WantsVoice) source.Sound(Output);
        }

        Output.Commit();
    }

    public void Dispose() => Output?.Close();

    // Among equals the one that began first keeps its voice, so that none is cut off by a later one of the same importance.
    // The sort is stable, and allocates nothing.
    private void RankByPriority()
    {
        m_Ranked.Clear();
        foreach (var source in m_Sources)
        {
            if (!source.WantsVoice) continue;

            var i = m_Ranked.Count;
            m_Ranked.Add(source);
            for (; i > 0 && m_Ranked[i - 1].Priority > source.Priority; i--) m_Ranked[i] = m_Ranked[i - 1];
            m_Ranked[i] = source;
        }
    }
}
