namespace Skirmline.Relay;

/// <summary>The room that the local player is in.</summary>
public sealed class Room
{
    private readonly NetworkClient client;
    private readonly List<Player> players = [];
    private readonly PropertyTable table;

    /// <summary>For each key, how many local writes the relay has yet to echo.</summary>
    private readonly Dictionary<string, int> unechoed = [];

    internal Room(NetworkClient client, RoomJoined joined)
    {
        (this.client, table) = (client, joined.Properties);
        (Name, MaxPlayers, CreatedAt) = (joined.Name, joined.MaxPlayers, joined.CreatedAt);
        foreach (var record in joined.Players[..^1])
        {
            Add(record);
        }

        client.LocalPlayer.Id = joined.Players[^1].Id;
        players.Add(client.LocalPlayer);
    }

    public string Name { get; }

    public int MaxPlayers { get; }

    /// <summary>In the order they came.</summary>
    public IReadOnlyList<Player> Players => players;

    /// <summary>The player who has been here longest.</summary>
    public Player Master => players[0];

    public IReadOnlyProperties Properties => table;

    public bool IsVisible
    {
        get => table.GetBool(RoomFlags.Visible);
        set => SetProperty(RoomFlags.Visible, value);
    }

    public bool IsOpen
    {
        get => table.GetBool(RoomFlags.Open);
        set => SetProperty(RoomFlags.Open, value);
    }

    internal double CreatedAt { get; }

    public Player? Find(int id)
    {
        foreach (var player in players)
        {
            if (player.Id == id)
            {
                return player;
            }
        }

        return null;
    }

    public void SetProperty(string key, PropertyValue value) => SetProperties(new PropertyTable { [key] = value });

    /// <summary>Writes properties in one update. They show at once; the callback comes with the relay's echo.</summary>
    public void SetProperties(PropertyTable changes)
    {
        if (client.Room != this || !client.InRoom)
        {
            return;
        }

        table.Apply(changes);
        foreach (var (key, _) in changes)
        {
            unechoed[key] = unechoed.GetValueOrDefault(key) + 1;
        }

        client.Send(new RoomChange(changes.Copy(), client.LocalPlayer.Id));
    }

    internal Player FindOrDeparted(int id) => Find(id) ?? new Player(client, id, "");

    internal Player Add(PlayerRecord record)
    {
        var player = new Player(client, record.Id, record.Name);
        player.Table.Apply(record.Properties);
        players.Add(player);
        return player;
    }

    internal void Remove(Player player) => players.Remove(player);

    /// <summary>A local write that is still on its way comes later in the relay's order, so it stands.</summary>
    internal void Apply(RoomChange change)
    {
        foreach (var (key, value) in change.Changes)
        {
            var waiting = unechoed.GetValueOrDefault(key);
            if (change.Sender == client.LocalPlayer.Id)
            {
                unechoed[key] = --waiting;
            }

            if (waiting <= 0)
            {
                table.Apply(key, value);
            }
        }
    }
}
