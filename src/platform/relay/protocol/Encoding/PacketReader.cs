/*
 * Decodes the relay's packets by cutting values off the front of a span. Every read ends in
 * ReadRaw, which checks the length and moves the start of what is left, so the calls must come in
 * the order of the writes. Composite reads such as ReadVector and ReadList are built from the
 * simple ones and inherit their checks. Message.Decode finishes with RequireEnd, so surplus bytes
 * are refused too.
 */
using System.Buffers.Binary;
using System.Text;

namespace Skirmline.Relay;

/// <summary>
/// Func cannot take its argument by ref, which is needed for the reader to advance. Being
/// covariant, a reader of one message kind also serves as an ItemReader of Message.
/// </summary>
public delegate T ItemReader<out T>(ref PacketReader reader);

/// <summary>
/// Reads what a <see cref="PacketWriter"/> wrote, trusting none of it: whatever is cut short, out of range or not
/// finite throws <see cref="InvalidDataException"/>.
/// </summary>
public ref struct PacketReader(ReadOnlySpan<byte> bytes)
{
    private ReadOnlySpan<byte> rest = bytes;

    public readonly int Remaining => rest.Length;

    public static void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new InvalidDataException(fault);
        }
    }

    public readonly void RequireEnd() => Require(rest.IsEmpty, "Bytes are left over.");

    public byte ReadByte() => ReadRaw(1)[0];

    public bool ReadBool() => ReadCount(1) == 1;

    public ushort ReadUInt16() => BinaryPrimitives.ReadUInt16LittleEndian(ReadRaw(2));

    public uint ReadUInt32() => BinaryPrimitives.ReadUInt32LittleEndian(ReadRaw(4));

    public int ReadCount(int max)
    {
        var value = ReadVariable();
        Require(value <= max, "A number is out of range.");
        return (int)value;
    }

    public int ReadInt()
    {
        // Undoes the zigzag of WriteInt: 5 gives 2 ^ -1, which is -3.
        var value = ReadVariable();
        return (int)(value >> 1) ^ -(int)(value & 1);
    }

    public float ReadFloat()
    {
        var value = BinaryPrimitives.ReadSingleLittleEndian(ReadRaw(4));
        // NaN fails this comparison as well, so it is refused along with the infinities.
        Require(Math.Abs(value) <= RelayLimits.Magnitude, "A float is out of range.");
        return value;
    }

    public double ReadDouble()
    {
        var value = BinaryPrimitives.ReadDoubleLittleEndian(ReadRaw(8));
        Require(Math.Abs(value) <= RelayLimits.Magnitude, "A double is out of range.");
        return value;
    }

    public Vector3 ReadVector() => new(ReadFloat(), ReadFloat(), ReadFloat());

    /// <summary>Reads a rotation of unit length, whatever was sent.</summary>
    public Quaternion ReadQuaternion() => PackedRotation.Normalize(new Quaternion(ReadVector(), ReadFloat()));

    public int ReadPlayerId() => ReadCount(ViewIds.MaxPlayerId);

    public int ReadViewId() => ViewIds.Compose(ReadPlayerId(), ReadCount(ViewIds.MaxSerial));

    public string ReadText(int maxLength)
    {
        // The byte limit bounds the work before decoding; the length in chars is only known after
        // it.
        var text = Encoding.UTF8.GetString(ReadBlock(Encoding.UTF8.GetMaxByteCount(maxLength)));
        Require(text.Length <= maxLength, "A text is too long.");
        return text;
    }

    public string ReadName() => ReadText(RelayLimits.NameLength);

    public string[] ReadNames(int max) => ReadList(max, (ref reader) => reader.ReadName());

    /// <summary>
    /// The result is a view of the packet and not a copy, so whoever keeps it must copy it, as
    /// Invocation does.
    /// </summary>
    public ReadOnlySpan<byte> ReadBlock(int maxBytes) => ReadRaw(ReadCount(maxBytes));

    public ReadOnlySpan<byte> ReadRaw(int count)
    {
        Require(count <= rest.Length, "The bytes end too soon.");
        var taken = rest[..count];
        rest = rest[count..];
        return taken;
    }

    public T[] ReadList<T>(int max, ItemReader<T> read)
    {
        // An item is taken to need at least one byte, so a false count cannot claim an array
        // longer than the bytes at hand.
        var items = new T[ReadCount(Math.Min(max, Remaining))];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = read(ref this);
        }

        return items;
    }

    private uint ReadVariable()
    {
        uint value = 0;
        // Seven bits a byte, lowest first, for at most five bytes: 0xAC 0x02 gives 0x2C + (2 << 7)
        // = 300.
        for (var shift = 0; shift < 32; shift += 7)
        {
            var part = ReadByte();
            value |= (uint)(part & 0x7F) << shift;
            if (part < 0x80)
            {
                return value;
            }
        }

        throw new InvalidDataException("A number does not end.");
    }
}
