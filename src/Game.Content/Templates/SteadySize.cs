namespace quillfen.JAQ.Content;

/// <summary>Scales its entity against the perspective, so that it fills the same share of the picture however wide the view grows.</summary>
internal sealed class SteadySize : Component
{
    /// <summary>It has its own size where the view is this many units high.</summary>
    public required float m_ViewHeight;

    private Vector3 m_FullScale;

    /// <summary>How many units the main camera sees from the bottom of its picture to the top, at the distance of a place.</summary>
    public static float ViewHeightAt(Vector3 place)
    {
        var camera = CameraBehaviour.Camera;
        return 2 * Vector3.Distance(camera.Transform.Position, place) * MathF.Tan(camera.FieldOfView / 2 * Maths.DEG_TO_RAD);
    }

    protected override void OnCreate() => m_FullScale = Transform.LocalScale;

    protected override void OnLateUpdate() => Transform.LocalScale = m_FullScale * ViewHeightAt(Transform.Position) / m_ViewHeight;
}
