/*
 * Admits a collider to a query only if its layer matches and its trigger or hit-box kind is
 * allowed.
 */
namespace Skirmline.Engine;

internal readonly record struct QueryFilter(LayerMask Mask, bool Triggers = false, bool HitBoxes = true)
{
    public bool Admits(Collider collider) =>
        Mask.Contains(collider.Node.Layer) && (Triggers || !collider.IsTrigger) && (HitBoxes || !collider.IsHitBox);
}
