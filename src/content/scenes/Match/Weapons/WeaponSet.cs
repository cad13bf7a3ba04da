namespace Skirmline.Scenes;

// UNBUILT
public static class WeaponSet
{
    public static nk_GunManager Build(nk_PlayerSync soldier, Node view) => view.AddChild("Weapons").Add<nk_GunManager>();
}
