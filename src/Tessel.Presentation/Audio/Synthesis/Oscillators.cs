namespace Tessel.Audio.Synthesis;

/// <summary>The raw waves that every sound starts from.</summary>
public static class Oscillators
{
    public static Signal Sine(Glide pitch, float seconds) => Cycle(pitch, seconds, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(Glide pitch, float seconds) => Cycle(pitch, seconds, (phase, _) => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f));

    public static Signal Saw(Glide pitch, float seconds) => Cycle(pitch, seconds, Ramp);

    public static Signal Square(Glide pitch, float seconds) =>
        Cycle(pitch, seconds, (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5f) % 1, step));

    /// <summary>White noise, the same for the same seed.</summary>
    public static Signal Noise(float seconds, int seed = 0)
    {
        var random = new Random(seed);
        return Signal.From(seconds, _ => random.NextSingle() * 2 - 1);
    }

    private static Signal Cycle(Glide pitch, float seconds, Func<float, float, float> shape)
    {
        var phase = 0.0;
        return Signal.From(seconds, time =>
        {
            var step = pitch.At(time) / Signal.RATE;
            var sample = shape((float)phase, step);
            phase += step;
            if (phase >= 1) phase--;
            return sample;
        });
    }

    // The drop is rounded off over the samples on both sides of it; a sharp one would fold back as harsh, out-of-tune overtones.
    private static float Ramp(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
