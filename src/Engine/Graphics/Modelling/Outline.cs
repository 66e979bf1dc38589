namespace Engine;

/// <summary>Closed plane figures that do not cross themselves, as <see cref="Shapes.Extrude"/> takes them.</summary>
public static class Outline
{
    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Vector2[] Circle(float radius, int sides) => [.. Enumerable.Range(0, sides).Select(i => Spoke(i, sides) * radius)];

    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Spoke(i, points * 2) * (i % 2 == 0 ? outerRadius : innerRadius))];

    /// <summary>The same corners, counter-clockwise.</summary>
    internal static Vector2[] CounterClockwise(ReadOnlySpan<Vector2> corners)
    {
        var ordered = corners.ToArray();
        var area = ordered.Select((corner, i) => Vector2.Cross(corner, ordered[(i + 1) % ordered.Length])).Sum();
        if (area < 0) Array.Reverse(ordered);
        return ordered;
    }

    /// <summary>The outward normal of the edge that leaves a corner of a counter-clockwise outline.</summary>
    internal static Vector2 EdgeNormal(Vector2[] corners, int index)
    {
        var along = (corners[(index + 1) % corners.Length] - corners[index % corners.Length]).Normalized;
        return new(along.Y, -along.X);
    }

    /// <summary>Moves every edge of a counter-clockwise outline inward.</summary>
    internal static Vector2[] Inset(Vector2[] corners, float distance) =>
    [
        .. corners.Select((corner, i) =>
        {
            var (before, after) = (EdgeNormal(corners, i + corners.Length - 1), EdgeNormal(corners, i));
            return corner - (before + after) * distance / (1 + Vector2.Dot(before, after));
        }),
    ];

    /// <summary>Cuts a counter-clockwise outline into triangles by clipping its ears.</summary>
    internal static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(Vector2[] corners)
    {
        var rest = corners.ToList();
        while (rest.Count >= 3)
        {
            var ear = Enumerable.Range(0, rest.Count).FirstOrDefault(IsEar, -1);
            if (ear < 0) throw new ArgumentException("The outline crosses itself or has no area.", nameof(corners));

            yield return CornerAt(ear);
            rest.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) CornerAt(int i) => (rest[(i + rest.Count - 1) % rest.Count], rest[i], rest[(i + 1) % rest.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Turn(a, b, c) > 0
                && !rest.Exists(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    private static Vector2 Spoke(int index, int count)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
        return new(sin, cos);
    }
}
