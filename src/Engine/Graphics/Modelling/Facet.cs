namespace Engine;

/// <summary>One triangle of a <see cref="MeshBuilder"/>, with the material slot that it is drawn in.</summary>
public readonly record struct Facet(Vertex A, Vertex B, Vertex C, int Slot = 0)
{
    public Vector3 Center => (A.Position + B.Position + C.Position) / 3;

    /// <summary>The way that the front faces, or zero when the triangle has no area.</summary>
    public Vector3 Normal => Vector3.Cross(B.Position - A.Position, C.Position - A.Position).Normalized;

    internal Facet Flipped => this with { B = C, C = B };

    internal Facet Map(Func<Vertex, Vertex> change) => new(change(A), change(B), change(C), Slot);
}
