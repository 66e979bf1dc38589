/*
 * Turns a rectangle into a slab for the solver, flat in the plane.
 */
namespace Engine;

/// <summary>A rectangle along the transform's axes.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Center { get; set => Change(ref field, value); }
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    internal override Convex Piece(int index)
    {
        var box = Convex.Box(Center.WithZ(), Size.WithZ() / 2, Transform.LocalToWorld);
        // Dropping z leaves the rectangle's shadow: turned 60 degrees about y, it is half as wide.
        return Slab(box.Origin with { Z = 0 }, box.X with { Z = 0 }, box.Y with { Z = 0 });
    }
}
