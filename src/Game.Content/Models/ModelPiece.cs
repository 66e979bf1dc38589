namespace quillfen.JAQ.Content;

/// <summary>A part of a model that can come off. Its mesh is centred on its own origin, and belongs at <paramref name="Position"/>.</summary>
public readonly record struct ModelPiece(Mesh Mesh, Vector3 Position)
{
    /// <summary>The size of the box that holds it.</summary>
    public Vector3 Size => Mesh.Bounds.Size;

    public Entity ToEntity() => Models.Model(Mesh).At(Position);

    internal static ModelPiece Of(string name, MeshBuilder shape)
    {
        var center = shape.Build().Bounds.Center;
        return new(shape.At(-center).Build(name), center);
    }

    /// <summary>The same mesh at another place, so that both are drawn in one call.</summary>
    internal ModelPiece Moved(float x, float y, float z) => this with { Position = Position + new Vector3(x, y, z) };

    /// <summary>The piece at each side of the middle.</summary>
    internal ModelPiece[] Pair(float x) => [Moved(-x, 0, 0), Moved(x, 0, 0)];
}
