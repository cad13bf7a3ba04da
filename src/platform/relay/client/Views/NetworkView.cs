namespace Skirmline.Relay;

/// <summary>
/// Makes its node one object on all clients. A view that a scene's build makes is a scene view, numbered by its place
/// in the tree, active or not; any other gets its id when the node is created over the network.
/// </summary>
public sealed partial class NetworkView : Component
{
    private readonly NetworkClient client = NetworkClient.Current;

    /// <summary>Positive and the same on all clients; 0 until the view has first been in play.</summary>
    public int Id { get; internal set; }

    /// <summary>Null for a scene view that nobody has taken, which the master runs.</summary>
    public Player? Owner { get; private set; }

    /// <summary>Whether the local player owns the view, or is the master and it has no owner in the room.</summary>
    public bool IsMine => Owner is { } owner && (owner.IsLocal || owner.IsInRoom)
        ? owner.IsLocal
        : client.LocalPlayer.IsMaster && IsLive;

    /// <summary>False in the pool. A view keeps its last id and owner there, but its calls go nowhere.</summary>
    public bool IsLive => ReferenceEquals(client.Views.Find(Id), this);

    /// <summary>Lets any player take this scene view over.</summary>
    public bool IsClaimable { get; init; }

    /// <summary>The component whose state is streamed while the view is active; by default the node's first.</summary>
    public IStreamed? Streamed { get; set; }

    /// <summary>
    /// Gives a claimable view away, or takes it for the local player. It shows at once, and the relay has the
    /// last word. False, with no effect, when the local player has no say.
    /// </summary>
    public bool TransferOwnership(Player owner)
    {
        if (!client.InRoom || !IsLive || !owner.IsInRoom || !ViewIds.IsClaimable(Id) || !(IsMine || owner.IsLocal))
        {
            return false;
        }

        SetOwner(owner);
        client.Send(new OwnerChange(Id, owner.Id));
        return true;
    }

    /// <summary>The master makes the relay forget a scene view's buffered calls.</summary>
    public void ClearBufferedCalls()
    {
        if (client.InRoom)
        {
            client.Send(new ClearCalls(Id));
        }
    }

    internal void SetOwner(Player? owner) => Owner = owner;

    internal void ReadState(ReadOnlySpan<byte> state)
    {
        if (!IsRunning || IsMine)
        {
            return;
        }

        try
        {
            var reader = new StateReader(state);
            Streamed?.ReadState(ref reader);
        }
        catch (InvalidDataException)
        {
            // Its owner spoils only his own object.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
