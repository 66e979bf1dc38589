/*
 * Builds each sound as a Signal by summing oscillators, noise and short scores, then shaping the
 * sum. Private helpers make the shared pieces: Blast for explosions, Clack and Clatter for bricks,
 * Whoosh, Chirp and Glitter for sweeps and sparkle. Clips pairs the public recipes with their
 * lengths, so a recipe that grows longer calls for a longer clip there.
 */
using Tessel.Audio.Synthesis;
using static Tessel.Audio.Synthesis.Instruments;
using static Tessel.Audio.Synthesis.Oscillators;
using static Tessel.Audio.Synthesis.Score;

namespace quillfen.JAQ.Content;

/// <summary>The recipes of the game's sounds. Where a sound is heard often, a variant number gives it another pitch and grain.</summary>
public static class SoundEffects
{
    public const float CHARGE_SECONDS = 2;

    /// <summary>A cork-gun pop, dry and short enough to stay a separate beat within a salvo.</summary>
    public static Signal Shot(int variant)
    {
        // Variant 2 has the unshifted pitch and each step moves it by 0.07, so 0 gives 0.86 and 4
        // gives 1.14.
        var pitch = 1 + 0.07f * (variant - 2);
        var body = Sine(new Glide(620 * pitch, 130 * pitch, 0.05f), 0.14f).Struck().Driven(1.6f);
        return body + Noise(0.07f, variant).BandPass(new Glide(2200 * pitch, 700, 0.05f)).Struck() * 1.2f;
    }

    public static Signal Explosion(int variant) => Blast(0.5f, 190 + 20 * variant, variant).Reverb(0.35f, 0.3f);

    /// <summary>
    /// The layers start at 0, 0.11 and 0.2 seconds, and one reverb over their sum sets them in the
    /// same space.
    /// </summary>
    public static Signal BigExplosion() =>
        (Blast(1.2f, 150, seed: 7) + Blast(0.7f, 110, seed: 8).After(0.11f) * 0.5f + Clatter(10, 0.6f, seed: 9).After(0.2f) * 0.12f)
        .Reverb(0.7f, 0.45f);

    /// <summary>One plastic brick on the road.</summary>
    public static Signal BrickDrop(int variant) => Clack(1150 + 190 * variant, variant) + Clack(1250 + 190 * variant, variant).After(0.055f) * 0.3f;

    /// <summary>
    /// The blast's pitch stays at 240; the variant changes only the noise and the falling bricks.
    /// </summary>
    public static Signal WallBurst(int variant) => (Blast(0.25f, 240, variant) * 0.9f + Clatter(18, 0.42f, variant) * 0.6f).Reverb(0.25f, 0.25f);

    /// <summary>Also the tick of the shop's roulette, so it is over quickly.</summary>
    public static Signal Pickup() => Chirp(Hertz("G5"), 0.07f) * 0.7f + Chirp(Hertz("C6"), 0.16f).After(0.045f);

    public static Signal Jump() =>
        (Triangle(new Glide(170, 720, 0.24f), 0.4f).Tremolo(26, 0.55f).Struck(2.5f) + Whoosh(500, 2400, 0.35f) * 0.4f).Reverb(0.2f, 0.2f);

    public static Signal Boost() =>
        (Whoosh(350, 4200, 0.7f) + Saw(new Glide(110, 520, 0.5f), 0.65f).LowPass(new Glide(500, 2600, 0.5f), 2).Faded(0.04f, 0.45f) * 0.22f)
        .Reverb(0.3f, 0.3f);

    /// <summary>Swells that overlap, so that the pitch seems to climb for as long as the loop plays.</summary>
    public static Signal ChargeLoop()
    {
        // Rises three octaves, from 196 to 1568, in two seconds. These lengths are literals:
        // changing CHARGE_SECONDS moves the starts below but not them.
        var swell = (Triangle(new Glide(196, 1568, 2), 2) + Whoosh(400, 3000, 2) * 0.5f).Faded(1, 1);
        // A hum lasts one second and the next starts after half of it, so one fades out as the
        // other fades in.
        var hum = Saw(98, 1).LowPass(520, 2).Faded(0.5f, 0.5f) * 0.5f;
        var pulse = (swell + hum).Tremolo(14, 0.5f);
        // The pulses start at 0, 0.5, 1 and 1.5 seconds and last two, so three run past the end.
        // Looped comes last, to take in that overhang.
        return Signal.Arrange(Enumerable.Range(0, 4).Select(index => (index * CHARGE_SECONDS / 4, pulse))).HighPass(35).Looped(CHARGE_SECONDS);
    }

    public static Signal Validation() => (Kick() * 0.5f + Snare() * 0.2f + Play(Bell, 0.08f, "G5 D6+G6 -") * 0.5f).Reverb(0.4f, 0.35f);

    public static Signal CountUp() => (Play(Pluck, 0.045f, "C5 E5 G5 C6") * 0.7f + Play(Marimba, 0.045f, "C5 E5 G5 C6 E6")).Reverb(0.3f, 0.3f);

