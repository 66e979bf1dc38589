namespace Tessel.Marching;

/// <summary>The values of both diggable grids: 0 is empty, 2 is full, and the surface lies where they pass 1.</summary>
internal static class Density
{
    public const float FULL = 2;

    private const float SURFACE = 1;

    public static int SolidBit(float value) => value >= SURFACE ? 1 : 0;

    /// <summary>Where the surface crosses the edge between two vertices.</summary>
    public static Vector3 Crossing(Vector3 from, Vector3 to, float fromValue, float toValue) =>
        from + (to - from) * Maths.Clamp01((SURFACE - fromValue) / (toValue - fromValue));
}
