/*
 * Hands the solver one convex piece per triangle, and tests rays against the triangles one by one
 * in local space. The mesh's version is part of the refresh check, so an edited mesh is measured
 * again without a setter being called. Without a mesh there are no pieces and rays hit nothing.
 */
namespace Engine;

/// <summary>The triangles of a mesh, from both sides, for things that stand still. It follows the changes of its mesh.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set => Change(ref field, value); }

    internal override int PieceCount => Mesh?.TriangleCount ?? 0;

    private protected override int ShapeVersion => Mesh?.Version ?? 0;

    internal override Convex Piece(int index) => Convex.Triangle(
        Transform.TransformPoint(Corner(index, 0)), Transform.TransformPoint(Corner(index, 1)), Transform.TransformPoint(Corner(index, 2)));

    private protected override Bounds Measure() => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    private protected override bool Intersects(in Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, default);
        if (!RayTests.ToLocal(ray, Transform, out var origin, out var direction, out var normalToWorld)) return false;

        for (var i = 0; i < PieceCount; i++)
        {
            var (a, b, c) = (Corner(i, 0), Corner(i, 1), Corner(i, 2));
            // Only a strictly nearer hit replaces the last, so of two equally distant triangles
            // the first wins.
            if (!RayTests.HitsTriangle(origin, direction, a, b, c, out var along) || along >= distance) continue;

            (distance, normal) = (along, Vector3.TransformNormal(Vector3.Cross(b - a, c - a), normalToWorld));
        }

        return float.IsFinite(distance);
    }

    /// <summary>
    /// Needs a mesh, which an index below PieceCount implies.
    /// </summary>
    private Vector3 Corner(int triangle, int corner) => Mesh!.Vertices[Mesh.Indices[triangle * 3 + corner]].Position;
}
