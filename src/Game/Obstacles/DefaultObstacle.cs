namespace quillfen.JAQ;

/// <summary>A castle, a wall or a trap. One that has a value costs as many cannons as it shows, up to a limit.</summary>
public sealed class DefaultObstacle : BaseObstacle
{
    public const int GREATEST_DAMAGE = 7;

    /// <summary>The colliders that are switched off once it has been hit or destroyed.</summary>
    public Collider[] m_Colliders = [];

    public override void DestroyObstacle()
    {
        CameraBehaviour.Shake(0.1f, 0.5f);
        Neutralise();
        ExpulseObject();
    }

    protected override void Hurt(PlayerBehaviour squad)
    {
        if (!m_CanBeDestroy)
        {
            base.Hurt(squad);
            return;
        }

        squad.TakeDamage(int.Clamp(m_Value, 0, GREATEST_DAMAGE));
        AudioManager.Play(m_AudioEvent);
    }

    protected override void CollisionEffect()
    {
        Neutralise();
        Destroyable?.DestroyFeedback();
    }

    protected override void ExpulseObject() => Destroyable?.DestroyFeedback();

    private void Neutralise()
    {
        foreach (var collider in m_Colliders) collider.Enabled = false;
        CountingText?.Entity.Parent?.Destroy();
    }
}
