namespace Engine;

/// <summary>The generator for choices that need not repeat with a level. A host may seed it to make a whole run repeatable.</summary>
public static class CosmeticRandom
{
    private static Random s_Generator = new();

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => s_Generator.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new(new Vector2(cos, sin) * MathF.Sqrt(1 - height * height), height);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static void Seed(int seed) => s_Generator = new(seed);

    /// <summary>
    /// Runs work whose choices nobody sees, such as a model made ahead of its first use, on a generator of its own: the run's stream
    /// is left as it was, so the choices that are seen come out as they would have without it. Main thread only, as all of this is.
    /// </summary>
    public static void Aside(Action work)
    {
        var kept = s_Generator;
        s_Generator = new(0);
        try
        {
            work();
        }
        finally
        {
            s_Generator = kept;
        }
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>; min when there is none.</summary>
    public static int Range(int min, int max) => max > min ? s_Generator.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
