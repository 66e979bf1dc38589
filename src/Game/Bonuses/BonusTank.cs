namespace quillfen.JAQ;

/// <summary>A cannon on the track that joins the squad when it is driven through.</summary>
public sealed class BonusTank : Component
{
    public required Transform m_BonusSpawnPlace;

    /// <summary>Holds the model.</summary>
    public required Transform m_Parent;

    private TankSkin? m_TankSkin;

    // Settled when it is first needed, which for a bonus that is dropped onto the squad is before it shows.
    private TankSkin Skin => m_TankSkin ??= TankSkin.Equipped;

    protected override void OnCreate() => m_Parent.ClearChildren();

    protected override void OnFirstFrame() => CallAfter(0.1f, SpawnBonus);

    protected override void OnTriggerEnter(Collider other)
    {
        // An empty vehicle can still be steered. With a new cannon it could lose its level a second time.
        if (other.Tag != Tags.PLAYER || GameManager.Instance.CurrentState == State.LOSE) return;

        HapticsManager.Instance.Haptics(HapticPreset.LightImpact);
        AudioManager.Play(AudioEvents.BonusTook);
        other.Entity.Get<PlayerBehaviour>().AddEntity(Skin.CanonBlueprint);
        Entity.Destroy();
    }

    private void SpawnBonus() => Skin.CanonVisual.Instantiate(m_BonusSpawnPlace.Position, Quaternion.Identity, m_Parent);
}
