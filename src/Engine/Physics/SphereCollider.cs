/*
 * Supplies a ball as a single point piece with a world-space radius, and intersects rays with that
 * same piece.
 */
namespace Engine;

/// <summary>A ball. It stays round under an uneven scale, of which the largest axis counts.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Convex Piece(int index) =>
        new() { Origin = Transform.TransformPoint(Center), Radius = Radius * Vector3.Abs(Transform.WorldScale).Largest };

    /// <summary>
    /// Needs a direction of unit length. With radius 1, a centre 5 ahead and a ray passing 0.6 from
    /// it, the half chord is 0.8 and the distance 4.2. The distance is negative when the ray starts
    /// inside.
    /// </summary>
    private protected override bool Intersects(in Ray ray, out float distance, out Vector3 normal)
    {
        var ball = Piece(0);
        var closest = Vector3.Dot(ball.Origin - ray.Origin, ray.Direction);
        var halfChordSquared = ball.Radius * ball.Radius - Vector3.DistanceSquared(ray.PointAt(closest), ball.Origin);
        distance = closest - MathF.Sqrt(MathF.Max(halfChordSquared, 0));
        normal = ray.PointAt(distance) - ball.Origin;
        return halfChordSquared > 0;
    }
}
