namespace Engine;

/// <summary>A touch between two solids of the plane, as one of them sees it. Point and normal are zero once the two have parted.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Normal">Points away from the other side.</param>
public readonly record struct Collision2D(Collider2D Collider, Vector2 Point, Vector2 Normal);
