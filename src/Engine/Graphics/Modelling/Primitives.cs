namespace Engine;

/// <summary>Plain white meshes that everyone shares, and that nobody may therefore change.</summary>
public static class Primitives
{
    /// <summary>One unit each way.</summary>
    public static Mesh Cube => field ??= Shapes.Box(1, 1, 1).Build(nameof(Cube));

    /// <summary>One unit across.</summary>
    public static Mesh Sphere => field ??= Shapes.Sphere(0.5f, 20, 12).Build(nameof(Sphere));

    /// <summary>One unit square, upright, facing -z.</summary>
    public static Mesh Quad => field ??= Shapes.Panel(1, 1).Build(nameof(Quad));

    /// <summary>One unit square, level, facing up.</summary>
    public static Mesh Plane => field ??= Shapes.Tile(1, 1).Build(nameof(Plane));
}
