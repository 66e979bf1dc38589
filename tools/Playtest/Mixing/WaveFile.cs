/*
 * Writes the header field by field, then the samples, so the order and width of each write are the
 * format itself.
 */
namespace Playtest;

/// <summary>Writes stereo samples as 16-bit sound files that any player opens.</summary>
public static class WaveFile
{
    public static void Write(string path, ReadOnlySpan<float> interleaved, int sampleRate)
    {
        const short CHANNELS = 2, BITS = 16;
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = interleaved.Length * BITS / 8;
        writer.Write("RIFF"u8);
        // The bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data header,
        // then the samples.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(CHANNELS);
        writer.Write(sampleRate);
        writer.Write(sampleRate * CHANNELS * BITS / 8);
        writer.Write((short)(CHANNELS * BITS / 8));
        writer.Write(BITS);
        writer.Write("data"u8);
        writer.Write(bytes);
        // Clamped first, since a louder sample would not fit a short.
        foreach (var sample in interleaved) writer.Write((short)MathF.Round(float.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
