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

    public static Line Plan(Road road)
    {
        var columns = Maths.RoundToInt((road.Lane.Y - road.Lane.X) / GRID) + 1;
        Way?[] ways = [new(road.Start, null)];
        for (var stride = 1; stride <= STRIDES; stride++) ways = Extend(ways, road, road.Z + stride * STRIDE, columns);

        var xs = new float[STRIDES + 1];
        var way = ways.OfType<Way>().MaxBy(end => end.Prospect.Promise - MathF.Abs(end.Prospect.X) * OFF_CENTRE_COST);
        for (var i = STRIDES; way is not null; way = way.Before) xs[i--] = way.Prospect.X;
        return new(road.Z, STRIDE, xs);
    }

    private static Way?[] Extend(Way?[] ways, Road road, float z, int columns)
    {
        var (rear, front) = (z - STRIDE + road.Body.Min.Z, z + road.Body.Max.Z);
        var level = Select(road, thing => thing.Box.Max.Z > rear && thing.Box.Min.Z < front);
        var inRange = Select(road, thing => thing.Kind == ThingKind.Target && thing.Box.Min.Z > z && thing.Box.Min.Z < z - STRIDE / 2 + road.Range);

        var best = new (Prospect Prospect, Way? Before)[columns * 2];
        foreach (var way in ways.OfType<Way>())
        {
            var column = Maths.RoundToInt((way.Prospect.X - road.Lane.X) / GRID);
            var reach = (int)(Driver.STEERING_SPEED * STRIDE / way.Prospect.Speed / GRID);
            for (var next = int.Max(column - reach, 0); next <= int.Min(column + reach, columns - 1); next++)
            {
                var prospect = way.Prospect;
                prospect.Advance(road, road.Lane.X + next * GRID, STRIDE, level, inRange);
                ref var slot = ref best[prospect.Height > 0 ? columns + next : next];
                if (slot.Before is null || prospect.Promise > slot.Prospect.Promise) slot = (prospect, way);
            }
        }

        return Array.ConvertAll(best, slot => slot.Before is null ? null : new Way(slot.Prospect, slot.Before));
    }

    private static int[] Select(Road road, Func<Thing, bool> test) => [.. Enumerable.Range(0, road.Things.Length).Where(i => test(road.Things[i]))];

    private sealed record Way(Prospect Prospect, Way? Before);
}
