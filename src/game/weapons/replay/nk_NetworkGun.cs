namespace Skirmline.Game;

// UNBUILT
public sealed class nk_NetworkGun : Component
{
    public nk_GunInfo Info { get; set; } = null!;

    public int[] CustomizeData { get; } = new int[5];

    public Node? LeftHandPosition { get; set; }

    public void OnCheckFire() { }

    public void GrenadeFire() { }

    public void KnifeFire() { }

    public void DesactiveGrenade(bool shown) { }

    public void Read(string record) { }

    public void SetUpType() { }
}
