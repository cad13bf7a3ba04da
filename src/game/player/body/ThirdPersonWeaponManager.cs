namespace Skirmline.Game;

/// <summary>Shows the weapon that the soldier's owner holds.</summary>
public sealed class ThirdPersonWeaponManager : Component
{
    private readonly Dictionary<int, nk_NetworkGun?> NetworkGuns = [];

    /// <summary>Builds the hidden model of an item below this node; none for an item that is no weapon.</summary>
    public Func<int, nk_NetworkGun?> BuildGun { get; set; } = null!;

    public nk_NetworkGun? CurrentGun { get; private set; }

    /// <summary>A model is built when it is first needed, since a soldier carries few of them in one life.</summary>
    public nk_NetworkGun? GunOf(int id)
    {
        if (id < 0 || id >= nk_GameData.Instance.AllWeapons.Count)
        {
            return null;
        }

        if (!NetworkGuns.TryGetValue(id, out var gun))
        {
            NetworkGuns[id] = gun = BuildGun(id);
        }

        return gun;
    }

    /// <summary>An id beyond the list makes the first weapon current but leaves the shown one as it is.</summary>
    public void SyncTPVGun(int id)
    {
        if (id >= nk_GameData.Instance.AllWeapons.Count)
        {
            CurrentGun = GunOf(0);
            return;
        }

        if (GunOf(0) is null)
        {
            return;
        }

        foreach (var gun in NetworkGuns.Values)
        {
            gun?.Node.SetActive(false);
        }

        CurrentGun = GunOf(id);
        CurrentGun?.SetUpType();
        CurrentGun?.Node.SetActive(true);
    }
}
