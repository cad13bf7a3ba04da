namespace Skirmline.Relay;

/// <summary>Writes a streamed state in few bytes.</summary>
public readonly struct StateWriter(PacketWriter writer)
{
    internal const float StepsPerUnit = 100;
    internal const float StepsPerDegree = (ushort.MaxValue + 1) / 360f;

    /// <summary>To a hundredth of a unit; six bytes within 80 units of the origin.</summary>
    public void WritePosition(Vector3 position)
    {
        writer.WriteInt(Steps(position.X * StepsPerUnit));
        writer.WriteInt(Steps(position.Y * StepsPerUnit));
        writer.WriteInt(Steps(position.Z * StepsPerUnit));
    }

    /// <summary>To a quarter of a degree, in four bytes.</summary>
    public void WriteRotation(Quaternion rotation) => writer.WriteUInt32(PackedRotation.Pack(rotation));

    /// <summary>Degrees in two bytes, read back from 0 up to 360.</summary>
    public void WriteAngle(float degrees) => writer.WriteUInt16((ushort)Steps(degrees % 360 * StepsPerDegree));

    /// <summary>One byte from -64 to 63, more beyond.</summary>
    public void WriteInt(int value) => writer.WriteInt(value);

    private static int Steps(float value) => float.IsFinite(value) ? (int)MathF.Round(value) : 0;
}
