/*
 * Gives each animatable value a common Vector4 form, with a pair of delegates that read it from a
 * node and write it back. Tracks and blending can then treat positions, colours and component
 * values alike, and only rotation and scale need their own arithmetic. Properties compare by
 * reference, so two made from the same accessors count as different.
 */
namespace Skirmline.Engine;

/// <summary>
/// Something on a node that clips can key. Clips blend where they share one, so keep each in a static field.
/// </summary>
public sealed class ClipProperty
{
    internal static readonly ClipProperty Position = new(
        node => new(node.LocalPosition, 0), (node, value) => node.LocalPosition = value.AsVector3());

    internal static readonly ClipProperty Rotation = new(
        node => node.LocalRotation.AsVector4(), (node, value) => node.LocalRotation = value.AsQuaternion());

    internal static readonly ClipProperty Scale = new(
        node => new(node.LocalScale, 0), (node, value) => node.LocalScale = value.AsVector3());

    /// <summary>
    /// Travels as 1 or 0; writing takes 0.5 and above as active.
    /// </summary>
    internal static readonly ClipProperty Activity = new(
        node => new(node.IsSetActive ? 1 : 0), (node, value) => node.SetActive(value.X >= 0.5f));

    private ClipProperty(Func<Node, Vector4> read, Action<Node, Vector4> write) => (Read, Write) = (read, write);

    internal Func<Node, Vector4> Read { get; }

    internal Action<Node, Vector4> Write { get; }

    internal bool IsPose => this == Position || this == Rotation || this == Scale;

    /// <summary>The offset that changes nothing.</summary>
    internal Vector4 Neutral => this == Rotation ? Vector4.UnitW : this == Scale ? Vector4.One : default;

    /// <summary>
    /// The number fills all four components, but only X is written back.
    /// </summary>
    public static ClipProperty Of<T>(Func<T, float> get, Action<T, float> set)
        where T : class => new(node => new(get(node.Require<T>())), (node, value) => set(node.Require<T>(), value.X));

    public static ClipProperty Of<T>(Func<T, Color> get, Action<T, Color> set)
        where T : class => new(
            node => Pack(get(node.Require<T>())),
            (node, value) => set(node.Require<T>(), new Color(value.X, value.Y, value.Z, value.W)));

    /// <summary>
    /// A quaternion and its negative are the same rotation, so a negative dot product flips the
    /// target to take the shorter arc. Lerp shortens the result, hence the normalising.
    /// </summary>
    internal static Vector4 BlendRotations(Vector4 from, Vector4 to, float t) =>
        Vector4.Normalize(Vector4.Lerp(from, Vector4.Dot(from, to) < 0 ? -to : to, t));

    internal Vector4 Blend(Vector4 from, Vector4 to, float t) =>
        this == Rotation ? BlendRotations(from, to, t) : Vector4.Lerp(from, to, t);

    /// <summary>
    /// Quaternion order matters: the offset is the right-hand factor. Scales multiply, so 2 offset
    /// by 1.5 gives 3.
    /// </summary>
    internal Vector4 Offset(Vector4 value, Vector4 by) =>
        this == Rotation ? (value.AsQuaternion() * by.AsQuaternion()).AsVector4()
        : this == Scale ? value * by
        : value + by;

    private static Vector4 Pack(Color color) => new(color.R, color.G, color.B, color.A);
}
