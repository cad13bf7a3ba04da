namespace Skirmline.Range;

public static class Layers
{
    public const int Player = 8;

    /// <summary>What the weapon camera draws: the hands, and cases until they land.</summary>
    public const int Hands = 9;
    public const int Litter = 10;
    public const int Projectile = 11;
    public const int Boundary = 12;

    /// <summary>What can be stood on or under.</summary>
    public static LayerMask World => LayerMask.Of(LayerMask.DefaultLayer);

    public static LayerMask Shootable => LayerMask.Of(LayerMask.DefaultLayer, Projectile);

    /// <summary>The player and all that leaves his hands pass through each other.</summary>
    internal static void KeepApart()
    {
        int[] layers = [Player, Hands, Litter, Projectile];
        foreach (var layer in layers)
        {
            Array.ForEach(layers, other => Physics.IgnoreLayerPair(layer, other));
        }
    }
}
