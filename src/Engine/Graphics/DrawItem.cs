namespace Engine;

internal readonly record struct DrawItem(Renderer Source, Mesh Mesh, int SubMesh, Material Material, Matrix4x4 LocalToWorld, Color Tint)
{
    public bool IsEmpty => SubMesh >= Mesh.SubMeshes.Count || Mesh.SubMeshes[SubMesh].Count == 0;

    /// <summary>The item as it may be drawn where features smaller than a length in the world cannot be seen.</summary>
    public DrawItem WithoutDetail(float grain)
    {
        var squaredScale = new Vector3(LocalToWorld.X.LengthSquared(), LocalToWorld.Y.LengthSquared(), LocalToWorld.Z.LengthSquared());
        return this with { Mesh = Mesh.WithoutDetail(grain / MathF.Sqrt(squaredScale.Largest)) };
    }
}
