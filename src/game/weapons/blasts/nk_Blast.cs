namespace Skirmline.Game;

// UNBUILT
public sealed class nk_Blast : nk_RelayHelper
{
    public void SetUp(string weaponName, float damage, bool isNetwork) { }
}
