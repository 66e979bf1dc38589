namespace quillfen.JAQ;

/// <summary>The chest inside the boss castle. The camera swings round to it before it opens.</summary>
public sealed class ChestBehaviour : Component
{
    /// <summary>The animator's trigger.</summary>
    public const string OPEN = "open";

    public required Animator m_Animator;
    public required ParticleSystem m_PS_Gold;

    public void OpenChest()
    {
        CallAfter(2.5f, _OpenChest);
        CameraBehaviour.Pose(new(20.6f, 25.79f, 9.43f), new(28.6f, -35.448f, 2.147f), duration: 1, delay: 1.5f);
        CameraBehaviour.Camera.TweenFieldOfView(68, 1).Delay(1.5f);
    }

    private void _OpenChest()
    {
        m_Animator.SetTrigger(OPEN);
        AudioManager.Play(AudioEvents.OpenChest);
        m_PS_Gold.Play();
    }
}
