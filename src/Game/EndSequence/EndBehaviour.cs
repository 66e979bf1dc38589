namespace quillfen.JAQ;

/// <summary>The end of a level. It sets up the row of end walls and, behind them, the boss.</summary>
public sealed class EndBehaviour : Component
{
    public int m_Waves = 5;
    public int m_WallLife = 3;
    public float m_DistanceBetweenObstacles = 10;

    /// <summary>It must have <see cref="BaseObstacle.m_Override"/> set, or each wall would draw a value of its own.</summary>
    public required Template<BaseObstacle> m_WallBlueprint;

    protected override void OnFirstFrame()
    {
        for (var i = 1; i <= m_Waves; i++) m_WallBlueprint.Instantiate(Place(i), Quaternion.Identity, Transform).Value = m_WallLife;
        Library.Instance.CurrentBossBlueprint.Instantiate(Place(m_Waves + 1), Quaternion.Identity, Transform);
    }

    private Vector3 Place(int number) => Transform.Position + Vector3.Forward * m_DistanceBetweenObstacles * number;
}
