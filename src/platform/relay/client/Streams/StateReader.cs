namespace Skirmline.Relay;

/// <summary>Reads what a <see cref="StateWriter"/> wrote. Values are finite; an integer may be any.</summary>
public ref struct StateReader(ReadOnlySpan<byte> state)
{
    private PacketReader reader = new(state);

    public Vector3 ReadPosition() =>
        new Vector3(reader.ReadInt(), reader.ReadInt(), reader.ReadInt()) / StateWriter.StepsPerUnit;

    public Quaternion ReadRotation() => PackedRotation.Unpack(reader.ReadUInt32());

    public float ReadAngle() => reader.ReadUInt16() / StateWriter.StepsPerDegree;

    public int ReadInt() => reader.ReadInt();
}
