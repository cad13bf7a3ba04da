namespace Skirmline.Game;

// UNBUILT
public sealed class nk_ItemManager : nk_RelayHelper
{
    public Component? LastTrigger { get; set; }

    public void ThrowGun(int id, Vector3 point) { }
}
