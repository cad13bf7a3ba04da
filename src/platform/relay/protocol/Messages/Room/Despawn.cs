namespace Skirmline.Relay;

/// <summary>Removes a network object together with its buffered calls.</summary>
public sealed record Despawn(int View) : Message
{
    internal static Despawn Read(ref PacketReader reader) => new(reader.ReadViewId());

    private protected override void Write(PacketWriter writer) => writer.WriteViewId(View);
}
