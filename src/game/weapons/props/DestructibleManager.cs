namespace Skirmline.Game;

// UNBUILT
public sealed class DestructibleManager : nk_RelayHelper
{

}
