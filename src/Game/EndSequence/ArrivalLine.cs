namespace quillfen.JAQ;

/// <summary>The line at which the squad stops and charges its end shot.</summary>
public sealed class ArrivalLine : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.PLAYER || !GameManager.IsDriving) return;

        var squad = PlayerBehaviour.Instance;
        Library.Instance.PlayerUnit = squad.Unit;

        // The camera may still be on its way back from a boost.
        CameraBehaviour.Camera.Transform.KillTweens();
        CameraBehaviour.Pose(new(3, 8.7f, -7), new(12.73f, -20, 0), 0.4f);
        squad.TriggerEnd();
    }
}
