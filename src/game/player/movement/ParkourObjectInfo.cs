namespace Skirmline.Game;

/// <summary>Marks an obstacle that a running soldier vaults or climbs.</summary>
public sealed class ParkourObjectInfo : Component
{
    /// <summary>Where he ends, from where he met it: Y upward and Z across.</summary>
    public Vector3 endPosition { get; set; }

    public bool isVaulting { get; set; }

    /// <summary>Traversals a second.</summary>
    public float speed { get; set; } = 2;
}
