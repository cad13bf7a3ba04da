namespace Skirmline.Game;

// UNBUILT
public sealed class nk_HudManager : Component
{
    public Node? LocalPlayer { get; set; }
}
