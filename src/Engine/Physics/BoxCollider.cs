/*
 * Gives the solver a single box piece, and tests rays in local space, where the box lies along the
 * axes. Changing the centre or size marks the collider stale, so its next refresh measures it
 * again.
 */
namespace Engine;

/// <summary>A box along the transform's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Convex Piece(int index) => Convex.Box(Center, Size / 2, Transform.LocalToWorld);

    private protected override bool Intersects(in Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        if (!RayTests.ToLocal(ray, Transform, out var origin, out var direction, out var normalToWorld)) return false;
        // A negative size counts as its absolute value.
        if (!RayTests.CrossesBox(origin - Center, direction, Vector3.Abs(Size) / 2, out distance, out var face)) return false;

        normal = Vector3.TransformNormal(face, normalToWorld);
        return true;
    }
}
