namespace Skirmline.Relay;

/// <summary>
/// A rotation in 32 bits, good to a quarter of a degree: the place of its largest component, which follows from the
/// others, and those three in ten bits each.
/// </summary>
public static class PackedRotation
{
    private const int Bits = 10;
    private const int Mask = (1 << Bits) - 1;
    private const int Zero = Mask / 2;

    // No component but the largest exceeds the square root of a half.
    private const float Scale = Zero / 0.70710678f;

    public static uint Pack(Quaternion rotation)
    {
        var parts = Normalize(rotation).AsVector4();
        var largest = 0;
        for (var i = 1; i < 4; i++)
        {
            largest = Math.Abs(parts[i]) > Math.Abs(parts[largest]) ? i : largest;
        }

        parts *= Math.Sign(parts[largest]);
        var packed = (uint)largest;
        for (var i = 1; i < 4; i++)
        {
            packed = (packed << Bits) | (uint)(MathF.Round(parts[(largest + i) % 4] * Scale) + Zero);
        }

        return packed;
    }

    public static Quaternion Unpack(uint packed)
    {
        var largest = (int)(packed >> (3 * Bits));
        var parts = Vector4.Zero;
        for (var i = 3; i >= 1; i--, packed >>= Bits)
        {
            parts[(largest + i) % 4] = ((int)(packed & Mask) - Zero) / Scale;
        }

        parts[largest] = MathF.Sqrt(Math.Max(0, 1 - parts.LengthSquared()));
        return Normalize(parts.AsQuaternion());
    }

    /// <summary>The rotation at unit length; the identity for one that has no direction.</summary>
    public static Quaternion Normalize(Quaternion rotation) =>
        rotation.LengthSquared() is > 1e-12f and < float.PositiveInfinity
            ? Quaternion.Normalize(rotation)
            : Quaternion.Identity;
}
