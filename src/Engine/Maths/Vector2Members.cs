namespace Engine;

/// <summary>The counterpart of <see cref="Vector3Members"/> for the plane.</summary>
public static class Vector2Members
{
    extension(Vector2 vector)
    {
        public static Vector2 Right => Vector2.UnitX;
        public static Vector2 Left => new(-1, 0);
        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Down => new(0, -1);

        /// <summary>The direction of the vector, or zero when it is too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Vector3Members.TINY ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z = 0) => new(vector, z);

        public static Vector2 ClampLength(Vector2 value, float maxLength) =>
            value.Length() > maxLength ? value.Normalized * maxLength : value;

        /// <summary>The counter-clockwise angle between two directions, in degrees from -180 to 180.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * Maths.RAD_TO_DEG;
    }
}
