namespace quillfen.JAQ;

/// <summary>A parked car. Shot to pieces, it is thrown off the track; rammed, it burns out where it stands.</summary>
public sealed class CarObstacle : BaseObstacle
{
    public required MeshRenderer[] m_Renderer;
    public required Material m_DestroyedMaterial;

    public override void DestroyObstacle()
    {
        Neutralise();
        foreach (var renderer in m_Renderer) Array.Fill(renderer.Materials, m_DestroyedMaterial);
        ExpulseObject();
    }

    protected override void CollisionEffect()
    {
        Neutralise();
        Destroyable?.DestroyFeedback();
    }

    protected override void ExpulseObject()
    {
        Destroyable?.Expulse();
        Destroyable?.DestroyFeedback();
    }

    private void Neutralise()
    {
        DisableCollider();
        CountingText?.Entity.Destroy();
    }
}
