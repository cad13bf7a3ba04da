namespace Skirmline.Relay;

/// <summary>A room's two flags are properties under these keys, so that they stay in step like any other.</summary>
public static class RoomFlags
{
    public const string Visible = "$visible";
    public const string Open = "$open";
}
