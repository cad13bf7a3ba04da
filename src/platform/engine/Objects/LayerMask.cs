namespace Skirmline.Engine;

/// <summary>A set of the 32 node layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int DefaultLayer = 0;

    /// <summary>Left out of queries that name no mask.</summary>
    public const int IgnoreRaycastLayer = 2;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask None => default;

    /// <summary>What a query sees when it names no mask.</summary>
    public static LayerMask Raycastable => All.Without(IgnoreRaycastLayer);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            bits |= 1u << layer;
        }

        return new LayerMask(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