    /// <summary>
    /// The brass, the chord, the bell and the bass meet on the seventh step, at 0.6 seconds. A step
    /// added before it in one line must be added in all.
    /// </summary>
    public static Signal Win() => Signal.Mix(
        (0.6f, Play(Brass, 0.1f, "G4 C5 E5 G5 - E5 C6 - - - - -")),
        (0.2f, Play(Brass, 0.1f, ". . . . . . C5+E5+G5 - - - - -")),
        (0.4f, Play(Bell, 0.1f, ". . . . . . C6 E6 G6 C7")),
        (0.5f, Play(Bass, 0.1f, "C3 - . G2 - . C3 - - - -"))).Reverb(0.7f, 0.45f);

    /// <summary>
    /// Twelve steps of 0.11 seconds precede the final chord, so the cymbal, kick and glitter land
    /// on it at 1.32 seconds.
    /// </summary>
    public static Signal BigWin() =>
        (Play(Brass, 0.11f, "E4+G4 E4+G4 E4+G4 G4+C5+E5 - - A4+C5+F5 - - B4+D5+G5 - - C5+E5+G5+C6 - - - - - - -") * 0.3f
            + Play(Bass, 0.11f, ". . . C3 - - F2 - - G2 - - C3 - - - - -") * 0.6f
            + (Cymbal() * 0.5f + Kick() * 0.6f + Glitter() * 0.4f).After(12 * 0.11f)).Reverb(0.8f, 0.45f);

    public static Signal Fail()
    {
        // Enters at 0.6 seconds, when the three reed notes have had their steps, and carries their
        // descent on from F4: E4 sliding to C#4.
        var droop = Saw(new Glide(Hertz("E4"), Hertz("C#4"), 0.7f), 0.7f).LowPass(new Glide(1500, 350, 0.7f), 2).Tremolo(7, 0.5f).Faded(0.02f, 0.4f);
        return (Play(Reed, 0.2f, "G4 F#4 F4") + droop.After(0.6f) * 0.7f).Reverb(0.4f, 0.3f);
    }

    /// <summary>The latch, the lid and the coins inside.</summary>
    public static Signal ChestOpening() =>
        (Clack(520, seed: 0) + Clack(380, seed: 1).After(0.06f) + Whoosh(300, 1500, 0.22f) * 0.5f
            + Play(Bell, 0.05f, "E6 C7 G6 E7").After(0.13f) * 0.3f).Reverb(0.3f, 0.3f);

    public static Signal Unlock() =>
        (Whoosh(600, 5000, 0.3f) * 0.6f + Play(Marimba, 0.07f, "F5 A5 C6 G5 B5 D6 C6+E6+G6 - - -") * 0.6f
            + Play(Pad, 0.07f, ". . . . . . C4+G4+E5 - - - - -") * 0.15f).Reverb(0.7f, 0.5f);

    /// <summary>
    /// The ten plucks take 0.35 seconds, so the chord at 0.36 comes just after the run.
    /// </summary>
    public static Signal BestReward() =>
        (Play(Pluck, 0.035f, "C4 E4 G4 A4 C5 D5 E5 G5 A5 C6") * 0.6f
            + (Play(Brass, 0.7f, "G4+C5+E5+G5") * 0.22f + Cymbal() * 0.3f + Glitter() * 0.5f).After(0.36f)).Reverb(0.8f, 0.5f);

    /// <summary>
    /// The sine falls two octaves in the first half, as from 190 to 47.5, while the noise grows
    /// duller. The drive comes after the sum, so it distorts both together.
    /// </summary>
    private static Signal Blast(float seconds, float hertz, int seed) =>
        (Sine(new Glide(hertz, hertz / 4, seconds / 2), seconds).Struck() * 0.8f
            + Noise(seconds, seed).LowPass(new Glide(3600, 220, seconds * 0.7f), 1).Struck(3.5f) * 2.2f).Driven(1.4f);

    private static Signal Clack(float hertz, int seed) =>
        Sine(hertz, 0.05f).Struck() + Sine(hertz * 2.3f, 0.03f).Struck() * 0.5f + Noise(0.02f, seed).BandPass(hertz * 2).Struck();

    // Bricks come down thick at first, then fewer and softer.
    private static Signal Clatter(int bricks, float seconds, int seed)
    {
        // A seeded generator repeats the same clatter. Each brick draws its time and then its
        // pitch, so an extra draw would change all that follow.
        var random = new Random(seed);
        return Signal.Arrange(Enumerable.Range(0, bricks).Select(index =>
        {
            var progress = (index + random.NextSingle()) / bricks;
            // With progress at 0.64, a brick falls at 0.51 of the time and 0.52 of the loudness.
            return (progress * MathF.Sqrt(progress) * seconds, Clack(random.Next(650, 1900), index) * (1 - 0.75f * progress));
        }));
    }

    /// <summary>
    /// The two fades add up to the whole length, so the sound swells and dies away with no steady
    /// middle.
    /// </summary>
    private static Signal Whoosh(float from, float to, float seconds) =>
        Noise(seconds).BandPass(new Glide(from, to, seconds), 2.5f).LowPass(6000).Faded(seconds * 0.3f, seconds * 0.7f) * 3;

    private static Signal Chirp(float hertz, float seconds) => Triangle(new Glide(hertz * 0.8f, hertz, 0.015f), seconds).Struck(4);

    private static Signal Glitter() => Play(Bell, 0.065f, "C7 G6 E7 C7 G7 E7 C7 G7").Struck(1.5f);
}
