namespace Skirmline.Server.Relay;

/// <summary>A client's stay in one room. Its id is never given to anyone else there.</summary>
internal sealed class Seat(Room room, int id, Peer peer)
{
    public Room Room => room;

    public int Id => id;

    public Peer Peer => peer;

    public PlayerRecord Record => new(id, peer.Name, peer.Properties);
}
