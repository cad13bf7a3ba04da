namespace Skirmline.Relay;

public sealed record RoomOptions
{
    public int MaxPlayers { get; init; } = 8;

    public bool IsVisible { get; init; } = true;

    public bool IsOpen { get; init; } = true;

    public PropertyTable Properties { get; init; } = new();

    /// <summary>The keys of the properties that the lobby's list shows.</summary>
    public IReadOnlyList<string> LobbyKeys { get; init; } = [];
}
