namespace quillfen.JAQ;

/// <summary>Hands the support's bender to the squad, or to the shop's preview, that the support stands in.</summary>
public sealed class DeformableSocle : Component
{
    public required MeshBender m_Deformer;

    private PlayerBehaviour? m_Squad;
    private SkinPrevisualization? m_Preview;

    protected override void OnFirstFrame()
    {
        m_Squad = Entity.FindInParents<PlayerBehaviour>();
        m_Preview = m_Squad is null ? Entity.FindInParents<SkinPrevisualization>() : null;
        m_Squad?.GetDeformer = m_Deformer;
        m_Preview?.GetDeformer = m_Deformer;
    }

    // The next support may have handed over its own already.
    protected override void OnDestroy()
    {
        if (m_Squad?.GetDeformer == m_Deformer) m_Squad.GetDeformer = null;
        if (m_Preview?.GetDeformer == m_Deformer) m_Preview.GetDeformer = null;
    }
}
