namespace Tessel.FortuneWheel;

/// <summary>Places things on a wheel.</summary>
internal static class WheelGeometry
{
    /// <summary>Turns a transform counter-clockwise around its parent's pivot.</summary>
    public static void Orbit(this Transform transform, float degrees)
    {
        var turn = Quaternion.Euler(0, 0, degrees);
        (transform.LocalPosition, transform.LocalRotation) = (turn * transform.LocalPosition, turn * transform.LocalRotation);
    }
}
