/*
 * Converts single call arguments to and from packet bytes. Write chooses the encoding by the value
 * itself and Read by the declared parameter type, and no type is written along, so the two must
 * change together.
 */
namespace Skirmline.Relay;

/// <summary>The kinds of value that a remote call can carry.</summary>
internal static class CallArguments
{
    /// <summary>A longer text is cut, so that any five texts fit one call.</summary>
    private const int MaxTextLength = 1000;

    /// <summary>
    /// A null passes only for a string parameter, and arrives as an empty text; any other null ends
    /// in the exception.
    /// </summary>
    public static void Write(PacketWriter writer, Type type, object? value)
    {
        switch (value)
        {
            case int number: writer.WriteInt(number); break;
            case float number: writer.WriteFloat(number); break;
            case bool flag: writer.WriteBool(flag); break;
            // Enums travel as int, so a member outside that range throws an OverflowException
            // here.
            case Enum member: writer.WriteInt(Convert.ToInt32(member)); break;
            case Vector3 vector: writer.WriteVector(vector); break;
            case Quaternion rotation: writer.WriteQuaternion(rotation); break;
            case Player player: writer.WriteCount(player.Id); break;
            case string text: writer.WriteText(text.Length > MaxTextLength ? text[..MaxTextLength] : text); break;
            case null when type == typeof(string): writer.WriteText(""); break;
            default: throw new ArgumentException($"A remote call cannot carry this {type.Name}.", nameof(value));
        }
    }

    /// <summary>
    /// An enum number without a defined member is refused, including a combination of flags that
    /// has no name. The exception makes CallDispatcher drop the whole call.
    /// </summary>
    public static object Read(ref PacketReader reader, Type type, Room room) => type switch
    {
        _ when type == typeof(int) => reader.ReadInt(),
        _ when type == typeof(float) => reader.ReadFloat(),
        _ when type == typeof(bool) => reader.ReadBool(),
        _ when type == typeof(Vector3) => reader.ReadVector(),
        _ when type == typeof(Quaternion) => reader.ReadQuaternion(),
        _ when type == typeof(Player) => room.FindOrDeparted(reader.ReadPlayerId()),
        _ when type == typeof(string) => reader.ReadText(MaxTextLength),
        { IsEnum: true } when Enum.ToObject(type, reader.ReadInt()) is var member && Enum.IsDefined(type, member) =>
            member,
        _ => throw new InvalidDataException($"Not a {type.Name}."),
    };
}
