/*
 * Keeps one bit mask per layer and a set of collider pairs, and lets two colliders meet only if
 * neither rules it out. Both kinds of rule hold in either order of the two sides.
 */
namespace Skirmline.Engine;

/// <summary>Which colliders pass through each other, by layer and by pair.</summary>
internal sealed class CollisionRules
{
    private const int LayerCount = 32;

    private readonly uint[] ignoredLayers = new uint[LayerCount];
    private readonly HashSet<(Collider, Collider)> ignoredPairs = [];

    public void Ignore(int first, int second, bool ignore)
    {
        // Both masks are written so that Meet need only look up the first collider's layer.
        ignoredLayers[first] = WithBit(ignoredLayers[first], second, ignore);
        ignoredLayers[second] = WithBit(ignoredLayers[second], first, ignore);
    }

    public void Ignore(Collider first, Collider second, bool ignore)
    {
        // Clearing both orders first keeps a pair stored once at most, so lifting the rule leaves
        // nothing behind.
        ignoredPairs.Remove((first, second));
        ignoredPairs.Remove((second, first));
        if (ignore)
        {
            ignoredPairs.Add((first, second));
        }
    }

    /// <summary>Drops the pairs of a collider that is gone for good.</summary>
    public void Forget(Collider collider)
    {
        // Removing from a HashSet does not invalidate its enumerator, so no copy is needed.
        foreach (var pair in ignoredPairs)
        {
            if (ReferenceEquals(pair.Item1, collider) || ReferenceEquals(pair.Item2, collider))
            {
                ignoredPairs.Remove(pair);
            }
        }
    }

    public bool Meet(Collider first, Collider second) =>
        !new LayerMask(ignoredLayers[first.Node.Layer]).Contains(second.Node.Layer)
        && !ignoredPairs.Contains((first, second))
        && !ignoredPairs.Contains((second, first));

    private static uint WithBit(uint bits, int bit, bool set) => set ? bits | (1u << bit) : bits & ~(1u << bit);
}
