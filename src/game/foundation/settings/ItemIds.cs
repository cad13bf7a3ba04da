namespace Skirmline.Game;

/// <summary>The places in the item list that the rules rely on.</summary>
public static class ItemIds
{
    public const int DefaultPrimary = 0;
    public const int DefaultSecondary = 1;
    public const int Grenade = 3;
    public const int SkillWeapon = 4;
    public const int Knife = 5;
    public const int Bomb = 17;
    public const int BareHead = 24;
    public const int AirDrop = 62;
}
