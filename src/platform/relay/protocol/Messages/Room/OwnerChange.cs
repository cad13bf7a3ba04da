namespace Skirmline.Relay;

/// <summary>Asks for, or announces, a view's new owner. Owner 0 leaves a scene view to the master.</summary>
public sealed record OwnerChange(int View, int Owner) : Message
{
    internal static OwnerChange Read(ref PacketReader reader) => new(reader.ReadViewId(), reader.ReadPlayerId());

    private protected override void Write(PacketWriter writer)
    {
        writer.WriteViewId(View);
        writer.WriteCount(Owner);
    }
}
