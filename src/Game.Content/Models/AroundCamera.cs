namespace quillfen.JAQ.Content;

/// <summary>Stays where the main camera is, so that what it shows seems infinitely far away.</summary>
internal sealed class AroundCamera : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera) Transform.Position = camera.Transform.Position;
    }
}
