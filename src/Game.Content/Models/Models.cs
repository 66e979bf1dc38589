namespace quillfen.JAQ.Content;

/// <summary>Puts meshes into scenes.</summary>
public static class Models
{
    /// <summary>An entity that shows a mesh. Slots beyond the materials given take <see cref="Materials.Plain"/>.</summary>
    public static Entity Model(Mesh mesh, params Material[] materials) => new(mesh.Name) { Renderer(mesh, materials) };

    /// <summary>Like <see cref="Model"/>, for what lies too flat or too far away for its shadow to be worth drawing.</summary>
    public static Entity Shadowless(Mesh mesh, params Material[] materials)
    {
        var renderer = Renderer(mesh, materials);
        renderer.CastsShadows = false;
        return new(mesh.Name) { renderer };
    }

    /// <summary>A renderer alone, for templates whose components refer to it.</summary>
    public static MeshRenderer Renderer(Mesh mesh, params Material[] materials) =>
        new(mesh, [.. materials, .. Enumerable.Repeat(Materials.Plain, mesh.SubMeshes.Count - materials.Length)]);
}
