namespace Skirmline.Game;

public static class nk_MiniMapUtils
{
    /// <summary>A viewport point as an offset from the centre of the map's area.</summary>
    public static Vector2 CalculateMiniMapPosition(Vector3 viewPoint, Widget area) =>
        (viewPoint.XY - new Vector2(0.5f)) * area.Size;
}
