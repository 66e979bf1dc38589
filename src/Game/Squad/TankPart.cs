namespace quillfen.JAQ;

/// <summary>One cannon.</summary>
public sealed class TankPart : Component
{
    public required Transform m_ShootPlace;

    /// <summary>The model, which recoils.</summary>
    public required Transform m_CanonVisual;

    /// <summary>The muzzle flash.</summary>
    public required Template m_FXExplosion;

    /// <summary>The glow while the end shot charges.</summary>
    public required Template m_FXLoad;

    public required Template<Bullet> m_Bullet;

    private Entity? m_FXInstance;
    private Entity? m_MuzzleFlash;

    public Transform ShootPlace => m_ShootPlace;

    private IDestroyable Destroyable => field ??= Entity.Get<IDestroyable>();

    public void Shoot(Vector3 target)
    {
        Flash();
        m_Bullet.Instantiate(m_ShootPlace.Position, Quaternion.Identity).Initialize(target + Vector3.Up);
        m_CanonVisual.TweenPunchScale(new(0.3f), 0.1f);
        AudioManager.Play(AudioEvents.Shoot);
        HapticsManager.Instance.Haptics(HapticPreset.LightImpact);
    }

    public void ChargeBeam() => m_FXInstance = m_FXLoad.Instantiate(m_ShootPlace);

    public void StopLoading() => m_FXInstance?.Destroy();

    /// <summary>Makes the cannon sway with a stack, or with none.</summary>
    public void BendWith(MeshBender? bender) => Entity.FindInChildren<Bendable>()?.Bender = bender;

    public void TakeDamage() => Destroyable.TakeDamage();

    public void DestroyTank()
    {
        BendWith(null);
        Destroyable.DestroyFeedback();
        Destroyable.Expulse();
    }

    protected override void OnFirstFrame() => Library.Instance.onEndBulletShot += StopLoading;

    protected override void OnDestroy()
    {
        if (Library.IsCreated()) Library.Instance.onEndBulletShot -= StopLoading;
    }

    // A squad fires hundreds of shots in a level, so each cannon plays its flash again for as long as that exists.
    private void Flash()
    {
        if (m_MuzzleFlash is not { IsDestroyed: false })
        {
            m_MuzzleFlash = m_FXExplosion.Instantiate(m_ShootPlace.Position, Quaternion.Identity, m_ShootPlace);
            return;
        }

        m_MuzzleFlash.Transform.Rotation = Quaternion.Identity;
        m_MuzzleFlash.Active = true;
        m_MuzzleFlash.Find<ParticleSystem>()?.Play();
    }
}
