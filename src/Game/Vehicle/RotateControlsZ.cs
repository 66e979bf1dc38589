namespace quillfen.JAQ;

/// <summary>Leans a model with the finger, and stands it upright once the squad has arrived.</summary>
public sealed class RotateControlsZ : RotateControls
{
    protected override Vector3 Axis => Vector3.Forward;
    protected override bool FollowsFinger => !PlayerBehaviour.Instance.End;

    protected override void OnUpdate()
    {
        if (!FollowsFinger) Transform.Rotation = Quaternion.Identity;
    }
}
