namespace Skirmline.Game;

/// <summary>A weapon for sale.</summary>
/// <param name="ID">In the item list.</param>
/// <param name="Type">Where it goes.</param>
/// <param name="Price">In match money.</param>
public sealed record WeaponStoreInfo(int ID, SlotType Type, int Price);
