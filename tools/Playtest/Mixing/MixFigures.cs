/*
 * Reduces a stereo mix to a few figures and lays them out as a table. Of goes over the samples for
 * the peak, both channels' energy and the share above the knee, and leaves the loudest second to a
 * sliding window. Levels go through Decibels, where silence becomes negative infinity.
 */
namespace Playtest;

/// <summary>The measures of a stretch of the mix, in decibels of full scale.</summary>
/// <param name="Balance">How much louder the right channel is than the left.</param>
public sealed record MixFigures(string Name, double Seconds, double Peak, double Rms, double LoudestSecondRms, double Balance, double OverKnee)
{
    // Above this the output starts to turn the mix down.
    private const float LIMITER_KNEE = 0.8f;

    /// <summary>Measures interleaved left and right samples.</summary>
    public static MixFigures Of(string name, float[] samples, int sampleRate)
    {
        var frames = samples.Length / 2;
        double left = 0, right = 0;
        for (var i = 0; i < frames; i++) (left, right) = (left + samples[2 * i] * samples[2 * i], right + samples[2 * i + 1] * samples[2 * i + 1]);

        // Max throws if there are no samples. The balance is infinite if one channel is silent,
        // and NaN if both are.
        return new(
            name,
            (double)frames / sampleRate,
            Decibels(samples.Max(MathF.Abs)),
            Decibels(Math.Sqrt((left + right) / samples.Length)),
            LoudestSecond(samples, sampleRate),
            Decibels(Math.Sqrt(right / frames)) - Decibels(Math.Sqrt(left / frames)),
            samples.Count(sample => MathF.Abs(sample) > LIMITER_KNEE) / (double)samples.Length);
    }

    /// <summary>
    /// The widths in the header and in the rows must stay equal, or the columns drift apart.
    /// </summary>
    public static string Table(IEnumerable<MixFigures> figures) => string.Join('\n', [
        $"{"",-12} {"seconds",8} {"peak",7} {"RMS",7} {"loudest s",9} {"R - L",7} {"over knee",9}",
        .. figures.Select(f => $"{f.Name,-12} {f.Seconds,8:0.00} {f.Peak,7:0.0} {f.Rms,7:0.0} {f.LoudestSecondRms,9:0.0} {f.Balance,7:0.0} {f.OverKnee,9:P2}"),
    ]);

    /// <summary>
    /// For amplitudes, not power: 1 gives 0 and 0.5 about -6.
    /// </summary>
    private static double Decibels(double level) => level > 0 ? 20 * Math.Log10(level) : double.NegativeInfinity;

    private static double LoudestSecond(float[] samples, int sampleRate)
    {
        // Two values for each frame, so a second at 48000 is 96000 values; a shorter clip is one
        // window.
        var window = int.Min(2 * sampleRate, samples.Length);
        var (sum, loudest) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            // Drops the value that has just left the window, so each step costs the same however
            // long the window is.
            if (i >= window) sum -= samples[i - window] * samples[i - window];
            if (i >= window - 1) loudest = Math.Max(loudest, sum);
        }

        return Decibels(Math.Sqrt(loudest / window));
    }
}
