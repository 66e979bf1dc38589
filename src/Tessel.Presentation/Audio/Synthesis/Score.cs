namespace Tessel.Audio.Synthesis;

/// <summary>
/// Plays music written as text, one word to a step. A word is a note ("C4", "F#5"), a chord ("C4+E4+G4"), "-" to hold the word
/// before it or "." for a rest. Bar lines ("|") are for the reader.
/// </summary>
public static class Score
{
    private const string SEMITONES = "C D EF G A B";

    public delegate Signal Instrument(float hertz, float seconds);

    public static float Hertz(string note)
    {
        var semitone = SEMITONES.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        var octave = note[^1] - '0';
        return 440 * MathF.Pow(2, octave - 4 + (semitone - SEMITONES.IndexOf('A')) / 12f);
    }

    /// <param name="step">The seconds that one word lasts.</param>
    public static Signal Play(Instrument instrument, float step, string score)
    {
        var words = score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var notes =
            from index in Enumerable.Range(0, words.Length)
            where words[index] is not ("." or "-")
            let steps = 1 + words.Skip(index + 1).TakeWhile(word => word == "-").Count()
            from note in words[index].Split('+')
            group index * step by (Name: note, Steps: steps);

        // Each different note is synthesised once, however often it is played.
        return Signal.Arrange(
            from starts in notes
            let sound = instrument(Hertz(starts.Key.Name), starts.Key.Steps * step)
            from start in starts
            select (start, sound));
    }

    /// <summary>Plays a drum, one character to a step: "X" is a hit, "x" a soft one and "." a rest.</summary>
    public static Signal Beat(Signal drum, float step, string pattern)
    {
        var soft = drum * 0.45f;
        var steps = pattern.Where(mark => mark is 'X' or 'x' or '.').Index();
        return Signal.Arrange(from hit in steps where hit.Item != '.' select (hit.Index * step, hit.Item == 'X' ? drum : soft));
    }
}
