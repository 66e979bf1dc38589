/*
 * Synthesises the clips for the sound events and gathers them in the table from which SampleFrame
 * makes the audio manager. Table wraps the dictionary of Sounds, where each event is given its
 * clips, its level and any limits. The score methods below supply the signals, and the loops share
 * STEP and BAR so that their notes fill whole bars.
 */
using Tessel.Audio;
using Tessel.Audio.Demo;
using Tessel.Audio.Synthesis;
using static Tessel.Audio.Synthesis.Instruments;
using static Tessel.Audio.Synthesis.Score;
using static Tessel.Audio.Synthesis.SynthClips;

namespace Tessel.Samples;

/// <summary>The sounds that every sample has. A solo event has one clip, a multi event draws one of several.</summary>
public static class SampleSounds
{
    /// <summary>A short knock, for ticks and pops.</summary>
    public const DEMO_AudioEvents TICK = DEMO_AudioEvents.Multi_OneShot;

    /// <summary>A jingle, for something won.</summary>
    public const DEMO_AudioEvents FANFARE = DEMO_AudioEvents.Solo_OneShot;

    private const float STEP = 0.25f;
    /// <summary>
    /// Eight steps of 0.25 make a bar of 2.
    /// </summary>
    private const float BAR = 8 * STEP;

    /// <summary>
    /// Each riff needs eight entries, one for each STEP, to fill the BAR at which it is looped.
    /// </summary>
    private static readonly string[] s_Riffs = ["C4 E4 G4 E4 A4 G4 E4 D4", "G4 . G4 A4 C5 . A4 G4", "E4 G4 . C5 . G4 D5 C5"];

    public static AudioEventsData Table() => AudioEventsData.Of(Sounds());

    private static Dictionary<DEMO_AudioEvents, AudioData> Sounds() => new()
    {
        [DEMO_AudioEvents.Solo_OneShot] = new([OneShot(1.2f, Fanfare)], 0.45f),
        [DEMO_AudioEvents.Solo_Loop] = new([Loop(BAR, Drums)], 0.35f),
        [DEMO_AudioEvents.Multi_OneShot] = new(Variants(3, 0.15f, Knock), 0.3f) { MaxSoundCount = 4 },
        [DEMO_AudioEvents.Multi_Loop] = new([.. s_Riffs.Select(riff => Loop(BAR, () => Play(Pluck, STEP, riff).Looped(BAR)))], 0.3f),
        [DEMO_AudioEvents.AmbienceMusic] = new([Loop(4 * BAR, Chords)], 0.3f) { SoundType = SoundType.Ambience },
        [DEMO_AudioEvents.Coin] = new([OneShot(0.3f, Coin)], 0.2f)
        {
            MaxSoundCount = 4,
            AutoPitchEnabled = true,
            PitchIncrement = 0.06f,
            PitchResetDelay = 0.6f,
            MaxPitch = 1.6f,
        },
    };

    private static Signal Fanfare() => Play(Marimba, 0.08f, "C5 E5 G5 C6 . G5 C6+E6 - -").Reverb(0.6f, 0.4f);

    /// <summary>
    /// A higher variant knocks at a higher pitch: 1 gives 720, 2 gives 780.
    /// </summary>
    private static Signal Knock(int variant) => Marimba(660 + 60 * variant, 0).Struck(6);

    private static Signal Coin() => Play(Bell, 0.05f, "A5 E6").Struck(4);

    /// <summary>
    /// Kicks fall on steps 0 and 4, snares on 2 and 6, and hats on the odd steps.
    /// </summary>
    private static Signal Drums() => Signal
        .Arrange(Enumerable.Range(0, 8).Select(step => (step * STEP, (step % 4) switch { 0 => Kick(), 2 => Snare() * 0.5f, _ => Hat() * 0.6f })))
        .Looped(BAR);

    /// <summary>
    /// Four chords of one BAR and eight bell notes of half a BAR both last 4 * BAR, so they loop
    /// together.
    /// </summary>
    private static Signal Chords() =>
        (Play(Pad, BAR, "C4+E4+G4 A3+C4+E4 F3+A3+C4 G3+B3+D4") * 0.3f + Play(Bell, BAR / 2, "E5 G5 C5 E5 A4 C5 D5 B4") * 0.5f).Looped(4 * BAR);
}
