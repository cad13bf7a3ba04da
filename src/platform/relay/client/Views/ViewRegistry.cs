/*
 * Keeps the client's network views findable by id while they come and go. Views enter through
 * AdoptScene, which numbers those built into the scene, or through Take, which draws an object
 * from Pool for the local Instantiate and for the Spawn of another player. Both end in Add, and
 * views leave through Remove, so the dictionary and the streaming roster change together.
 * WriteStates then walks the roster to send the state of the local player's running views.
 */
namespace Skirmline.Relay;

/// <summary>The views that are in play on this client, by id.</summary>
internal sealed class ViewRegistry(NetworkClient client)
{
    private readonly Dictionary<int, NetworkView> views = [];
    private readonly Roster<NetworkView> streaming = new();
    private readonly PacketWriter state = new();
    /// <summary>
    /// The serial NextId gave last; 0 before the first.
    /// </summary>
    private int lastSerial;

    public INetworkPool? Pool { get; set; }

    /// <summary>
    /// A destroyed view may still be listed, and counts as absent.
    /// </summary>
    public NetworkView? Find(int id) => views.GetValueOrDefault(id) is { IsDestroyed: false } view ? view : null;

    /// <summary>Forgets the last scene's views and pool, and numbers the views of the one just built.</summary>
    public void AdoptScene()
    {
        foreach (var view in views.Values.ToList())
        {
            Remove(view);
        }

        // A pool that is itself a destroyed Entity is dropped; any other is kept for the new
        // scene.
        Pool = Pool is Entity { IsDestroyed: true } ? null : Pool;
        var found = Scene.Roots.SelectMany(root => root.GetAllInChildren<NetworkView>(includeInactive: true));
        // The id comes from the view's place in this walk, so clients agree on it only if they
        // walk the same scene in the same order.
        foreach (var (index, view) in found.Index())
        {
            Add(view, ViewIds.OfScene(index, view.IsClaimable), owner: null);
        }
    }

    public Node? Instantiate(string template, Vector3 position, Quaternion rotation)
    {
        if (!client.InRoom)
        {
            return null;
        }

        var spawn = new Spawn(NextId(), template, position, rotation);
        // Taken before sending, so that without a pool this throws and no Spawn goes out.
        var view = Take(spawn) ?? throw new InvalidOperationException($"No network pool serves \"{template}\".");
        client.Send(spawn);
        // Woken only after the send, so whatever the node sends as it wakes follows its Spawn.
        view.Node.SetActive(true);
        return view.Node;
    }

    /// <summary>
    /// Refuses with false, changing nothing, unless the view is live, the local player's own and
    /// not part of the scene.
    /// </summary>
    public bool Destroy(Node node)
    {
        if (node.Get<NetworkView>() is not { IsLive: true, IsMine: true } view || ViewIds.IsScene(view.Id))
        {
            return false;
        }

        if (client.InRoom)
        {
            client.Send(new Despawn(view.Id));
        }

        Despawn(view.Id);
        return true;
    }

    public void Spawn(Spawn spawn) => Log.Guard(spawn, spawn =>
    {
        if (Take(spawn) is { } view)
        {
            view.Node.SetActive(true);
        }
        else
        {
            Log.Warning($"No network pool serves the \"{spawn.Template}\" of another player.");
        }
    });

    /// <summary>
    /// An unknown id is ignored, so a repeated despawn does nothing. The view is forgotten before
    /// the pool gets its node.
    /// </summary>
    public void Despawn(int id)
    {
        if (views.TryGetValue(id, out var view))
        {
            Remove(view);
            if (!view.IsDestroyed)
            {
                Log.Guard(view.Node, node => Pool?.Destroy(node));
            }
        }
    }

    /// <summary>Hands a leaver's scene views back to the master.</summary>
    public void Disown(Player leaver)
    {
        foreach (var view in views.Values.Where(view => view.Owner == leaver))
        {
            view.SetOwner(null);
        }
    }

    /// <summary>The room is gone: its objects return to the pool, and the scene's views have no owners.</summary>
    public void Clear()
    {
        // Walks a copy, because Despawn takes entries out on the way.
        foreach (var (id, view) in views.ToList())
        {
            if (ViewIds.IsScene(id))
            {
                view.SetOwner(null);
            }
            else
            {
                Despawn(id);
            }
        }

        lastSerial = 0;
    }

    public void WriteStates(RelayConnection connection)
    {
        foreach (var view in streaming)
        {
            if (view is { IsRunning: true, IsMine: true, Streamed: { } streamed })
            {
                state.Clear();
                Log.Guard((streamed, state), static job => job.streamed.WriteState(new StateWriter(job.state)));
                connection.SendStream(view.Id, state.Written);
            }
        }
    }

    private int NextId()
    {
        int id;
        do
        {
            // Serials run from 1 to MaxSerial: at MaxSerial the remainder is 0, so the next is 1
            // again. Those still in use are skipped.
            lastSerial = (lastSerial % ViewIds.MaxSerial) + 1;
            id = ViewIds.Compose(client.LocalPlayer.Id, lastSerial);
        }
        while (views.ContainsKey(id));
        return id;
    }

    /// <summary>
    /// Gives null when there is no pool or it returns nothing. The node is left for the caller to
    /// activate.
    /// </summary>
    private NetworkView? Take(Spawn spawn)
    {
        var view = Pool?.Instantiate(spawn.Template, spawn.Position, spawn.Rotation)?.Require<NetworkView>();
        if (view is not null)
        {
            Add(view, spawn.View, client.Room?.FindOrDeparted(ViewIds.CreatorOf(spawn.View)));
        }

        return view;
    }

    private void Add(NetworkView view, int id, Player? owner)
    {
        // Must come before the new id is set, since Remove looks the view up by its old one.
        if (view.IsLive)
        {
            Remove(view);
        }

        view.Id = id;
        view.SetOwner(owner);
        view.Streamed ??= view.Node.Get<IStreamed>();
        views[id] = view;
        streaming.Add(view);
    }

    private void Remove(NetworkView view)
    {
        views.Remove(view.Id);
        streaming.Remove(view);
    }
}
