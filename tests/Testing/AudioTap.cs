namespace Testing;

/// <summary>Stands where a sound device would, and reads the mix frame by frame.</summary>
/// <param name="step">Runs one frame of a sixtieth of a second.</param>
public sealed class AudioTap(Action step)
{
    public const int SAMPLE_RATE = 48000;

    private const int PER_FRAME = SAMPLE_RATE / 60 * AudioOutput.CHANNELS;

    public AudioOutput Output { get; } = AudioOutput.Open(SAMPLE_RATE, waitsForClips: true);

    /// <summary>A clip that holds one level, so that what is heard of it is the gain.</summary>
    public static AudioClip Level(float level, float seconds) => new([.. Enumerable.Repeat(level, (int)(seconds * AudioClip.DEFAULT_SAMPLE_RATE))]);

    public static AudioClip Sine(float frequency, float seconds, float level = 0.5f, int sampleRate = AudioClip.DEFAULT_SAMPLE_RATE)
    {
        var samples = Enumerable.Range(0, (int)(seconds * sampleRate)).Select(i => level * (float)Math.Sin(Math.Tau * frequency * i / sampleRate));
        return new([.. samples], sampleRate);
    }

    public Heard Listen(double seconds)
    {
        var samples = new float[(int)Math.Round(seconds * 60) * PER_FRAME];
        for (var i = 0; i < samples.Length; i += PER_FRAME)
        {
            step();
            Output.Read(samples.AsSpan(i, PER_FRAME));
        }

        return new(samples);
    }
}
