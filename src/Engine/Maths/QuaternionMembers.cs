namespace Engine;

/// <summary>Rotations in the engine's terms: degrees, applied about z, then x, then y. In <c>a * b</c>, b turns first.</summary>
public static class QuaternionMembers
{
    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles, each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll turn about one axis: the yaw takes all of it.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0f);
                return new(ToTurn(pitch), ToTurn(yaw), ToTurn(roll));
            }
        }

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DEG_TO_RAD, x * Maths.DEG_TO_RAD, z * Maths.DEG_TO_RAD);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DEG_TO_RAD);

        /// <summary>Points z along <paramref name="forward"/>. An up that is zero or parallel to it gives the shortest turn.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero) return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero) axis = Vector3.Cross(from, from.Y == 0 && from.Z == 0 ? Vector3.Forward : Vector3.Right);
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        /// <summary>The angle between two rotations, in degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var between = Quaternion.Conjugate(a) * b;
            return 2 * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), MathF.Abs(between.W)) * Maths.RAD_TO_DEG;
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    // Rounding noise just below zero must read as 0, not as 360.
    private static float ToTurn(float radians) => radians < -1e-6f ? radians * Maths.RAD_TO_DEG + 360 : MathF.Abs(radians) * Maths.RAD_TO_DEG;
}
