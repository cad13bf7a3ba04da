namespace Skirmline.Game;

/// <summary>Where the room camera stands while the local player has no soldier.</summary>
public enum RoomView
{
    Map,
    Spectator,
    Podium,
}
