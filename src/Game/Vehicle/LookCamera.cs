namespace quillfen.JAQ;

/// <summary>Keeps its forward direction pointed at the main camera.</summary>
public sealed class LookCamera : Component
{
    public Vector3 m_Offset;
    public Vector3 m_UpVector;

    protected override void OnFixedUpdate()
    {
        if (Camera.Main is { } camera) Transform.LookAt(camera.Transform.Position + m_Offset, m_UpVector);
    }
}
