namespace Skirmline.Relay;

/// <summary>Leaves the room. The relay echoes it as the last word from that room.</summary>
public sealed record LeaveRoom : Message;
