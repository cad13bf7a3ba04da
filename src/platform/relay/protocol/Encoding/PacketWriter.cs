/*
 * Builds packets in one growing array, in the layout that PacketReader expects. Every write goes
 * through Extend, which makes room, advances Length and returns the span to fill. Counts, signed
 * integers and the sizes of texts, blocks and lists share the variable-length form of
 * WriteVariable. A caller fills the writer, reads Written, then calls Clear to use the same array
 * again.
 */
using System.Buffers.Binary;
using System.Text;

namespace Skirmline.Relay;

/// <summary>A reusable buffer of little-endian values. Integers take one byte for every seven bits they need.</summary>
public sealed class PacketWriter
{
    private byte[] buffer = new byte[256];

    public int Length { get; private set; }

    /// <summary>
    /// Valid only until the next change: a write may move the data to a new array, and a write
    /// after Clear overwrites it.
    /// </summary>
    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, Length);

    public void Clear() => Length = 0;

    /// <summary>
    /// Moves the remaining bytes to the front; the ranges may overlap, which CopyTo allows.
    /// </summary>
    public void RemoveFirst(int count)
    {
        Written[count..].CopyTo(buffer);
        Length -= count;
    }

    public void WriteByte(byte value) => Extend(1)[0] = value;

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WriteUInt16(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Extend(2), value);

    public void WriteUInt32(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Extend(4), value);

    /// <summary>Writes a number that is never negative.</summary>
    public void WriteCount(int value) => WriteVariable((uint)value);

    /// <summary>
    /// Zigzag puts the sign in the lowest bit, so small negatives stay short: -3 becomes -6 ^ -1 =
    /// 5, one byte.
    /// </summary>
    public void WriteInt(int value) => WriteVariable((uint)((value << 1) ^ (value >> 31)));

    /// <summary>Writes a float held within <see cref="RelayLimits.Magnitude"/>; one that is not finite as 0.</summary>
    public void WriteFloat(float value)
    {
        // Clamp would let NaN through, and ReadFloat throws on it.
        var sane = float.IsFinite(value) ? Math.Clamp(value, -RelayLimits.Magnitude, RelayLimits.Magnitude) : 0;
        BinaryPrimitives.WriteSingleLittleEndian(Extend(4), sane);
    }

    public void WriteDouble(double value) => BinaryPrimitives.WriteDoubleLittleEndian(Extend(8), value);

    public void WriteVector(Vector3 value)
    {
        WriteFloat(value.X);
        WriteFloat(value.Y);
        WriteFloat(value.Z);
    }

    public void WriteQuaternion(Quaternion value)
    {
        WriteVector(new Vector3(value.X, value.Y, value.Z));
        WriteFloat(value.W);
    }

    public void WriteViewId(int id)
    {
        WriteCount(ViewIds.CreatorOf(id));
        WriteCount(ViewIds.SerialOf(id));
    }

    public void WriteText(string value)
    {
        // The size counts UTF-8 bytes, not chars, and goes first because the reader needs it to
        // find the end.
        var size = Encoding.UTF8.GetByteCount(value);
        WriteCount(size);
        Encoding.UTF8.GetBytes(value, Extend(size));
    }

    /// <summary>Writes bytes after their count.</summary>
    public void WriteBlock(ReadOnlySpan<byte> bytes)
    {
        WriteCount(bytes.Length);
        WriteRaw(bytes);
    }

    public void WriteRaw(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Extend(bytes.Length));

    public void WriteList<T>(IReadOnlyCollection<T> items, Action<T, PacketWriter> write)
    {
        WriteCount(items.Count);
        foreach (var item in items)
        {
            write(item, this);
        }
    }

    public void WriteNames(IReadOnlyCollection<string> names) => WriteList(names, (name, to) => to.WriteText(name));

    private void WriteVariable(uint value)
    {
        // The high bit marks that more follows: 300 goes out as 0xAC, then 0x02.
        for (; value >= 0x80; value >>= 7)
        {
            WriteByte((byte)(value | 0x80));
        }

        WriteByte((byte)value);
    }

    /// <summary>
    /// Grows to at least double, so repeated small writes seldom copy. The span may hold old bytes,
    /// so the caller must fill all of it before writing again.
    /// </summary>
    private Span<byte> Extend(int count)
    {
        if (Length + count > buffer.Length)
        {
            Array.Resize(ref buffer, Math.Max(Length + count, buffer.Length * 2));
        }

        Length += count;
        return buffer.AsSpan(Length - count, count);
    }
}
