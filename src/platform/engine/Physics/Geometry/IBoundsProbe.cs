namespace Skirmline.Engine;

/// <summary>What a <see cref="BoundsTree"/> is searched with.</summary>
internal interface IBoundsProbe
{
    bool Touches(in Bounds bounds);
}
