namespace Skirmline.Art;

public enum OutfitSlot
{
    Hat,
    Hair,
    Face,
    Scarf,
    Body,
    Shoulder,
    Lower,

    /// <summary>The heal kit, worn on the belt.</summary>
    Bag,
}
