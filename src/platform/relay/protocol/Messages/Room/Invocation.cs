namespace Skirmline.Relay;

/// <summary>
/// A remote call. The relay does not look into the arguments, and fills in <c>Sender</c> and <c>Standing</c>, by
/// which each receiver decides whether to obey.
/// </summary>
public sealed record Invocation(
    int View, ushort Handler, Route Route, byte[] Arguments, int Sender = 0, Standing Standing = Standing.None)
    : Message
{
    /// <summary>On the wire a handler goes by a hash of its name.</summary>
    public static ushort HandlerId(string name)
    {
        // FNV-1a, folded in half.
        var hash = 2166136261;
        foreach (var letter in name)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return (ushort)(hash ^ (hash >> 16));
    }

    internal static Invocation Read(ref PacketReader reader) => new(
        reader.ReadViewId(),
        reader.ReadUInt16(),
        Route.Read(ref reader),
        reader.ReadBlock(RelayLimits.CallArgumentBytes).ToArray(),
        reader.ReadPlayerId(),
        (Standing)reader.ReadCount((int)(Standing.Owner | Standing.Master | Standing.Earlier)));

    private protected override void Write(PacketWriter writer)
    {
        writer.WriteViewId(View);
        writer.WriteUInt16(Handler);
        Route.Write(writer);
        writer.WriteBlock(Arguments);
        writer.WriteCount(Sender);
        writer.WriteByte((byte)Standing);
    }
}
