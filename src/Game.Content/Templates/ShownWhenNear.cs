using Engine.UI;

namespace quillfen.JAQ.Content;

/// <summary>
/// Grows a canvas as the camera comes near, and shrinks it once the squad has passed. Far ones would be too small to read, stand out of
/// the haze and cost a call each.
/// </summary>
internal sealed class ShownWhenNear : Component
{
    private const float GROWTH_LENGTH = 6;
    private const float PASSED = 10;

    /// <summary>How far ahead of the camera it begins to show.</summary>
    public float m_Distance = 74;

    private Vector3 m_FullScale;

    private Canvas Canvas => field ??= Entity.Get<Canvas>();

    protected override void OnCreate() => m_FullScale = Transform.LocalScale;

    protected override void OnLateUpdate()
    {
        var ahead = Transform.Position.Z - CameraBehaviour.Camera.Transform.Position.Z;
        var size = Maths.Clamp01(MathF.Min(m_Distance - ahead, ahead - PASSED) / GROWTH_LENGTH);
        Canvas.Enabled = size > 0;
        if (Canvas.Enabled) Transform.LocalScale = m_FullScale * size;
    }
}
