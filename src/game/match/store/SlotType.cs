namespace Skirmline.Game;

/// <summary>Where the store puts what it sells.</summary>
public enum SlotType
{
    Primary,
    Secondary,
    Grenade,
}
