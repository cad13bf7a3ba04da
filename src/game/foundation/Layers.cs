namespace Skirmline.Game;

/// <summary>The node layers that the rules give a meaning.</summary>
public static class Layers
{
    /// <summary>Drawn by the weapon camera alone.</summary>
    public const int FirstPerson = 8;

    public const int HitBox = 10;
    public const int Decoy = 11;
    public const int Destructible = 14;

    /// <summary>Surfaces on which a shot leaves no impact effect.</summary>
    public const int NoImpact = 15;
}
