/*
 * Tests the synthesised sounds by their raw samples. Reflection gathers the clips for the shared
 * checks of length, loudness and centring; then single sounds must begin and end in silence, while
 * loops must join their end to their start. The last test plays a short score through a makeshift
 * instrument.
 */
using Tessel.Audio.Synthesis;
using quillfen.JAQ.Content;

namespace Game.Tests.Content;

public class ClipTests
{
    private static readonly AudioClip[] s_Loops = [Clips.Theme, Clips.ChargeLoop];

    /// <summary>
    /// A property of Clips may hold one clip or an array, so a new clip is tested without being
    /// listed here. A property of another type fails the cast.
    /// </summary>
    private static readonly AudioClip[] s_All =
    [
        .. typeof(Clips).GetProperties().Select(property => property.GetValue(null)).SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!]),
    ];

    [Fact]
    public void Every_clip_is_as_long_as_it_says_audible_centred_and_within_range() => Assert.All(s_All, clip =>
    {
        var samples = clip.Samples.ToArray();
        Assert.Equal(clip.Length * clip.SampleRate, samples.Length, tolerance: 1);
        Assert.InRange(Peak(samples), 0.5f, 0.95f);
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.08f, 0.35f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
    });

    [Fact]
    public void A_single_sound_starts_from_silence_without_delay_and_has_died_away_before_it_is_cut() => Assert.All(s_All.Except(s_Loops), clip =>
    {
        // A fiftieth of a second: a sound has 60 ms to become audible and must be quiet in its
        // last 20 ms.
        var moment = clip.SampleRate / 50;
        Assert.InRange(Peak(clip.Samples[..4]), 0, 0.01f);
        Assert.InRange(Peak(clip.Samples[..(3 * moment)]), 0.05f, 1);
        Assert.InRange(Peak(clip.Samples[^moment..]), 0, 0.05f);
        Assert.InRange(Peak(clip.Samples[^4..]), 0, 0.001f);
    });

    [Fact]
    public void A_loop_has_neither_a_step_nor_a_gap_where_it_starts_over() => Assert.All(s_Loops, clip =>
    {
        var samples = clip.Samples;
        var (end, start) = (samples[^200..].ToArray(), samples[..200].ToArray());
        // The jump across the seam may be no larger than the largest between neighbours in the
        // last 200 samples.
        var usualStep = end.Zip(end.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        Assert.InRange(MathF.Abs(start[0] - end[^1]), 0, usualStep);
        Assert.InRange(MathF.Min(Peak(end), Peak(start)), 0.01f, 1);
    });

    [Fact]
    public void No_two_clips_are_the_same() => Assert.Distinct(s_All.Select(clip => clip.Samples.ToArray().Sum(MathF.Abs)));

    [Fact]
    public void A_score_plays_each_note_at_its_step_for_as_long_as_it_is_held()
    {
        // The instrument gives its pitch as the sample and a step lasts one sample, so the score
        // reads back directly: 440 held for two, a rest, 220 + 880 = 1100, then F#4 rounded to
        // 370. The bar line takes no step.
        var played = Score.Play((hertz, seconds) => Signal.From(seconds, _ => hertz), 1f / Signal.RATE, "A4 - . | A3+A5 F#4");

        Assert.Equal([440, 440, 0, 1100, 370], played.Samples.Select(hertz => MathF.Round(hertz)));
    }

    private static float Peak(ReadOnlySpan<float> samples) => samples.ToArray().Max(MathF.Abs);
}
