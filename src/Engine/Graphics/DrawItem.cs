namespace Engine;

internal readonly record struct DrawItem(Renderer Source, Mesh Mesh, int SubMesh, Material Material, Matrix4x4 LocalToWorld, Color Tint)
{
    public bool IsEmpty => SubMesh >= Mesh.SubMeshes.Count || Mesh.SubMeshes[SubMesh].Count == 0;

    /// <summary>In the world, no edge of a triangle is longer than this.</summary>
    public float LongestEdge => Mesh.LongestEdge * Scale;

    private float Scale =>
        MathF.Sqrt(new Vector3(LocalToWorld.X.LengthSquared(), LocalToWorld.Y.LengthSquared(), LocalToWorld.Z.LengthSquared()).Largest);

    /// <summary>The item as it may be drawn where features smaller than a length in the world cannot be seen.</summary>
    public DrawItem WithoutDetail(float grain) => this with { Mesh = Mesh.WithoutDetail(grain / Scale) };
}
