namespace Engine;

/// <summary>A disc. It stays round under an uneven scale, of which the larger axis counts.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public Vector2 Center { get; set => Change(ref field, value); }
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Convex Piece(int index) =>
        new() { Origin = ToPlane(Center), Radius = Radius * Vector3.Abs(Transform.WorldScale with { Z = 0 }).Largest };
}
