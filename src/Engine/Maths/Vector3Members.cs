namespace Engine;

/// <summary>The engine's directions (x right, y up, z forward) and the operations that the class library's vectors lack.</summary>
public static class Vector3Members
{
    internal const float TINY = 1e-6f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The direction of the vector, or zero when it is too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is var length and > TINY ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The greatest of the three components.</summary>
        public float Largest => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

        public static Vector3 ClampLength(Vector3 value, float maxLength) =>
            value.Length() > maxLength ? value.Normalized * maxLength : value;

        /// <summary>A point of the cubic Bézier curve between two ends, each with its handle.</summary>
        public static Vector3 Bezier(Vector3 from, Vector3 leaving, Vector3 arriving, Vector3 to, float t)
        {
            var u = 1 - t;
            return u * u * u * from + 3 * u * t * (u * leaving + t * arriving) + t * t * t * to;
        }

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RAD_TO_DEG;
    }
}
