public static class QuaternionExtensions
{
    /// <summary>One frame of a smooth turn, the short way round, that takes about <paramref name="time"/>.</summary>
    /// <param name="deriv">The rate of the turn, which the caller keeps from frame to frame.</param>
    public static Quaternion SmoothDamp(this Quaternion rot, Quaternion target, ref Quaternion deriv, float time)
    {
        if (Time.Delta < float.Epsilon) return rot;
        if (Quaternion.Dot(rot, target) <= 0) target = -target;

        var result = Quaternion.Normalize(new(
            Maths.SmoothDamp(rot.X, target.X, ref deriv.X, time),
            Maths.SmoothDamp(rot.Y, target.Y, ref deriv.Y, time),
            Maths.SmoothDamp(rot.Z, target.Z, ref deriv.Z, time),
            Maths.SmoothDamp(rot.W, target.W, ref deriv.W, time)));

        // Only the part of the rate that keeps the length at 1 is a turn.
        deriv -= result * Quaternion.Dot(deriv, result);
        return result;
    }
}
