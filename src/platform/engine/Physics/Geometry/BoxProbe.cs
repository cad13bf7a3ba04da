/*
 * Lets a BoundsTree be searched for what overlaps a box.
 */
namespace Skirmline.Engine;

internal readonly struct BoxProbe(Bounds box) : IBoundsProbe
{
    public bool Touches(in Bounds bounds) => box.Overlaps(bounds);
}
