namespace Tessel.Marching;

/// <summary>The values of both diggable grids: 0 is empty, 2 is full, and the surface lies where they pass 1.</summary>
internal static class Density
{
    public const float FULL = 2;

    private const float SURFACE = 1;

    public static int SolidBit(float value) => value >= SURFACE ? 1 : 0;

    /// <summary>The square of a distance in radii. The quotient is taken in double precision, where the square of a tiny radius is not 0.</summary>
    public static float SquaredRadii(float distanceSquared, float radius) => (float)(distanceSquared / ((double)radius * radius));

    /// <summary>Where the surface crosses the edge between two vertices.</summary>
    public static Vector3 Crossing(Vector3 from, Vector3 to, float fromValue, float toValue) =>
        from + (to - from) * Maths.Clamp01((SURFACE - fromValue) / (toValue - fromValue));
}
