namespace Skirmline.Game;

/// <summary>The gun game's ladder of weapons, and the ranking of players and bots that serves every mode.</summary>
public sealed partial class nk_GunRace : nk_MonoBehaviour
{
    private const int KillsPerWeapon = 2;

    private int CurrentLocalGunKill;

    /// <summary>Item ids, the first weapon first.</summary>
    public IReadOnlyList<int> GunOrderList { get; set; } = null!;

    public AudioSource LevelUpSource { get; set; } = null!;

    public nk_UIReferences UI { get; set; } = null!;

    /// <summary>The local player's place in the order.</summary>
    public int CurrentLocalGun { get; private set; }

    /// <summary>The item id of the local player's weapon.</summary>
    public int GetCurrentGun => GunOrderList[CurrentLocalGun];

    /// <summary>Counts a kill of the local player, and gives his place in the order.</summary>
    public int GetNextGun()
    {
        if (++CurrentLocalGunKill >= KillsPerWeapon)
        {
            CurrentLocalGunKill = 0;
            CurrentLocalGun = (CurrentLocalGun + 1) % GunOrderList.Count;
            if (CurrentLocalGun > 0)
            {
                HandOutWeapon();
            }
        }

        return CurrentLocalGun;
    }

    /// <summary>The item id of a bot's weapon; one that has climbed the whole ladder keeps the last.</summary>
    public int GetAIWeapon(int kills) => GunOrderList[Math.Clamp(kills / KillsPerWeapon, 0, GunOrderList.Count - 1)];

    /// <summary>Puts the local player back at the foot of the ladder.</summary>
    public void ResetRound() => (CurrentLocalGun, CurrentLocalGunKill) = (0, 0);

    private void HandOutWeapon()
    {
        LevelUpSource.Play();
        if (UI.Switcher.GunManager == null)
        {
            UI.Switcher.TakeWeaponSet();
        }

        UI.Switcher.GunManager?.ChangeTo(GetCurrentGun);
        UI.OnInGameNotice(UI.GameData.GetWeapon(GetCurrentGun).GunIcon, "LEVEL UP");
        if (GunOrderList.Count - CurrentLocalGun is var remaining and (5 or 1))
        {
            Announcement.Make(remaining == 1 ? Announcement.OneToGo : Announcement.FiveToGo);
        }
    }
}
