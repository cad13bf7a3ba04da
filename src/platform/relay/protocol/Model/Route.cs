namespace Skirmline.Relay;

/// <summary>An audience, with the receiver's id when it is one player.</summary>
public readonly record struct Route(Audience Audience, int Player = 0)
{
    public bool IsBuffered => Audience is Audience.AllBuffered or Audience.AllOrderedBuffered;

    /// <summary>Whether the sender runs it himself, without waiting for the relay.</summary>
    public bool RunsAtOnceOn(int sender) =>
        Audience is Audience.All or Audience.AllBuffered || (Audience == Audience.Player && Player == sender);

    /// <summary>Whether the relay passes it on to <paramref name="receiver"/>.</summary>
    public bool IsRelayedTo(int receiver, int sender) => Audience switch
    {
        Audience.AllOrdered or Audience.AllOrderedBuffered => true,
        Audience.Player => receiver == Player && receiver != sender,
        _ => receiver != sender,
    };

    internal static Route Read(ref PacketReader reader)
    {
        var audience = (Audience)reader.ReadCount((int)Audience.Player);
        return new(audience, audience == Audience.Player ? reader.ReadPlayerId() : 0);
    }

    internal void Write(PacketWriter writer)
    {
        writer.WriteByte((byte)Audience);
        if (Audience == Audience.Player)
        {
            writer.WriteCount(Player);
        }
    }
}
