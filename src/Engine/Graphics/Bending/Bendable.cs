namespace Engine;

/// <summary>
/// A model that rides the arc of a <see cref="MeshBender"/>, with all that is below it. The component owns its entity's local
/// position and rotation, so whatever else moves the model moves a parent.
/// </summary>
public sealed class Bendable : Component
{
    private Vector3 m_RestPosition;
    private Quaternion m_RestRotation;

    public MeshBender? Bender { get; set; }

    protected override void OnCreate() => (m_RestPosition, m_RestRotation) = (Transform.LocalPosition, Transform.LocalRotation);

    protected override void OnLateUpdate()
    {
        Straighten();
        if (Bender is not { IsActiveAndEnabled: true }) return;

        var (position, turn) = Bender.Bend(Transform.Position);
        if (!turn.IsIdentity) Transform.SetPose(position, turn * Transform.Rotation);
    }

    protected override void OnDisable() => Straighten();

    private void Straighten() => (Transform.LocalPosition, Transform.LocalRotation) = (m_RestPosition, m_RestRotation);
}
