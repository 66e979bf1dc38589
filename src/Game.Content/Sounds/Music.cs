/*
 * Writes the theme as text and renders it to a loop of about 45.7 seconds. Each section method
 * mixes a melody string with a drum track and with accompaniment that Bars spells out from eight
 * chords, one to a bar. Theme sets the three sections end to end. The parts share only their step
 * lengths, so a pattern with a step too many or too few drifts against the others.
 */
using Tessel.Audio.Synthesis;
using static Tessel.Audio.Synthesis.Instruments;
using static Tessel.Audio.Synthesis.Score;

namespace quillfen.JAQ.Content;

/// <summary>The game's tune: a verse, a chorus and a lighter bridge of eight bars each, in C major like the jingles that play over it.</summary>
public static class Music
{
    public const float SECONDS = 3 * SECTION;

    private const int BEATS_PER_MINUTE = 126;
    /// <summary>
    /// A beat lasts 60 / 126 seconds and holds two eighths of about 0.238 seconds; a bar is then
    /// 1.905 seconds and a section 15.24.
    /// </summary>
    private const float EIGHTH = 30f / BEATS_PER_MINUTE;
    private const float SIXTEENTH = EIGHTH / 2;
    private const float BAR = 8 * EIGHTH;
    private const float SECTION = 8 * BAR;

    /// <summary>
    /// Eight steps to a bar and eight bars, 64 steps in all, fill SECTION at an EIGHTH each. The
    /// chorus and the bridge keep the same count.
    /// </summary>
    private const string VERSE = """
        E5 . G5 E5 . C5 D5 E5 | D5 - . B4 . G4 B4 D5 | C5 . E5 C5 . A4 B4 C5 | A4 - . C5 . F5 E5 D5
        E5 . G5 E5 . C5 D5 E5 | D5 - . G5 . D5 E5 F5 | A5 . G5 F5 . E5 .  C5 | D5 - - .  B4 D5 F5 G5
        """;

    private const string CHORUS = """
        A5 - - G5 - - F5 .  | G5 - - D5 - - B4 D5 | G5 - - E5 - - B5 .  | A5 - - E5 - . C5 E5
        A5 - - G5 - - F5 A5 | B5 - - A5 - - G5 B5 | C6 - - G5 - - E5 G5 | C6 - - -  . . .  .
        """;

    private const string BRIDGE = """
        E5 . . A5 . . E5 . | F5 . . A5 . . C6 . | G5 . .  E5 .  . C5 . | D5 . E5 D5 .  B4 .  .
        E5 . . A5 . . E5 . | F5 . . A5 . . C6 . | D6 . A5 .  F5 . A5 . | G5 . F5 .  D5 .  B4 D5
        """;

    /// <summary>
    /// The voicings all lie between G3 and F4, so a change of chord moves the upper notes only a
    /// little, while the bass supplies the root below.
    /// </summary>
    private static readonly Chord s_C = new("G3+C4+E4", "C2", "C3", "G2");
    private static readonly Chord s_Dm = new("A3+D4+F4", "D2", "D3", "A2");
    private static readonly Chord s_Em = new("G3+B3+E4", "E2", "E3", "B2");
    private static readonly Chord s_F = new("A3+C4+F4", "F2", "F3", "C3");
    private static readonly Chord s_G = new("G3+B3+D4", "G2", "G3", "D3");
    private static readonly Chord s_Am = new("A3+C4+E4", "A2", "A3", "E3");

    /// <summary>
    /// The reverb goes over the joined sections, so the end of one rings on into the next.
    /// </summary>
    public static Signal Theme() =>
        Signal.Arrange((0, Verse()), (SECTION, Chorus()), (2 * SECTION, Bridge())).Reverb(1.2f, 0.45f).Looped(SECONDS);

    private static Signal Verse()
    {
        Chord[] chords = [s_C, s_G, s_Am, s_F, s_C, s_G, s_F, s_G];
        // Every bar pattern has to come to eight steps. The pluck's is a rest and a chord, four
        // times over, which puts the chords on the off-beats.
        return Signal.Mix(
            (0.6f, Play(Marimba, EIGHTH, VERSE)),
            (0.2f, Play(Pluck, EIGHTH, Bars(chords, chord => Repeat($". {chord.Notes} ", 4)))),
            (0.3f, Play(Bass, EIGHTH, Bars(chords, chord => $"{chord.Root} - . {chord.Root} {chord.Fifth} . {chord.Octave} {chord.Fifth}"))),
            (0.5f, Drums(kick: "X.....x.X.......", snare: "....X.......X...", hat: "x.X.x.X.x.X.x.Xx")));
    }

    private static Signal Chorus()
    {
        Chord[] chords = [s_F, s_G, s_Em, s_Am, s_F, s_G, s_C, s_C];
        return Signal.Mix(
            (0.17f, Play(Reed, EIGHTH, CHORUS)),
            (0.3f, Play(Marimba, EIGHTH, CHORUS)),
            (0.17f, Play(Pluck, EIGHTH, Bars(chords, chord => $"{chord.Notes} - . {chord.Notes} - . {chord.Notes} ."))),
            (0.04f, Held(chords)),
            (0.28f, Play(Bass, EIGHTH, Bars(chords, chord => Repeat($"{chord.Root} {chord.Octave} ", 4)))),
            (0.5f, Drums(kick: "X...X...X...X...", snare: "....X.......X..x", hat: "xxXxxxXxxxXxxxXx")));
    }

    private static Signal Bridge()
    {
        // Ends on G, which resolves to the verse's C when the loop starts over.
        Chord[] chords = [s_Am, s_F, s_C, s_G, s_Am, s_F, s_Dm, s_G];
        return Signal.Mix(
            (0.45f, Play(Bell, EIGHTH, BRIDGE)),
            (0.07f, Held(chords)),
            (0.28f, Play(Bass, EIGHTH, Bars(chords, chord => $"{chord.Root} - - {chord.Root} - - {chord.Fifth} ."))),
            (0.5f, Drums(kick: "X.....x.........", snare: "............x...", hat: "..X...X...X...X.")));
    }

    // A section opens on the cymbal, and its last bar is a fill that leads into the next.
    private static Signal Drums(string kick, string snare, string hat) => Signal.Mix(
        (0.3f, Cymbal()),
        (1, Beat(Kick(), SIXTEENTH, Repeat(kick, 7) + "X...X...X...X...")),
        (0.7f, Beat(Snare(), SIXTEENTH, Repeat(snare, 7) + "....X...x.xxX.XX")),
        (0.5f, Beat(Hat(), SIXTEENTH, Repeat(hat, 8))));

    /// <summary>
    /// One step lasts a whole bar here, so a bar's text is the chord alone.
    /// </summary>
    private static Signal Held(Chord[] chords) => Play(Pad, BAR, Bars(chords, chord => chord.Notes));

    private static string Bars(Chord[] chords, Func<Chord, string> bar) => string.Join('|', chords.Select(bar));

    /// <summary>
    /// Adds no separator: a pattern of notes must end in a space of its own, as "C2 C3 " does,
    /// while drum patterns need none.
    /// </summary>
    private static string Repeat(string text, int times) => string.Concat(Enumerable.Repeat(text, times));

    /// <summary>A chord's voicing and the notes that the bass may play under it.</summary>
    private sealed record Chord(string Notes, string Root, string Octave, string Fifth);
}
