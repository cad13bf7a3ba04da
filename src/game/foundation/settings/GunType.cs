namespace Skirmline.Game;

/// <summary>Selects a weapon's way of firing and its animations.</summary>
public enum GunType
{
    Shotgun,
    Machinegun,
    Sniper,
    Pistol,
    Burst,
    Grenade,
    Knife,
}
