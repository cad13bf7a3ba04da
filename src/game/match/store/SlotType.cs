namespace Skirmline.Game;

/// <summary>The slots of the weapon set that the store fills.</summary>
public enum SlotType
{
    Primary,
    Secondary,
}
