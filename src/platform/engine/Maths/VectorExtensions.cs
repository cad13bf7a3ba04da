/*
 * Adds direction names, interpolation, angles and length limits to vectors. Several members build
 * on Normalized, which turns a vector of almost no length into zero, so degenerate input yields
 * zero where a division would yield NaN. Angles are in degrees.
 */
namespace Skirmline.Engine;

public static class VectorExtensions
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : default;

        /// <summary>The vector with its height removed.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Interpolates with the factor clamped to 0..1, which <c>Vector3.Lerp</c> does not do.</summary>
        public Vector3 LerpTo(Vector3 to, float t) => vector + ((to - vector) * Maths.Clamp01(t));

        // The step is cut to the remaining distance, so it doesn't overshoot; a negative maxStep
        // moves away from the target.
        public Vector3 MoveTowards(Vector3 to, float maxStep) => vector + (to - vector).ClampLength(maxStep);

        public Vector3 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;

        /// <summary>The unsigned angle, 0 to 180 degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadiansToDegrees;

        // Positive when the cross product points along the axis: from Forward to Right about Up is
        // +90, and the reverse is -90.
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            vector.AngleTo(other) * (Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -1 : 1);

        // Removes the part along the normal, which needn't have unit length; a zero normal leaves
        // the vector unchanged.
        public Vector3 OnPlane(Vector3 normal) => vector - (normal.Normalized * Vector3.Dot(vector, normal.Normalized));

        // Each axis springs on its own. The caller must keep velocity between calls, since it
        // carries the motion on.
        public Vector3 SpringTo(Vector3 to, ref Vector3 velocity, float smoothTime, float delta) => new(
            Maths.SpringTo(vector.X, to.X, ref velocity.X, smoothTime, delta),
            Maths.SpringTo(vector.Y, to.Y, ref velocity.Y, smoothTime, delta),
            Maths.SpringTo(vector.Z, to.Z, ref velocity.Z, smoothTime, delta));
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : default;

        public Vector2 LerpTo(Vector2 to, float t) => vector + ((to - vector) * Maths.Clamp01(t));

        public Vector2 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;
    }
}
