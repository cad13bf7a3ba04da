namespace Skirmline.Game;

// UNBUILT
public sealed class nk_Hud : Component
{

}
