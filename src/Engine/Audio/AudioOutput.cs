using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The mix of all that plays, for a host to pull samples from. The frames only tell it what has changed: it goes on at the
/// pace of whoever reads it, so a slow frame leaves no gap. A run without one mixes nothing.
/// </summary>
public sealed class AudioOutput
{
    public const int CHANNELS = 2;
    public const int DEFAULT_VOICE_LIMIT = 32;

    private readonly Lock m_Gate = new();
    private readonly List<Voice> m_Voices = [];
    private readonly List<Voice> m_Starting = [];
    private readonly Limiter m_Limiter;
    private readonly bool m_WaitsForClips;

    private AudioOutput(int sampleRate, bool waitsForClips) =>
        (SampleRate, m_WaitsForClips, m_Limiter) = (sampleRate, waitsForClips, new(sampleRate));

    public int SampleRate { get; }

    /// <summary>How many sources are heard at once. Beyond it, those of the lowest priority wait in silence.</summary>
    public int VoiceLimit { get; set => field = int.Max(value, 0); } = DEFAULT_VOICE_LIMIT;

    /// <summary>Opens the output of the present run. It falls silent when the run ends.</summary>
    /// <param name="waitsForClips">Whether a frame waits for a clip that is still being made, for a mix that is the same each time.</param>
    public static AudioOutput Open(int sampleRate, bool waitsForClips = false)
    {
        var playback = PerRun<AudioPlayback>.Value;
        if (playback.Output is not null) throw new InvalidOperationException("The audio output is open already.");

        return playback.Output = new(sampleRate, waitsForClips);
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn, all within -1..1. Any thread may call it.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (m_Gate)
        {
            foreach (var voice in m_Voices) voice.MixInto(frames);
            m_Limiter.Apply(frames);
        }
    }

    internal Voice Start(AudioClip clip, double position)
    {
        var voice = new Voice(clip, position, SampleRate);
        m_Starting.Add(voice);
        return voice;
    }

    internal void Commit()
    {
        foreach (var voice in m_Starting) voice.Load(m_WaitsForClips);
        lock (m_Gate)
        {
            foreach (var voice in m_Starting)
            {
                if (voice.IsLoaded) m_Voices.Add(voice);
            }

            foreach (var voice in m_Voices) voice.Commit();
            m_Voices.RemoveAll(static voice => voice.IsFinished);
        }

        m_Starting.RemoveAll(static voice => voice.IsLoaded);
    }

    internal void Close()
    {
        lock (m_Gate) m_Voices.Clear();
    }
}
