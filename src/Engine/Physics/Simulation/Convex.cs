using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// The one shape that contacts are worked out for: a box with the half edges X, Y and Z (mirrored and skewed as they come) or a
/// triangle with the edges X and Y, rounded by a radius and smeared along a way. A ball is a box without edges.
/// </summary>
internal readonly record struct Convex : ISupportMappable
{
    private const float TOLERANCE = 1e-3f;

    /// <summary>The centre of a box, or the first corner of a triangle.</summary>
    public Vector3 Origin { get; init; }

    public Vector3 X { get; init; }
    public Vector3 Y { get; init; }
    public Vector3 Z { get; init; }
    public float Radius { get; init; }
    public bool IsTriangle { get; init; }
    public Vector3 Smear { get; init; }

    public Vector3 Centre => IsTriangle ? Origin + (X + Y) / 3 : Origin;

    /// <summary>Half the shape's smallest width.</summary>
    public float Thickness => MathF.Min(X.Length(), MathF.Min(Y.Length(), Z.Length())) + Radius;

    public float Volume => 8 * MathF.Abs(Vector3.Dot(X, Vector3.Cross(Y, Z))) + 4f / 3 * MathF.PI * Radius * Radius * Radius;

    public Bounds Bounds
    {
        get
        {
            var bounds = IsTriangle
                ? Bounds.FromCorners(Origin + Vector3.Min(default, Vector3.Min(X, Y)), Origin + Vector3.Max(default, Vector3.Max(X, Y)))
                : new(Origin, 2 * (Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius)));
            return bounds.Smeared(Smear);
        }
    }

    public static Convex Box(Vector3 centre, Vector3 extents, in Matrix4x4 toWorld) => new()
    {
        Origin = Vector3.Transform(centre, toWorld),
        X = toWorld.X.AsVector3() * extents.X,
        Y = toWorld.Y.AsVector3() * extents.Y,
        Z = toWorld.Z.AsVector3() * extents.Z,
    };

    /// <summary>
    /// Compiles the narrow phase for these shapes, which the first collision of a level would otherwise wait for. It shares nothing
    /// with a run, so it may run on a worker at any time: the narrow phase keeps its scratch for each thread.
    /// </summary>
    public static void Rehearse()
    {
        var (box, triangle) = (Box(default, Vector3.One, Matrix4x4.Identity), Triangle(default, Vector3.UnitX, Vector3.UnitY));
        for (var i = 0; i < 3; i++)
        {
            var offset = new Vector3(0.5f * i, 0.7f, 0);
            _ = box.Overlaps(triangle with { Origin = offset }) | box.Overlaps(box with { Origin = offset, Radius = 0.1f });
        }
    }

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) => new() { Origin = a, X = b - a, Y = c - a, IsTriangle = true };

    /// <summary>The shape as it is seen from a pose.</summary>
    public Convex SeenFrom(Vector3 position, Quaternion rotation)
    {
        var back = Quaternion.Conjugate(rotation);
        return this with { Origin = back * (Origin - position), X = back * X, Y = back * Y, Z = back * Z };
    }

    public bool Resembles(in Convex other) =>
        (Vector3.Abs(Origin - other.Origin) + Vector3.Abs(X - other.X) + Vector3.Abs(Y - other.Y) + Vector3.Abs(Z - other.Z)).Largest < TOLERANCE
        && MathF.Abs(Radius - other.Radius) < TOLERANCE;

    // Both are moved to the origin first, where floats are finest.
    public bool Overlaps(in Convex other) =>
        Bounds.Overlaps(other.Bounds)
        && NarrowPhase.Overlap(this with { Origin = default }, other with { Origin = default }, JQuaternion.Identity, other.Origin - Origin);

    /// <summary>The inertia about the origin of its space, for a mass of 1.</summary>
    public JSymmetricMatrix Inertia()
    {
        var spread = (JSymmetricMatrix.Outer(X) + JSymmetricMatrix.Outer(Y) + JSymmetricMatrix.Outer(Z)) * (1f / 3)
            + JSymmetricMatrix.Identity * (Radius * Radius / 5) + JSymmetricMatrix.Outer(Centre);
        return JSymmetricMatrix.Identity * spread.Trace() - spread;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 way = direction;
        var (x, y) = (Vector3.Dot(way, X), Vector3.Dot(way, Y));
        var point = Origin;
        if (!IsTriangle) point += X * MathF.CopySign(1, x) + Y * MathF.CopySign(1, y) + Z * MathF.CopySign(1, Vector3.Dot(way, Z));
        else if (x > 0 || y > 0) point += x > y ? X : Y;

        if (Radius > 0 && way.LengthSquared() is > 0 and var squared) point += way * (Radius / MathF.Sqrt(squared));
        result = Vector3.Dot(way, Smear) > 0 ? point + Smear : point;
    }

    public void GetCenter(out JVector point) => point = Centre + Smear / 2;
}
