namespace Skirmline.Game;

// UNBUILT
public sealed class nk_MiniMap : Component
{
    public void SetTarget(Node target) { }
}
