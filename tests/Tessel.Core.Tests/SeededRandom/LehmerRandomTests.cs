/*
 * Checks the seeded generator and the shuffles, picks and Gaussian draws built on it. A step
 * multiplies the state, wraps the product to 32 bits, reduces it and returns it as a fraction of
 * 2^32. Before builds a generator whose next product is known, so that edge cases can be reached
 * directly; the other tests rely on the fixed sequence of seed 1. Each draw advances the state, so
 * the number and order of draws are part of the expected results.
 */
using Tessel.SeededRandom;
using Picks = Tessel.Math.Random;

namespace Tessel.Core.Tests.SeededRandom;

public class LehmerRandomTests : EngineTest
{
    /// <summary>
    /// Only products from 4294967291 upwards are changed by the reduction, which subtracts that
    /// number: 4294967293 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(279470273u, 279470273u)]
    [InlineData(176557072u, 176557072u)] // from 16: wraps without being reduced
    [InlineData(4294967290u, 4294967290u)]
    [InlineData(4294967291u, 0u)]
    [InlineData(4294967293u, 2u)]
    public void A_step_wraps_its_product_and_then_reduces_it(uint product, uint state)
    {
        var random = Before(product);

        Assert.Equal((float)(state / 4294967296.0), random.Value);
        Assert.Equal(state, random.Current);
    }

    [Fact]
    public void A_sequence_restarts_with_its_seed_and_resumes_from_a_saved_state()
    {
        var random = new LehmerRandom(1);
        Assert.Equal([65, 257, 711, 877], Enumerable.Range(0, 4).Select(_ => random.Range(0, 1000)));

        random.SetSeed(1);
        // One draw is used up here, so the resumed generator continues with the second number,
        // 257. Restoring the state leaves its own seed at 99.
        _ = random.Value;
        var resumed = new LehmerRandom(99);
        resumed.SetCurrent(random.Current);

        Assert.Equal((257, 99u), (resumed.Range(0, 1000), resumed.Seed));
    }

    [Theory]
    [InlineData(4294967200u, 8, 5f)]
    [InlineData(0u, 3, 2f)]
    public void Only_a_range_of_floats_reaches_its_maximum(uint product, int whole, float real)
    {
        // Each check needs a fresh generator. For 4294967200 the fraction rounds to 1 as a float,
        // which gives 5 in the range of floats, while the whole number must still stay below 9.
        Assert.Equal(whole, Before(product).Range(3, 9));
        Assert.Equal(real, Before(product).Range(2f, 5f));
    }

    [Fact]
    public void A_draw_allocates_nothing() =>
        Assert.Equal(0, AllocatedBy(() => _ = LehmerRandom.GlobalInstance.Range(0, 9) + LehmerRandom.GlobalInstance.Range(0f, 1f)));

    [Fact]
    public void A_shuffle_swaps_each_place_with_a_lower_one()
    {
        List<int> seeded = [0, 1, 2, 3, 4], cosmetic = [.. Enumerable.Range(0, 50)];

        // Seed 1 draws about 0.065, 0.257, 0.711 and 0.877. Going down from the last place, 4
        // swaps with 0, 3 with 0, 2 with 1 and 1 with 0, which gives 2, 3, 1, 4, 0.
        seeded.Shuffle(new(1));
        cosmetic.Shuffle();

        Assert.Equal([2, 3, 1, 4, 0], seeded);
        Assert.All(cosmetic, (element, place) => Assert.NotEqual(place, element));
        Assert.Equal(Enumerable.Range(0, 50), cosmetic.Order());
    }

    [Theory]
    [InlineData(-3, new int[0])]
    [InlineData(2, new[] { 0, 2 })]
    [InlineData(10, new[] { 0, 2, 4, 3, 1 })]
    public void Picks_without_repetition_come_in_draw_order(int count, int[] expected)
    {
        // Both ends of the range count, so five numbers exist and a count of 10 is cut to 5. The
        // first draw takes 0; the second, 0.257 × 4, points to place 1 of the remaining 1, 2, 3,
        // 4, which is 2.
        Assert.Equal(expected, Picks.GetRandomNonDuplicateInts(0, 4, count, new(1)));
        Assert.Equal(expected, Picks.GetRandomNonDuplicates(new HashSet<int> { 0, 1, 2, 3, 4 }, count, new(1)));
    }

    [Fact]
    public void Gaussian_draws_have_their_mean_and_spread_and_keep_to_their_range()
    {
        var random = new LehmerRandom(7);
        var draws = Enumerable.Range(0, 5000).Select(_ => Picks.RandomGaussian(10, 2, random)).ToList();

        Near.Equal(10, draws.Average(), 0.1);
        Near.Equal(4, draws.Average(draw => (draw - 10) * (draw - 10)), 0.25);
        Assert.Equal([0, 1, 2, 3, 4], draws.Select(_ => Picks.RandomGaussianRange(0, 5, random)).Distinct().Order());
        // Seed 0 keeps the state at zero, so this also covers a generator that draws nothing but
        // zeros.
        Assert.Equal(3, Picks.RandomGaussianRange(3, 4, new(0)));
    }

    [Theory]
    [InlineData(1u << 30, 0)]
    [InlineData((1u << 30) + 1000, 2)]
    public void A_weighted_pick_passes_over_an_item_without_weight(uint product, int expected)
    {
        // 2^30 is a quarter of 2^32 and lands on 1 of the total weight 4, exactly the end of a.
        // Slightly more passes over b, whose weight is 0, and reaches c.
        Assert.Equal("abc"[expected], Picks.GetRandomElementFromWeightedList(['a', 'b', 'c'], [1, 0, 3], 0, Before(product), out var index));
        Assert.Equal(expected, index);
        Assert.ThrowsAny<Exception>(() => Picks.GetRandomElementFromWeightedList(['a'], [1], 100, Before(product), out _));
    }

    // A generator whose next wrapped product is the given one, found with the multiplier's inverse modulo 2^32.
    private static LehmerRandom Before(uint product) => new(unchecked(product * (uint)BigInteger.ModPow(279470273, int.MaxValue, 1L << 32)));
}
