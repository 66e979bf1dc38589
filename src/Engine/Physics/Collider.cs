namespace Engine;

/// <summary>A shape in space that rays hit, bodies rest on or, as a trigger, pass through.</summary>
public abstract class Collider : ColliderBase
{
    private protected Collider() { }

    /// <summary>The world box around the shape, where it is now.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh(World);
            return Extent;
        }
    }

    internal sealed override PhysicsWorld World => field ??= Physics.Worlds.Spatial;

    internal bool Raycast(in Ray ray, float limit, out RaycastHit hit)
    {
        hit = default;
        var bounds = Bounds;
        if (!RayTests.CrossesBox(ray.Origin - bounds.Center, ray.Direction, bounds.Extents, out var entry, out _) || entry > limit) return false;
        if (!Intersects(ray, out var distance, out var normal) || distance < 0 || distance > limit) return false;

        hit = new(this, ray.PointAt(distance), Vector3.Normalize(Vector3.Dot(normal, ray.Direction) > 0 ? -normal : normal), distance);
        return true;
    }

    internal sealed override void Tell(Component listener, ColliderBase other, in Contact contact) => listener.Hear((Collider)other, contact);

    /// <param name="normal">Of any length, and facing either way.</param>
    private protected abstract bool Intersects(in Ray ray, out float distance, out Vector3 normal);
}
