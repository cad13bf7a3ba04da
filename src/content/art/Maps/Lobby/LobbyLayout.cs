namespace Skirmline.Art;

/// <summary>
/// Where the player's soldier stands, right of centre, for a camera with this vertical field of view.
/// </summary>
public sealed record LobbyLayout(Spot Soldier, Viewpoint Camera, float FieldOfView);
