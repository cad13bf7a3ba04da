namespace Skirmline.Engine;

/// <summary>
/// Euler angles are in degrees, applied Z, then X, then Y; positive X looks down and positive Y turns right.
/// </summary>
public static class RotationExtensions
{
    private const float PoleLimit = 0.999999f;

    extension(Quaternion rotation)
    {
        /// <summary>Each angle in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
                var pitch = MathF.Atan2(-m.M32, MathF.Sqrt((m.M31 * m.M31) + (m.M33 * m.M33)));
                var (yaw, roll) = MathF.Abs(m.M32) < PoleLimit
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(Turn(pitch), Turn(yaw), Turn(roll));
            }
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion FromEuler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
            Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians));

        /// <summary>
        /// The rotation whose forward axis is <paramref name="forward"/>; the identity for a zero vector.
        /// </summary>
        public static Quaternion Looking(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.Between(Vector3.UnitZ, z);
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
            {
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            }

            return Quaternion.AroundAxis(axis, from.AngleTo(to));
        }

        /// <summary>Normalised linear interpolation with the factor clamped to 0..1.</summary>
        public Quaternion LerpTo(Quaternion to, float t) => Quaternion.Lerp(rotation, to, Maths.Clamp01(t));

        public Quaternion SlerpTo(Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, to, Maths.Clamp01(t)));

        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1)) * Maths.RadiansToDegrees;
    }

    /// <summary>Radians as degrees in 0..360, with rounding noise just below 0 read as 0.</summary>
    private static float Turn(float radians)
    {
        var degrees = radians * Maths.RadiansToDegrees;
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
