namespace Tessel.SeededRandom;

/// <summary>The generator for everything that must repeat for a seed. Levels are made from its exact sequence, so that must never change.</summary>
public class LehmerRandom
{
    private const uint RNG_NP1 = 279470273;
    private const uint RNG_NP2 = 4294967291;
    private const float TO_UNIT = 1f / (1L << 32);

    private uint m_Seed;
    private uint m_Current;

    public LehmerRandom() => SetSeedFromTime();

    public LehmerRandom(uint seed) => SetSeed(seed);

    /// <summary>The generator of callers that bring none. It starts from the clock, and every draw shifts it for all who share it.</summary>
    public static LehmerRandom GlobalInstance => PerRun<LehmerRandom>.Value;

    public uint Seed => m_Seed;
    public uint Current => m_Current;

    /// <summary>Draws a number from 0 to 1. Rounding makes it exactly 1 for the very highest states.</summary>
    public float Value
    {
        get
        {
            // The product wraps at 32 bits before it is reduced.
            m_Current = unchecked(m_Current * RNG_NP1);
            if (m_Current >= RNG_NP2) m_Current -= RNG_NP2;
            return m_Current * TO_UNIT;
        }
    }

    /// <summary>Restarts the sequence. From a seed of 0 every draw is its minimum.</summary>
    public void SetSeed(uint seed) => m_Seed = m_Current = seed;

    public void SetSeedFromTime() => SetSeed(unchecked((uint)Time.LocalNow.Ticks));

    /// <summary>Resumes a sequence from a saved <see cref="Current"/>.</summary>
    public void SetCurrent(uint current) => m_Current = current;

    /// <summary>Draws a whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max)
    {
        var drawn = min + (long)MathF.Floor(Value * ((long)max - min));
        return (int)(max > min ? long.Min(drawn, max - 1) : drawn);
    }

    public float Range(float min, float max) => (max - min) * Value + min;
}
