namespace quillfen.JAQ;

/// <summary>A pad that doubles the speed of the vehicle and of the camera rig, whatever it is.</summary>
public sealed class BoostBehaviour : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.PLAYER) return;

        // Swerving off the pad and back onto it must not double the speed again.
        Entity.Get<Collider>().Enabled = false;

        var squad = PlayerBehaviour.Instance;
        AudioManager.Play(AudioEvents.S_Boost);
        squad.Entity.FindInParents<MoveForward>()?.Speed *= 2;
        CameraBehaviour.Camera.Entity.FindInParents<MoveForward>()?.Speed *= 2;
        squad.onBoost?.Invoke();
    }
}
