/*
 * Wraps one boxed value, or null for nothing, and carries it over the wire behind a byte that
 * tells its kind. Code outside gets values through the implicit conversions, which check them,
 * while Read builds them from the packet. Equality compares the boxed contents by value, which
 * lets PropertyTable test for None with a plain comparison.
 */
namespace Skirmline.Relay;

/// <summary>An int, a float, a bool, a text, or nothing. Writing nothing to a key removes it.</summary>
public readonly record struct PropertyValue
{
    private PropertyValue(object? content) => Content = content;

    /// <summary>
    /// These numbers travel in packets, so reordering them breaks the protocol. Read uses Text, the
    /// last one, as its upper bound.
    /// </summary>
    private enum Kind : byte
    {
        None,
        Int,
        Float,
        Bool,
        Text,
    }

    public static PropertyValue None => default;

    public object? Content { get; }

    public static implicit operator PropertyValue(int value) => new(value);

    /// <summary>
    /// NaN and the infinities become 0.
    /// </summary>
    public static implicit operator PropertyValue(float value) => new(float.IsFinite(value) ? value : 0f);

    public static implicit operator PropertyValue(bool value) => new(value);

    public static implicit operator PropertyValue(string? value)
    {
        // A null text counts as length 0 and becomes nothing, so applying it removes the key; 256
        // characters pass and 257 throw.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(value?.Length ?? 0, RelayLimits.PropertyTextLength);
        return new(value);
    }

    public override string ToString() => Content?.ToString() ?? "";

    internal static PropertyValue Read(ref PacketReader reader) => (Kind)reader.ReadCount((int)Kind.Text) switch
    {
        Kind.Int => new(reader.ReadInt()),
        Kind.Float => new(reader.ReadFloat()),
        Kind.Bool => new(reader.ReadBool()),
        Kind.Text => new(reader.ReadText(RelayLimits.PropertyTextLength)),
        _ => None,
    };

    internal void Write(PacketWriter writer)
    {
        switch (Content)
        {
            case int number:
                writer.WriteByte((byte)Kind.Int);
                writer.WriteInt(number);
                break;
            case float number:
                writer.WriteByte((byte)Kind.Float);
                writer.WriteFloat(number);
                break;
            case bool flag:
                writer.WriteByte((byte)Kind.Bool);
                writer.WriteBool(flag);
                break;
            case string text:
                writer.WriteByte((byte)Kind.Text);
                writer.WriteText(text);
                break;
            default:
                writer.WriteByte((byte)Kind.None);
                break;
        }
    }
}
