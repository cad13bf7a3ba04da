using VRK;

namespace Skirmline.Game;

// The cards of the killer and of the watched team-mate.
public sealed partial class nk_UIReferences
{
    /// <summary>The gold that a player must own to skip the death view. None of it is spent.</summary>
    private const int FastSpawnGold = 10;

    public PlayerInfoUI KillCamUI { get; set; } = null!;

    public PlayerInfoUI SpectatorUI { get; set; } = null!;

    public Node FastSpawnUI { get; set; } = null!;

    /// <param name="active">Whether the card is shown.</param>
    /// <param name="killer">A nickname or a bot's name; empty leaves the card as it is.</param>
    /// <param name="KilledBy">An item's name, or a cause.</param>
    public void OnKillCam(bool active, string killer, string KilledBy)
    {
        KillCamUI.Root.SetActive(active && !RoomMenu.RoomSetting.TimeManager.isFinish);
        FastSpawnUI.SetActive(GetGameMode != GameMode.SND);
        if (killer != "")
        {
            KillCamUI.Show(killer, killer == LocalName ? Dossier.OfSelf() : Dossier.Of(GM.GetPlayerWithName(killer)));
            KillCamUI.ShowWeapon(KilledBy, GameData.GetWeaponIcon(KilledBy));
        }
    }

    public void OnSpectator(bool enter)
    {
        SpectatorUI.Root.SetActive(enter);
        KillCamUI.Root.SetActive(false);
    }

    public void OnUpdateSpectatorInfo(string m_PlayerName)
    {
        if (m_PlayerName != "")
        {
            var watched = GM.GetPlayerWithName(m_PlayerName) is { } body ? Dossier.Of(body) : Dossier.OfSelf();
            SpectatorUI.Show(m_PlayerName, watched);
            SpectatorUI.ShowWeapon(watched.Weapon?.Name ?? "", watched.Weapon?.GunIcon);
        }
    }

    public void SpectatorPlayerChange(bool next) => RoomMenu.SpecCam.ChangeTarget(next);

    /// <summary>Skips the rest of the death view, which ends as the spawn menu takes the camera from it.</summary>
    public void FastSpawn()
    {
        if (DBManager.GoldCount < FastSpawnGold)
        {
            BackendManager.OnBackendMessageCall("NOT ENOUGH FUNDS");
        }
        else
        {
            SetSpawnMenu();
        }
    }
}
