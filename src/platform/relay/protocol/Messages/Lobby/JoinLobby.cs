namespace Skirmline.Relay;

/// <summary>Asks for the room list, now and whenever it changes, until the client enters a room.</summary>
public sealed record JoinLobby : Message;
