namespace Testing;

/// <summary>A stretch of the mix. Its measures are those of the left channel.</summary>
public sealed class Heard(float[] interleaved)
{
    public float[] Left { get; } = [.. interleaved.Where((_, i) => i % 2 == 0)];
    public float[] Right { get; } = [.. interleaved.Where((_, i) => i % 2 == 1)];

    public float Peak => Left.Max(MathF.Abs);
    public float Last => Left[^1];

    /// <summary>The largest step from one sample to the next: a click shows here.</summary>
    public float LargestStep => Left.Zip(Left.Skip(1), (a, b) => MathF.Abs(b - a)).Max();

    /// <summary>The frequency of a plain tone, from how often it rises through zero.</summary>
    public float Frequency => Left.Zip(Left.Skip(1)).Count(pair => pair is ( <= 0, > 0)) * (float)AudioTap.SAMPLE_RATE / Left.Length;
}
