namespace Skirmline.Game;

public static class nk_MiniMapUtils
{
    /// <summary>One of the scene's minimaps; none when it has not that many.</summary>
    public static nk_MiniMap? GetMiniMap(int index = 0) => Scene.FindAll<nk_MiniMap>().ElementAtOrDefault(index);

    /// <summary>A viewport point as an offset from the centre of the map's area.</summary>
    public static Vector2 CalculateMiniMapPosition(Vector3 viewPoint, Widget area) =>
        (viewPoint.XY - new Vector2(0.5f)) * area.Size;
}
