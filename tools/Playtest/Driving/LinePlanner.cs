using System.Buffers;

namespace Playtest;

/// <summary>
/// Finds the most rewarding line through what is in sight. It goes down the road stride by stride, and keeps for each place across it
/// the most promising way of getting there on the ground, and the most promising one through the air.
/// </summary>
internal static class LinePlanner
{
    private const float STRIDE = 1.5f;
    private const int STRIDES = (int)(Road.SIGHT / STRIDE);
    private const float GRID = 0.4f;

    /// <summary>What it costs to end a unit from the middle, where the next choice is easiest.</summary>
    private const float OFF_CENTRE_COST = 0.03f;

    // It reuses its memory, or the benchmark would see the player's garbage collected in the middle of a level.
    public static Line Plan(Road road)
    {
        var places = 2 * (Maths.RoundToInt((road.Lane.Y - road.Lane.X) / GRID) + 1);
        var ways = ArrayPool<Way>.Shared.Rent((STRIDES + 1) * places);
        Array.Clear(ways);
        ways[0] = new(road.Start, Before: 0);
        for (var stride = 1; stride <= STRIDES; stride++) Extend(After(stride - 1), After(stride), road, road.Z + stride * STRIDE);

        var xs = new float[STRIDES + 1];
        var place = Enumerable.Range(0, places).MaxBy(end => After(STRIDES)[end].Worth);
        for (var stride = STRIDES; stride >= 0; stride--) (xs[stride], place) = (After(stride)[place].Prospect.X, After(stride)[place].Before ?? 0);
        ArrayPool<Way>.Shared.Return(ways);
        return new(road.Z, STRIDE, xs);

        Span<Way> After(int stride) => ways.AsSpan(stride * places, places);
    }

    private static void Extend(ReadOnlySpan<Way> ways, Span<Way> best, Road road, float z)
    {
        Span<int> level = stackalloc int[Road.MOST_THINGS];
        Span<int> inRange = stackalloc int[Road.MOST_THINGS];
        var (levelCount, inRangeCount, columns) = (0, 0, best.Length / 2);
        for (var i = 0; i < road.Things.Length; i++)
        {
            var (kind, box) = (road.Things[i].Kind, road.Things[i].Box);
            if (box.Max.Z > z - STRIDE + road.Body.Min.Z && box.Min.Z < z + road.Body.Max.Z) level[levelCount++] = i;
            if (kind == ThingKind.Target && box.Min.Z > z && box.Min.Z < z - STRIDE / 2 + road.Range) inRange[inRangeCount++] = i;
        }

        for (var place = 0; place < ways.Length; place++)
        {
            if (ways[place] is not { Before: not null, Prospect: var start }) continue;

            var column = Maths.RoundToInt((start.X - road.Lane.X) / GRID);
            var reach = (int)(Driver.STEERING_SPEED * STRIDE / start.Speed / GRID);
            for (var next = int.Max(column - reach, 0); next <= int.Min(column + reach, columns - 1); next++)
            {
                var prospect = start;
                prospect.Advance(road, road.Lane.X + next * GRID, STRIDE, level[..levelCount], inRange[..inRangeCount]);
                ref var slot = ref best[prospect.Height > 0 ? columns + next : next];
                if (slot.Before is null || prospect.Promise > slot.Prospect.Promise) slot = new(prospect, place);
            }
        }
    }

    /// <param name="Before">The place that it comes from, a stride earlier; null where no way leads.</param>
    private readonly record struct Way(Prospect Prospect, int? Before)
    {
        public float Worth => Before is null ? float.NegativeInfinity : Prospect.Promise - MathF.Abs(Prospect.X) * OFF_CENTRE_COST;
    }
}
