namespace Engine;

/// <summary>Where particles are born and which way they leave, in the emitter's space. Shapes that have a direction point up.</summary>
public sealed class EmitterShape
{
    private readonly Func<(Vector3, Vector3)> m_Draw;

    private EmitterShape(Func<(Vector3, Vector3)> draw) => m_Draw = draw;

    /// <summary>From the origin, every way.</summary>
    public static EmitterShape Point { get; } = Sphere(0);

    /// <summary>From inside a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius) => new(() => Outwards(CosmeticRandom.OnUnitSphere, radius));

    /// <summary>From inside the upper half of a ball, outwards.</summary>
    public static EmitterShape Dome(float radius) => new(() =>
    {
        var direction = CosmeticRandom.OnUnitSphere;
        return Outwards(direction with { Y = MathF.Abs(direction.Y) }, radius);
    });

    /// <summary>From a level disc, upwards, leaning out by up to an angle in degrees.</summary>
    public static EmitterShape Cone(float angle, float radius = 0) => new(() =>
    {
        var spot = CosmeticRandom.InsideUnitCircle;
        var outwards = new Vector3(spot.X, 0, spot.Y);
        var (sin, cos) = MathF.SinCos(spot.Length() * angle * Maths.DEG_TO_RAD);
        return (outwards * radius, outwards.Normalized * sin + Vector3.Up * cos);
    });

    /// <summary>From a level circle, outwards.</summary>
    public static EmitterShape Ring(float radius) => new(() =>
    {
        var (sin, cos) = MathF.SinCos(CosmeticRandom.Value * MathF.Tau);
        return (new Vector3(cos, 0, sin) * radius, new(cos, 0, sin));
    });

    /// <summary>From inside a box, upwards, leaning any way by up to an angle in degrees.</summary>
    public static EmitterShape Box(Vector3 size, float angle = 0)
    {
        var cone = Cone(angle);
        return new(() => (new Vector3(Centred(), Centred(), Centred()) * size, cone.Draw().Direction));

        static float Centred() => CosmeticRandom.Value - 0.5f;
    }

    internal (Vector3 Position, Vector3 Direction) Draw() => m_Draw();

    private static (Vector3, Vector3) Outwards(Vector3 direction, float radius) => (direction * radius * MathF.Cbrt(CosmeticRandom.Value), direction);
}
