namespace quillfen.JAQ.Content;

/// <summary>Spares the main camera its drawing while enabled, for screens that cover the level completely.</summary>
internal sealed class LevelCurtain : Component
{
    private (Camera Camera, int Mask, CameraBackground Background)? m_Covered;

    protected override void OnEnable()
    {
        var camera = CameraBehaviour.Camera;
        m_Covered = (camera, camera.CullingMask, camera.Background);
        (camera.CullingMask, camera.Background) = (0, CameraBackground.Keep);
    }

    protected override void OnDisable()
    {
        if (m_Covered is var (camera, mask, background)) (camera.CullingMask, camera.Background) = (mask, background);
    }
}
