namespace Skirmline.Relay;

public sealed class Player
{
    private readonly NetworkClient client;

    internal Player(NetworkClient client, int id, string name)
    {
        (this.client, Id, Name) = (client, id, name);
    }

    /// <summary>
    /// The player's number in the room, from 1; 0 for the local player outside. It comes to another only once every
    /// other number has been given, and no member, object or buffered call of the room names this player any more.
    /// </summary>
    public int Id { get; internal set; }

    /// <summary>Empty for one who left before the local player came, but whose buffered calls remain.</summary>
    public string Name { get; internal set; }

    public IReadOnlyProperties Properties => Table;

    public bool IsLocal => this == client.LocalPlayer;

    public bool IsMaster => this == client.Room?.Master;

    public bool IsInRoom => this == client.Room?.Find(Id);

    internal PropertyTable Table { get; } = new();

    /// <summary>
    /// Writes a property of the local player; false for any other. It shows at once, and in a room its callback comes
    /// with the relay's echo.
    /// </summary>
    public bool SetProperty(string key, PropertyValue value)
    {
        if (!IsLocal)
        {
            return false;
        }

        Table.Apply(key, value);
        client.Send(new PlayerChange(new PropertyTable { [key] = value }, Id));
        return true;
    }

    public override string ToString() => $"{Name} #{Id}";
}
