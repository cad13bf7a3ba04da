namespace Skirmline.Game;

/// <summary>A weapon that the local player has picked up.</summary>
/// <param name="ID">Its index in the item list.</param>
/// <param name="ItemObject">The pick-up, which leaves the scene right after the event.</param>
public sealed record nk_OnPickUpInfo(int ID, Node ItemObject);
