namespace Engine;

/// <summary>A half-line. Its direction is of length 1, so distances along it are in world units.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Whether the ray meets a plane. The distance is negative when the plane lies behind the origin.</summary>
    public bool HitsPlane(Vector3 pointOnPlane, Vector3 normal, out float distance)
    {
        var slope = Vector3.Dot(Direction, normal);
        distance = MathF.Abs(slope) < 1e-7f ? 0 : Vector3.Dot(pointOnPlane - Origin, normal) / slope;
        return distance > 0;
    }
}
