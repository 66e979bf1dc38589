namespace quillfen.JAQ;

/// <summary>Keeps the boss's damage in the record, and takes pieces off the castle in proportion to it.</summary>
public sealed class EndCastleDestroyable : Component, IDestroyable
{
    /// <summary>The pieces, in the order in which they go.</summary>
    public required MeshRenderer[] m_Renderer;

    public required Entity m_Visual;
    public required Entity m_FinalConfettisToActivate;
    public required BaseObstacle m_Obstacle;

    /// <summary>The pieces that still show.</summary>
    private List<MeshRenderer> m_RendererList = [];

    /// <summary>Pieces for each point of life.</summary>
    private float m_Multiplicator;

    public void TakeDamage()
    {
        var damage = BossObstacle.ShotDamage;
        Data.Instance.DamageReceivePerBoss += damage;
        foreach (var piece in RemovePieces(damage)) Burst(piece.Transform);
        m_FinalConfettisToActivate.Active = true;
    }

    public void DestroyFeedback()
    {
        Burst(Transform);
        m_Visual.Active = false;
    }

    // At creation, so that the life is set before the boss shows it on its first frame.
    protected override void OnCreate()
    {
        var (life, damage) = (Library.Instance.CurrentBossLife, Data.Instance.DamageReceivePerBoss);
        m_Multiplicator = (float)m_Renderer.Length / life;
        m_Obstacle.Value = life - damage;
        m_RendererList = [.. m_Renderer];
        RemovePieces(damage);
    }

    private static void Burst(Transform place) => Library.Instance.BossParticlePool.PoolTake().Transform.Position = place.Position;

    private List<MeshRenderer> RemovePieces(int damage)
    {
        var pieces = m_RendererList.GetRange(0, int.Min(m_RendererList.Count, Maths.FloorToInt(m_Multiplicator * damage)));
        foreach (var piece in pieces) piece.Enabled = false;
        m_RendererList.RemoveRange(0, pieces.Count);
        return pieces;
    }
}
