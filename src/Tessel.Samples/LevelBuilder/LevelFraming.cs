namespace Tessel.LevelBuilder.Demo;

/// <summary>Glides its camera to where the whole of the current level is in view, from the side that shows it largest.</summary>
public sealed class LevelFraming : Component
{
    private const float PITCH = 42;
    private const float MARGIN = 2.45f;
    private const float GLIDE_SECONDS = 0.4f;

    // The share of the screen's height that lies between the header and the buttons.
    private const float FREE_HEIGHT = 0.56f;

    private static readonly float[] s_Yaws = [-65, -25, 25, 65];

    public required DEMO_LevelManager m_Manager;

    private Entity? m_Framed;

    protected override void OnLateUpdate()
    {
        if (m_Manager.CurrentLevel is { } level && level != m_Framed) Frame(level);
    }

    private void Frame(Entity level)
    {
        Vector3[] joints = [Vector3.Zero, .. level.Get<LevelBrickPlacer>().LevelBricks.Select(brick => brick.EndBrickTransform.Position)];
        var (position, rotation, _) = s_Yaws.Select(yaw => ViewOf(joints, Quaternion.Euler(PITCH, yaw, 0))).MinBy(view => view.Distance);
        if (m_Framed is null) Transform.SetPose(position, rotation);
        m_Framed = level;

        Transform.KillTweens();
        Transform.TweenMove(position, GLIDE_SECONDS).Ease(Ease.OutCubic);
        Transform.TweenRotate(rotation.EulerAngles, GLIDE_SECONDS).Ease(Ease.OutCubic);
    }

    private (Vector3 Position, Quaternion Rotation, float Distance) ViewOf(Vector3[] joints, Quaternion rotation)
    {
        var camera = Entity.Get<Camera>();
        var slopes = new Vector2(camera.Aspect, FREE_HEIGHT) * MathF.Tan(camera.FieldOfView / 2 * Maths.DEG_TO_RAD);
        var seen = Array.ConvertAll(joints, joint => Quaternion.Conjugate(rotation) * joint);

        // Each joint keeps the camera within a pyramid behind it. The nearest place that is within them all frames the level.
        var lowest = seen.Select(joint => joint.XY + new Vector2(MARGIN) - slopes * joint.Z).Aggregate(Vector2.Max);
        var highest = seen.Select(joint => joint.XY - new Vector2(MARGIN) + slopes * joint.Z).Aggregate(Vector2.Min);
        var needed = (lowest - highest) / (2 * slopes);
        var distance = MathF.Max(needed.X, needed.Y);
        return (rotation * new Vector3((lowest + highest) / 2, -distance), rotation, distance + seen.Average(joint => joint.Z));
    }
}
