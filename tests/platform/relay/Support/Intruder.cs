namespace Skirmline.Relay.Tests;

/// <summary>A client without manners, wired straight to the relay.</summary>
internal sealed class Intruder : ILink
{
    private readonly RelayServer server;

    public Intruder(RelayServer server)
    {
        this.server = server;
        server.OnOpened(this);
    }

    public DisconnectCause? DroppedFor { get; private set; }

    public int Backlog { get; set; }

    public int PacketsHeard { get; set; }

    public static byte[] Frame(Message message)
    {
        var (body, framed) = (new PacketWriter(), new PacketWriter());
        message.Encode(body);
        framed.WriteBlock(body.Written);
        return framed.Written.ToArray();
    }

    public static byte[] State(byte sequence, int view, Vector3 position)
    {
        var (state, packet) = (new PacketWriter(), new PacketWriter());
        new StateWriter(state).WritePosition(position);
        new StateWriter(state).WriteRotation(Quaternion.Identity);
        state.WriteInt(0);
        packet.WriteByte(sequence);
        packet.WriteViewId(view);
        packet.WriteBlock(state.Written);
        return packet.Written.ToArray();
    }

    public Intruder Greet(string name = "Mallory")
    {
        var access = new LocalDirectory(Party.Settings, "", name).AccessTo(null);
        return Say(new Hello(RelayLimits.ProtocolVersion, access.Ticket, access.Region, "1.0"));
    }

    public Intruder Enter(string name = "Mallory") => Greet(name).Say(new JoinRoom(Party.RoomName));

    /// <summary>Sends a message in as many packets as it takes.</summary>
    public Intruder Say(Message message)
    {
        foreach (var packet in Frame(message).Chunk(RelayLimits.PacketBytes))
        {
            Say(packet, Delivery.Reliable);
        }

        return this;
    }

    public Intruder Say(byte[] packet, Delivery delivery)
    {
        server.OnPacket(this, packet, delivery);
        return this;
    }

    void ILink.Send(ReadOnlySpan<byte> packet, Delivery delivery) => PacketsHeard++;

    void ILink.Close(DisconnectCause cause) => DroppedFor = cause;
}
