using Tessel.MobileToolkit.Sdk;

namespace quillfen.JAQ;

/// <summary>A key on the track. Picked up, it spins above the squad for a moment before it flies to the counter.</summary>
public sealed class KeyBehaviour : Component
{
    public const int KEYS_PER_CHEST_ROOM = 3;

    private const string ANALYTICS_KEY_RECOVERED_NAME = "key_recovered";
    private const float SPIN_DURATION = 0.5f;

    public required Template m_CollectEffect;
    public required Transform m_FXSpawnRoot;

    /// <summary>Gives the world position at which the key leaves the scene.</summary>
    public static event Action<Vector3>? OnRecoverKey;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.PLAYER) return;

        // Both at once: leaving the level during the spin must not offer the same key again.
        Data.Instance.KeyCount++;
        Data.Instance.KeyRecovered = true;
        Entity.Get<Collider>().Enabled = false;

        m_CollectEffect.Instantiate(m_FXSpawnRoot.Position, m_FXSpawnRoot.Rotation);
        HapticsManager.Instance.Haptics(HapticPreset.MediumImpact);
        AudioManager.Play(AudioEvents.BonusTook);
        Sdks.Current.GameAnalytics?.SendProgressionEvent(ProgressionStatus.Complete, [ANALYTICS_KEY_RECOVERED_NAME], Data.Instance.Level);

        Entity.Parent?.FindAllInChildren<Tweener>().ForEach(idle => idle.Stop());
        Transform.SetParent(PlayerBehaviour.Instance.Transform);
        (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Up, Quaternion.Identity);
        Transform.TweenLocalMove(new(0, 2, 0), SPIN_DURATION);
        Transform.TweenLocalRotate(new(0, 720, 0), SPIN_DURATION, RotationMode.Beyond360);
        CallAfter(SPIN_DURATION, Recover);
    }

    private void Recover()
    {
        OnRecoverKey?.Invoke(Transform.Position + Vector3.Up);
        Entity.Destroy();
    }
}
