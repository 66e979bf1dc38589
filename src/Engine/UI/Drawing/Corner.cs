namespace Engine.UI;

/// <summary>A corner of a convex, textured polygon.</summary>
internal readonly record struct Corner(Vector3 Position, Vector2 Uv)
{
    /// <summary>The most corners that a polygon has after all its cuts.</summary>
    public const int MOST = 12;

    /// <summary>Cuts a polygon along a line, in place, keeping the side that the normal points to. Returns the corners left.</summary>
    public static int Cut(Span<Corner> polygon, int count, Vector2 pointOnLine, Vector2 normal)
    {
        Span<Corner> whole = stackalloc Corner[count];
        polygon[..count].CopyTo(whole);

        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (whole[i], whole[(i + 1) % count]);
            var (depthA, depthB) = (Vector2.Dot(a.Position.XY - pointOnLine, normal), Vector2.Dot(b.Position.XY - pointOnLine, normal));
            if (depthA >= 0) polygon[kept++] = a;
            if (depthA * depthB >= 0) continue;

            var share = depthA / (depthA - depthB);
            polygon[kept++] = new(Vector3.Lerp(a.Position, b.Position, share), Vector2.Lerp(a.Uv, b.Uv, share));
        }

        return kept;
    }
}
