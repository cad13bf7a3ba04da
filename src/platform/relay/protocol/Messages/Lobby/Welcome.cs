namespace Skirmline.Relay;

/// <summary>The relay admits a client under the name in its ticket.</summary>
public sealed record Welcome(string Name, double RelayTime) : Message
{
    internal static Welcome Read(ref PacketReader reader) => new(reader.ReadName(), reader.ReadDouble());

    private protected override void Write(PacketWriter writer)
    {
        writer.WriteText(Name);
        writer.WriteDouble(RelayTime);
    }
}
