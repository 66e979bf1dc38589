using System.Diagnostics;
using Tessel.SeededRandom;

namespace Tessel.Math;

/// <summary>Seeded picks and Gaussian draws. Without a generator they use <see cref="LehmerRandom.GlobalInstance"/>.</summary>
public static class Random
{
    public static T GetRandomFromList<T>(List<T> items, LehmerRandom? random = null) => items[OrShared(random).Range(0, items.Count)];

    public static T GetRandomFromHashSet<T>(HashSet<T> items, LehmerRandom? random = null) => GetRandomFromList([.. items], random);

    /// <summary>Up to <paramref name="count"/> different elements, in the order in which they were drawn.</summary>
    public static List<T> GetRandomNonDuplicates<T>(List<T> items, int count, LehmerRandom? random = null) =>
        Draw([.. items], int.Min(count, items.Count), size => OrShared(random).Range(0, size));

    /// <inheritdoc cref="GetRandomNonDuplicates{T}(List{T}, int, LehmerRandom?)"/>
    public static List<T> GetRandomNonDuplicates<T>(HashSet<T> items, int count, LehmerRandom? random = null) =>
        GetRandomNonDuplicates(items.ToList(), count, random);

    /// <summary>Up to <paramref name="count"/> different whole numbers, both bounds included.</summary>
    public static List<int> GetRandomNonDuplicateInts(int minValue, int maxValue, int count, LehmerRandom? random = null) =>
        GetRandomNonDuplicates(Enumerable.Range(minValue, int.Max(maxValue - minValue + 1, 0)).ToList(), count, random);

    /// <summary>Different elements, those in the middle of the list being the likeliest. The list must hold enough of them.</summary>
    public static List<T> GetRandomGaussianNonDuplicates<T>(List<T> items, int count, LehmerRandom? random = null) =>
        Draw([.. items], count, size => RandomGaussianRange(0, size, random));

    /// <summary>A Box-Muller draw, which takes two steps of the generator.</summary>
    public static float RandomGaussian(float mean, float stdDev, LehmerRandom? random = null)
    {
        var radius = MathF.Sqrt(-2 * MathF.Log(OrShared(random).Range(0f, 1f)));
        return radius * MathF.Cos(OrShared(random).Range(0f, 1f) * MathF.Tau) * stdDev + mean;
    }

    /// <summary>A Gaussian draw held between two bounds, which lie three standard deviations from its mean.</summary>
    public static float RandomGaussianRange(float minValue, float maxValue, LehmerRandom? random = null)
    {
        var drawn = RandomGaussian((minValue + maxValue) * 0.5f, (maxValue - minValue) / 6, random);

        // A generator that is stuck at 0 gives infinity, or NaN when the range is a single value.
        return float.MinNumber(float.MaxNumber(drawn, minValue), maxValue);
    }

    /// <summary>The same for whole numbers, without <paramref name="maxValue"/> itself.</summary>
    public static int RandomGaussianRange(int minValue, int maxValue, LehmerRandom? random = null) =>
        Maths.RoundToInt(RandomGaussianRange((float)minValue, maxValue - 1, random));

    public static T GetRandomElementFromWeightedList<T>(T[] items, float[] weights) =>
        GetRandomElementFromWeightedList(items, weights, 0, null, out _);

    /// <param name="sumWeight">The sum of the weights, or 0 to have it worked out.</param>
    public static T GetRandomElementFromWeightedList<T>(T[] items, float[] weights, float sumWeight, LehmerRandom? random, out int index)
    {
        var drawn = OrShared(random).Range(0f, sumWeight == 0 ? weights.Sum() : sumWeight);
        var reached = 0f;
        for (index = 0; index < int.Min(items.Length, weights.Length); index++)
        {
            reached += weights[index];
            if (drawn <= reached) return items[index];
        }

        throw new UnreachableException("Unreachable exception");
    }

    private static LehmerRandom OrShared(LehmerRandom? random) => random ?? LehmerRandom.GlobalInstance;

    private static List<T> Draw<T>(List<T> pool, int count, Func<int, int> indexBelow)
    {
        List<T> drawn = [];
        while (drawn.Count < count)
        {
            var index = indexBelow(pool.Count);
            drawn.Add(pool[index]);
            pool.RemoveAt(index);
        }

        return drawn;
    }
}
