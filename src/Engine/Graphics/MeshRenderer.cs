namespace Engine;

/// <summary>Draws a mesh, with a material for each of its sub-meshes.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, params ReadOnlySpan<Material> materials) => (Mesh, Materials) = (mesh, [.. materials]);

    public Mesh? Mesh { get; set; }

    /// <summary>Multiplies the colours of the materials. Unlike a material of its own, it lets the renderer share a call with its like.</summary>
    public Color Tint { get; set; } = Color.White;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    internal override void Submit(DrawQueue queue, Camera? camera)
    {
        if (Mesh is null) return;

        var slots = int.Min(Mesh.SubMeshes.Count, Materials.Length);
        for (var slot = 0; slot < slots; slot++)
        {
            // A slot left empty leaves its sub-mesh undrawn.
            if (Materials[slot] is { } material) queue.Add(Mesh, slot, material, Transform.LocalToWorld, Tint);
        }
    }
}
