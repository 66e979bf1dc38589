/*
 * Puts one material on the whole renderer and later restores the first set, with both operations
 * going through the same lazy lookup.
 */
namespace Tessel.Widgets;

/// <summary>Remembers the materials that its entity's renderer began with.</summary>
public class RendererLinker : Component
{
    private Renderer? m_Renderer;
    private Material[] m_DefaultMaterials = [];

    public void SwitchMaterial(Material material)
    {
        var renderer = Link();
        // One entry per slot, so a renderer with three materials gets the same one three times.
        var materials = new Material[renderer.Materials.Length];
        Array.Fill(materials, material);
        renderer.Materials = materials;
    }

    public void ResetMaterial() => Link().Materials = [.. m_DefaultMaterials];

    protected override void OnCreate() => Link();

    private Renderer Link()
    {
        // Only the first call takes the snapshot, since a later one would record switched
        // materials as the defaults.
        if (m_Renderer is not null) return m_Renderer;

        m_Renderer = Entity.Get<Renderer>();
        m_DefaultMaterials = [.. m_Renderer.Materials];
        return m_Renderer;
    }
}
