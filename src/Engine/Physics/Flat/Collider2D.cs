namespace Engine;

/// <summary>A shape in the plane of x and y. It touches its own kind only, and rays do not see it.</summary>
public abstract class Collider2D : ColliderBase
{
    private protected Collider2D() { }

    internal sealed override PhysicsWorld World => field ??= Physics.Worlds.Flat;

    internal sealed override void Tell(Component listener, ColliderBase other, in Contact contact) => listener.Hear((Collider2D)other, contact);

    private protected Vector3 ToPlane(Vector2 local) => Transform.TransformPoint(local.WithZ()) with { Z = 0 };

    // The solver works in space. A slab that is deeper than it is wide is never pushed out along z.
    private protected static Convex Slab(Vector3 centre, Vector3 halfWidth, Vector3 halfHeight, float radius = 0) => new()
    {
        Origin = centre,
        X = halfWidth,
        Y = halfHeight,
        Z = Vector3.Forward * (1 + halfWidth.Length() + halfHeight.Length()),
        Radius = radius,
    };
}
