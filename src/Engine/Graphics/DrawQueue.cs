namespace Engine;

/// <summary>
/// What one view is to draw. Opaque items are regrouped, so that those with one mesh and material take one call. Blended items
/// go by their renderer's sorting order, then from far to near, and those of one renderer keep the order in which they were added.
/// </summary>
public sealed class DrawQueue
{
    internal List<DrawItem> Items { get; } = [];

    /// <summary>The renderer that is adding its items.</summary>
    internal Renderer Source { get; set; } = null!;

    /// <param name="tint">Multiplies the material's colour without costing a call of its own.</param>
    public void Add(Mesh mesh, int subMesh, Material material, in Matrix4x4 localToWorld, Color tint) =>
        Items.Add(new(Source, mesh, subMesh, material, localToWorld, tint));
}
