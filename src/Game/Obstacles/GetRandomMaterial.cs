namespace quillfen.JAQ;

/// <summary>Gives its renderer one of several materials.</summary>
public sealed class GetRandomMaterial : Component
{
    public required Material[] m_Materials;

    protected override void OnCreate() => Entity.Get<Renderer>().Material = CosmeticRandom.Pick(m_Materials);
}
