namespace Skirmline.Game;

/// <summary>The soldier's way to the HUD and the in-match menu.</summary>
public sealed class InstanceManager : Component
{
    public nk_UIReferences UI => nk_UIReferences.Instance!;

    public nk_RoomMenu RoomMenu => UI.RoomMenu;
}
