namespace Skirmline.Scenes;

// UNBUILT
public static class NetworkGuns
{
    public static nk_NetworkGun? Build(ThirdPersonInstancer model, SoldierFigure figure, int id) => null;
}
