namespace Skirmline.Relay;

/// <summary>A signal that belongs to no view and is never buffered. The relay fills in <c>Sender</c>.</summary>
public sealed record RaisedEvent(byte Code, Route Route, int Sender = 0) : Message
{
    internal static RaisedEvent Read(ref PacketReader reader) =>
        new(reader.ReadByte(), Route.Read(ref reader), reader.ReadPlayerId());

    private protected override void Write(PacketWriter writer)
    {
        writer.WriteByte(Code);
        Route.Write(writer);
        writer.WriteCount(Sender);
    }
}
