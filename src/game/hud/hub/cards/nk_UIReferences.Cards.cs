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
        KillCamUI.Root.SetActive(active);
        if (killer != "")
        {
            var dossier = killer == LocalName ? Dossier.OfSelf() : Dossier.Of(GM.GetPlayerWithName(killer));
            KillCamUI.Show(killer, dossier);
            KillCamUI.ShowWeapon(KilledBy, GameData.GetWeaponIcon(KilledBy));
            KillCamUI.ShowAttachments(CardFittings.Of(KilledBy, dossier.Attachments));
        }

        FastSpawnUI.SetActive(GetGameMode != GameMode.SND);
    }

    public void OnSpectator(bool enter)
    {
        SpectatorUI.Root.SetActive(enter);
        KillCamUI.Root.SetActive(false);
    }

    public void OnUpdateSpectatorInfo(string m_PlayerName)
    {
        if (m_PlayerName == "")
        {
            return;
        }

        var body = GM.GetPlayerWithName(m_PlayerName);
        var watched = body is null ? Dossier.OfSelf() : Dossier.Of(body);
        SpectatorUI.Show(m_PlayerName, watched);
        if (body is null)
        {
            var standard = GameData.AllAttachments[0];
            SpectatorUI.ShowWeapon(standard.Name, standard.Icon);
        }
        else if (watched.Weapon is { } weapon)
        {
            SpectatorUI.ShowWeapon(weapon.Name, weapon.GunIcon);
        }
    }

    public void SpectatorPlayerChange(bool next) => RoomMenu.SpecCam.ChangeTarget(next);

    /// <summary>Ends the death view before it can open the spawn menu or spectating, and opens the spawn menu.</summary>
    public void FastSpawn()
    {
        if (DBManager.GoldCount < FastSpawnGold)
        {
            BackendManager.OnBackendMessageCall("NOT ENOUGH FUNDS");
            return;
        }

        KillCamUI.Root.SetActive(false);
        Scene.Find<nk_Ragdoll>()?.Destroy();
        SetSpawnMenu();
    }
}
