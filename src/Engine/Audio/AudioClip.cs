namespace Engine;

/// <summary>A sound, as samples from -1 to 1. Two channels are interleaved, left first.</summary>
public sealed class AudioClip : Asset
{
    public const int DEFAULT_SAMPLE_RATE = 44100;

    // A recipe may need many times the memory of its result, so only a few run at once.
    private static readonly TaskFactory s_Workers = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler);

    private readonly Func<float[]> m_Synthesise;
    private Task<float[]>? m_Samples;

    public AudioClip(float[] samples, int sampleRate = DEFAULT_SAMPLE_RATE, int channels = 1)
        : this((float)samples.Length / channels / sampleRate, () => samples, sampleRate, channels) => m_Samples = Task.FromResult(samples);

    /// <summary>A clip whose samples are made once, on a worker thread, and only if somebody is to hear or read them.</summary>
    /// <param name="length">The seconds that the samples will last, so that playback can be timed without them.</param>
    public AudioClip(float length, Func<float[]> synthesise, int sampleRate = DEFAULT_SAMPLE_RATE, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels));

        (Length, m_Synthesise, SampleRate, Channels) = (length, synthesise, sampleRate, channels);
    }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>Waits for them if they are still to be made.</summary>
    public ReadOnlySpan<float> Samples => Load().GetAwaiter().GetResult();

    /// <summary>Has the samples made ahead of the first play, unless the run is silent.</summary>
    public void Preload()
    {
        if (PerRun<AudioPlayback>.Value.Output is not null) _ = Load();
    }

    internal Task<float[]> Load() => m_Samples ??= s_Workers.StartNew(m_Synthesise);
}
