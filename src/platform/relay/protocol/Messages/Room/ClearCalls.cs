namespace Skirmline.Relay;

/// <summary>The master forgets the buffered calls of a scene view.</summary>
public sealed record ClearCalls(int View) : Message
{
    internal static ClearCalls Read(ref PacketReader reader) => new(reader.ReadViewId());

    private protected override void Write(PacketWriter writer) => writer.WriteViewId(View);
}
