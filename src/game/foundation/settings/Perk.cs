namespace Skirmline.Game;

/// <summary>The places in the perk list that hold a perk.</summary>
public static class Perk
{
    public const int None = 0;
    public const int FastReload = 1;
    public const int LightFoot = 2;
    public const int BlastShield = 3;
    public const int LastGift = 5;
    public const int FastKnife = 6;
    public const int Forager = 8;
    public const int GrenadeWarning = 9;
    public const int FastDraw = 10;

    /// <summary>What a perk slot holds until it is bought.</summary>
    public const int LockedSlot = 99;
}
