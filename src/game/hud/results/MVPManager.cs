namespace Skirmline.Game;

// UNBUILT
public sealed class MVPManager : Component
{

}
