/*
 * A hit runs DestroyObstacle as well, so both ways the player jumps, the explosion sounds, the
 * collider goes off and the effect appears one unit above the mine.
 */
namespace quillfen.JAQ;

/// <summary>A mine, which goes off under the vehicle and bumps it.</summary>
public sealed class MineObstacle : BaseObstacle
{
    public required Template m_ExplosionFX;
    public float m_BumpEffect = 0.15f;

    public override void DestroyObstacle()
    {
        PlayerBehaviour.Instance.Jump(m_BumpEffect);
        AudioManager.Play(AudioEvents.Explosion);
        DisableCollider();
        m_ExplosionFX.Instantiate(Transform.Position + Vector3.Up, Quaternion.Identity);
    }

    protected override void CollisionEffect() => DestroyObstacle();

    protected override void ExpulseObject() { }
}
