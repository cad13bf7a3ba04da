namespace Skirmline.Game;

// UNBUILT
public sealed class nk_Grenade : nk_RelayHelper
{

}
