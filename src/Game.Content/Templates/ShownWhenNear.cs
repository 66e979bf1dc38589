using Engine.UI;

namespace quillfen.JAQ.Content;

/// <summary>Grows a canvas as the camera comes near. Far ones would be too small to read, stand out of the haze and cost a call each.</summary>
internal sealed class ShownWhenNear : Component
{
    private const float GROWTH_LENGTH = 8;

    /// <summary>How far ahead of the camera it has its full size.</summary>
    public float m_Distance = 62;

    private Vector3 m_FullScale;

    private Canvas Canvas => field ??= Entity.Get<Canvas>();

    protected override void OnCreate() => m_FullScale = Transform.LocalScale;

    protected override void OnLateUpdate()
    {
        var beyond = Transform.Position.Z - CameraBehaviour.Camera.Transform.Position.Z - m_Distance;
        var size = 1 - Maths.Clamp01(beyond / GROWTH_LENGTH);
        Canvas.Enabled = size > 0;
        if (Canvas.Enabled) Transform.LocalScale = m_FullScale * size;
    }
}
