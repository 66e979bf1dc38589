/*
 * Each overload reduces its pair to one distance and leaves the verdict and the message to Check.
 */
namespace Testing;

/// <summary>Assertions for values that rounding keeps from being equal.</summary>
public static class Near
{
    private const float TOLERANCE = 1e-3f;

    /// <summary>
    /// The limit itself passes. NaN on either side fails, since no comparison with it is true.
    /// </summary>
    public static void Equal(double expected, double actual, double tolerance = TOLERANCE) =>
        Check(Math.Abs(expected - actual) <= tolerance, expected, actual);

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = TOLERANCE) =>
        Check(Vector2.Distance(expected, actual) <= tolerance, expected, actual);

    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = TOLERANCE) =>
        Check(Vector3.Distance(expected, actual) <= tolerance, expected, actual);

    /// <summary>
    /// The limit is on the distance over four components, not on each: 0.02 off in all four is 0.04
    /// apart, which fails at 0.03.
    /// </summary>
    public static void Equal(Color expected, Color actual, float tolerance = TOLERANCE) =>
        Check(Vector4.Distance(expected.ToVector(), actual.ToVector()) <= tolerance, expected, actual);

    /// <summary>
    /// Compares the angle between the rotations; Euler angles serve only the message.
    /// </summary>
    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.05f) =>
        Check(Quaternion.Angle(expected, actual) <= degrees, expected.EulerAngles, actual.EulerAngles);

    private static void Check(bool near, object expected, object actual) => Assert.True(near, $"Expected about {expected}, but it is {actual}.");
}
