namespace Engine;

/// <summary>One particle, in the space in which its system simulates.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>What a mesh tumbles about. Sprites turn in the plane of the view.</summary>
    public Vector3 Axis;

    public float Angle;
    public float Spin;
    public float Size;
    public float Age;
    public float Life;
    public Color Color;
}
