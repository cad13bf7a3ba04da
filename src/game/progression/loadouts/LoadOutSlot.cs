namespace Skirmline.Game;

/// <summary>The twelve places of a loadout, in their stored order.</summary>
public enum LoadOutSlot
{
    Primary,
    Secondary,
    Melee,
    Grenade,
    Heal,
    Hat,
    Hair,
    Face,
    Scarf,
    Body,
    Shoulder,
    Lower,
}
