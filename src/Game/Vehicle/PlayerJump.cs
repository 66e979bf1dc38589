namespace quillfen.JAQ;

/// <summary>Keeps the vehicle on the floor and lets it jump. Speeds are in world units for each physics step.</summary>
public sealed class PlayerJump : Component
{
    private const float NO_FLOOR = -1;

    public float m_Deceleration = 0.2f;

    /// <summary>How high the vehicle rides above the origin of the floor object under it.</summary>
    public float m_YOffset = 0.4f;

    /// <summary>The points from which the floor is looked for.</summary>
    public required Transform[] m_DetectorPosition;

    private float m_YMin;
    private float m_YAcceleration;

    public void Jump(float force) => m_YAcceleration = force;

    protected override void OnFirstFrame() => m_YMin = Transform.Position.Y;

    protected override void OnFixedUpdate()
    {
        if (ProbeFloor() is > NO_FLOOR and var floor) m_YMin = floor;

        m_YAcceleration -= m_Deceleration;
        var height = Transform.Position.Y + m_YAcceleration;
        if (height < m_YMin) (height, m_YAcceleration) = (m_YMin, 0);
        Transform.Position = Transform.Position with { Y = height };
    }

    private float ProbeFloor()
    {
        var floor = NO_FLOOR;
        foreach (var probe in m_DetectorPosition)
        {
            if (Physics.Raycast(probe.Position, Vector3.Down, out var hit, float.PositiveInfinity, Layers.Mask(GameLayers.FLOOR)))
            {
                floor = MathF.Max(floor, hit.Collider.Transform.Position.Y + m_YOffset);
            }
        }

        return floor;
    }
}
