/*
 * Makes the squad jump when a collider tagged as the player enters, with a sound and a stretch of
 * the ramp's visual.
 */
namespace quillfen.JAQ;

/// <summary>A ramp, which throws the vehicle into the air.</summary>
public sealed class JumperBehaviour : Component
{
    public float m_JumpPower = 0.8f;
    public required Transform m_Visual;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.PLAYER) return;

        PlayerBehaviour.Instance.Jump(m_JumpPower);
        AudioManager.Play(AudioEvents.Jump);
        // The return to 1 starts only once the stretch to 3 has finished.
        m_Visual.TweenScaleY(3, 0.2f).Ease(Ease.OutBack).OnComplete(() => m_Visual.TweenScaleY(1, 0.6f).Ease(Ease.OutBack));
    }
}
