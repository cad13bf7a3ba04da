namespace Skirmline.Server.Relay;

/// <summary>A client's stay in one room. Its id comes to nobody else while anything in the room names him.</summary>
internal sealed class Seat(Room room, int id, Peer peer)
{
    public Room Room => room;

    public int Id => id;

    public Peer Peer => peer;

    public PlayerRecord Record => new(id, peer.Name, peer.Properties);
}
