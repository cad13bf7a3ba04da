namespace Skirmline.Game;

public sealed partial class nk_RoomMenu
{
    public bool OnSpectator { get; private set; }

    public int GetPlayerInDeltaCount => GM.DeltaPlayers.Length;

    public int GetPlayerInReconCount => GM.ReconPlayers.Length;

    /// <summary>Joins the smaller team, Delta on a tie.</summary>
    public void AutoTeam()
    {
        var team = GetPlayerInReconCount < GetPlayerInDeltaCount ? Team.Recon : Team.Delta;
        if (GetGameMode == GameMode.SND && (team == Team.Recon) != RoomSetting.TimeManager.BDRoundStarted)
        {
            SitOut();
        }

        GM.RegisterTeam(team);
        UIReferences.AutoTeam();
        RoomSetting.GetDefaultFlagText();
        nk_EventHandler.OnJoinTeamEvent();
    }

    /// <summary>Watches the round from the spectator's seat, with the spawn menu closed.</summary>
    public void SitOut()
    {
        UIReferences.MenuRoot.SetActive(false);
        nk_UtilityHelper.LockCursor(true);
        OnSpectate(true);
    }

    /// <summary>Changes sides at half time.</summary>
    public void RegisterSideTeam()
    {
        GM.RegisterTeam(GM.LocalPlayerTeam.Opponent);
        GM.DestroyPlayer(true);
        nk_EventHandler.OnJoinTeamEvent();
    }

    /// <summary>Starts or ends spectating; nothing while the local player has a soldier.</summary>
    public void OnSpectate(bool active)
    {
        if (GM.OurPlayer != null)
        {
            return;
        }

        OnSpectator = active;
        GM.isEnterinGamePlay = true;
        if (active)
        {
            FadeOut(1);
            GM.ResetCameraFOV();
        }

        GM.SetCameraPosition(active ? RoomView.Spectator : RoomView.Map);
        UIReferences.OnSpectator(active);
    }

    private void OnJoinTeam() => m_Chat.SetChat(nk_GameTexts.JoinedInMatch);
}
