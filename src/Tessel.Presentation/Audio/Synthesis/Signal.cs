namespace Tessel.Audio.Synthesis;

/// <summary>A stretch of mono sound. Signals are mixed with + and made louder or softer with *; none is ever changed in place.</summary>
public sealed class Signal(float[] samples)
{
    public const int RATE = 44100;

    public float[] Samples { get; } = samples;
    public float Seconds => (float)Samples.Length / RATE;

    public static int SamplesIn(float seconds) => (int)double.Round((double)seconds * RATE);

    /// <param name="sampleAt">Is called for each sample's time in turn, so it may keep state.</param>
    public static Signal From(float seconds, Func<float, float> sampleAt)
    {
        var samples = new float[SamplesIn(seconds)];
        for (var i = 0; i < samples.Length; i++) samples[i] = sampleAt((float)i / RATE);
        return new(samples);
    }

    /// <summary>Mixes signals that each begin at a time of their own.</summary>
    public static Signal Arrange(params IEnumerable<(float Start, Signal Signal)> parts)
    {
        var placed = parts.Select(part => (First: SamplesIn(part.Start), part.Signal.Samples)).ToList();
        var mix = new float[placed.Max(part => part.First + part.Samples.Length)];
        foreach (var (first, samples) in placed)
        {
            for (var i = 0; i < samples.Length; i++) mix[first + i] += samples[i];
        }

        return new(mix);
    }

    /// <summary>Mixes signals, each at a level of its own, without the copies that a sum of products would make of long ones.</summary>
    public static Signal Mix(params (float Level, Signal Signal)[] parts)
    {
        var mix = new float[parts.Max(part => part.Signal.Samples.Length)];
        foreach (var (level, signal) in parts)
        {
            for (var i = 0; i < signal.Samples.Length; i++) mix[i] += level * signal.Samples[i];
        }

        return new(mix);
    }

    public static Signal operator +(Signal a, Signal b) => Mix((1, a), (1, b));

    public static Signal operator *(Signal signal, float gain) => Mix((gain, signal));

    public Signal After(float seconds) => Arrange((seconds, this));

    /// <param name="change">Is called with each sample and its time in turn, so it may keep state.</param>
    public Signal Map(Func<float, float, float> change)
    {
        var changed = new float[Samples.Length];
        for (var i = 0; i < changed.Length; i++) changed[i] = change(Samples[i], (float)i / RATE);
        return new(changed);
    }

    /// <summary>Makes a seamless loop: whatever rings on past the loop's end is heard over its beginning.</summary>
    public Signal Looped(float seconds)
    {
        var loop = new float[SamplesIn(seconds)];
        for (var i = 0; i < Samples.Length; i++) loop[i % loop.Length] += Samples[i];
        return new(loop);
    }

    public Signal WithPeak(float peak) => this * (peak / Samples.Max(MathF.Abs));
}
