namespace Skirmline.Game;

// UNBUILT
public sealed partial class nk_GunManager : nk_MonoBehaviour
{
    public nk_Gun? CurrentGun { get; set; }

    public nk_GunBob GunBob { get; set; } = null!;

    public nk_FirstPersonController controller { get; set; } = null!;

    public nk_PlayerSync PlayerSync { get; set; } = null!;

    public nk_CameraShaker Shaker { get; set; } = null!;

    public InstanceManager InstanceManager { get; set; } = null!;

    public Node InstancePoint { get; set; } = null!;

    public Node GroundDeployPoint { get; set; } = null!;

    public Camera PlayerCamera => nk_GameManager.Instance.m_RoomCamera;

    public int GetCurrentGunID => 0;

    public void SetUp() { }

    public int SwitchNext() => 0;

    public void OnParkour(bool running) { }

    public void OnSetProtect(bool on) { }

    public void ThrowCurrent() { }

    public void BlockAllWeapons() { }

    public void ReleaseWeapons() { }

    public void OnReturnWeapon() { }

    public void UseSkillGun() { }

    public void UseSupplyKits() { }

    public void ChangeTo(int item) { }

    public void GetGun(int item, int slot) { }

    public bool IsWeaponExist(int item, int slot) => false;
}
