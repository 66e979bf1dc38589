namespace Tessel.SeededRandom;

/// <summary>The way from a level's seed to the generator that builds it.</summary>
public static class LevelSeeds
{
    /// <summary>The replacement that the first matching entry gives a seed, or else the seed itself.</summary>
    public static uint Override(uint seed, IEnumerable<(int Seed, uint Replacement)> overrides) =>
        overrides.Where(entry => entry.Seed == seed).Select(entry => entry.Replacement).FirstOrDefault(seed);

    /// <summary>A generator past its first draws, which are alike for neighbouring seeds.</summary>
    public static LehmerRandom WarmedUp(uint seed, int draws)
    {
        var generator = new LehmerRandom(seed);
        for (var i = 0; i < draws; i++) generator.Range(0, float.PositiveInfinity);
        return generator;
    }
}
