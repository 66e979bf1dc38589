/*
 * Flashes a wall on each hit and, on destruction, removes it at once, leaving only particles that
 * are spawned without it as parent.
 */
namespace quillfen.JAQ;

/// <summary>A wall, which changes colour after each hit and bursts into particles.</summary>
public sealed class WallDestroyable : FlashingDestroyable
{
    public required Material m_DamageMaterial;
    public required Material[] m_DefaultMaterials;
    public required Template m_PS_Particles;

    public override void DestroyFeedback()
    {
        CancelCalls();
        m_PS_Particles.Instantiate(Transform.Position, Quaternion.Identity);
        Entity.Destroy();
    }

    protected override void ShowDamage(MeshRenderer renderer) => renderer.Material = m_DamageMaterial;

    /// <summary>
    /// Drawn for each renderer, so one wall can end up in several colours.
    /// </summary>
    protected override void ShowDefault(MeshRenderer renderer) => renderer.Material = CosmeticRandom.Pick(m_DefaultMaterials);
}
