/// <summary>The setters return a changed copy.</summary>
public static class VectorExtensions
{
    public static Vector3 SetX(this Vector3 v, float value) => v with { X = value };

    public static Vector3 SetY(this Vector3 v, float value) => v with { Y = value };

    public static Vector3 SetZ(this Vector3 v, float value) => v with { Z = value };

    public static Vector2 SetX(this Vector2 v, float value) => v with { X = value };

    public static Vector2 SetY(this Vector2 v, float value) => v with { Y = value };

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        // A quarter turn takes (1, 0) to about (0, 1): the sine is 1 and the cosine nearly 0, so x
        // moves into y.
        var (sin, cos) = MathF.SinCos(degrees * Maths.DEG_TO_RAD);
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>
    /// Averages the positions in a single pass over the sequence. It needs at least one, since the
    /// sum is divided by the count.
    /// </summary>
    public static Vector3 GetCenterPosition(this IEnumerable<Vector3> positions)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var position in positions) (sum, count) = (sum + position, count + 1);
        return sum / count;
    }

    public static Vector2 xy(this Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// The z of the vector becomes the y of the result: (1, 2, 3) gives (1, 3).
    /// </summary>
    public static Vector2 xz(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 yz(this Vector3 v) => new(v.Y, v.Z);
}
