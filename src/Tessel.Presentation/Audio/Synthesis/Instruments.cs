/*
 * Builds each voice by summing raw waves from Oscillators and passing them through the filters and
 * envelopes of SignalShaping. The pitched methods fit Score.Instrument, so Score.Play can call
 * them with a frequency and a length. The drums take no arguments and give a Signal that
 * Score.Beat can repeat.
 */
using static Tessel.Audio.Synthesis.Oscillators;

namespace Tessel.Audio.Synthesis;

/// <summary>A toy band. Music and jingles that it plays sound like one game.</summary>
public static class Instruments
{
    /// <summary>
    /// Struck scales its decay to each wave's own length, so the shorter overtones die first. A 0.5
    /// second note lasts 0.75 and rings over the next.
    /// </summary>
    public static Signal Marimba(float hertz, float seconds) =>
        Sine(hertz, seconds + 0.25f).Struck() + Sine(hertz * 2, 0.2f).Struck() * 0.2f + Sine(hertz * 4, 0.09f).Struck() * 0.3f;

    public static Signal Bell(float hertz, float seconds) =>
        Sine(hertz, seconds + 0.4f).Struck() + Sine(hertz * 2, seconds + 0.2f).Struck() * 0.25f + Sine(hertz * 2.76f, 0.12f).Struck() * 0.15f;

    public static Signal Reed(float hertz, float seconds) =>
        (Square(hertz, seconds) * 0.6f + Triangle(hertz * 1.004f, seconds)).LowPass(new Glide(hertz * 5, hertz * 2.5f, 0.2f))
        .Tremolo(5.5f, 0.2f).Faded(0.012f, seconds * 0.4f);

    public static Signal Brass(float hertz, float seconds) =>
        (Saw(new Glide(hertz * 0.98f, hertz, 0.04f), seconds) + Saw(hertz * 1.005f, seconds) * 0.5f).LowPass(new Glide(hertz * 1.5f, 2600, 0.06f))
        .Faded(0.015f, seconds * 0.5f);

    public static Signal Pluck(float hertz, float seconds) => Saw(hertz, seconds + 0.1f).LowPass(new Glide(3200, 600, 0.2f), 1.1f).Struck(3.5f);

    public static Signal Pad(float hertz, float seconds) =>
        (Saw(hertz * 0.997f, seconds + 0.2f) + Saw(hertz * 1.003f, seconds + 0.2f)).LowPass(900).Faded(0.15f, 0.35f);

    public static Signal Bass(float hertz, float seconds) =>
        (Triangle(hertz, seconds) + Square(hertz, seconds).LowPass(new Glide(1400, 350, 0.14f), 1.2f) * 0.5f).Struck(1.2f);

    /// <summary>
    /// The pitch drops within 0.06 seconds, then holds at 52 Hz for the remaining 0.14.
    /// </summary>
    public static Signal Kick() => Sine(new Glide(190, 52, 0.06f), 0.2f).Struck(4).Driven(1.5f);

    public static Signal Snare() => Noise(0.17f).BandPass(2200, 0.7f).Struck() * 1.6f + Sine(new Glide(260, 180, 0.04f), 0.1f).Struck() * 0.6f;

    public static Signal Hat() => Noise(0.06f, seed: 1).BandPass(8000, 1.2f).Struck();

    public static Signal Cymbal() => Noise(1.3f, seed: 2).BandPass(new Glide(7500, 5500, 1), 1).Struck();
}
