namespace Skirmline.Game;

// The prompts, notices and panels of the live HUD.
public sealed partial class nk_UIReferences
{
    private const float DustSeconds = 3;

    private float m_DustAlpha;

    /// <summary>0 shows the normal controls, 1 those of an emote.</summary>
    public void ChangeHUDPanel(int id) => HUDPanel.ShowOnly(id);

    public void SetPickUp(bool show, int gunID, string txt)
    {
        PickUpUI.SetActive(show);
        if (show)
        {
            PickUpText.Value = txt.ToUpperInvariant();
            PickUpIcon.Sprite = GameData.GetWeapon(gunID).GunIcon;
        }
    }

    public void SetWaitingPlayersText(bool show) => WaitingPlayersText.SetActive(show);

    /// <summary>Shows the progress of an action, from 0 to 1; 0 hides the bar.</summary>
    public void ShowBar(float percent)
    {
        ActiveBar.Node.Parent?.SetActive(percent > 0);
        ActiveBar.FillAmount = percent;
    }

    public void OnInGameNotice(Sprite? icon, string msg) => Announcer.AddIconNotifier(msg, icon);

    /// <summary>Shows the panels of the modes that are played in rounds.</summary>
    public void GetRoomInfo()
    {
        if (isConnected && GetGameMode.IsPlayedInRounds)
        {
            AliveUI.SetActive(true);
            if (GetGameMode == GameMode.CP)
            {
                DominationUI.SetActive(true);
            }
        }
    }

    public void UpdateAlivePlayerUI()
    {
        ShowAlive(DeltaAlive, RoomMenu.RoomSetting.DeltaAlive, Team.Delta.GetTeamColor());
        ShowAlive(ReconAlive, RoomMenu.RoomSetting.ReconAlive, Team.Recon.GetTeamColor());
    }

    /// <summary>Blinds the player with dust, which clears during its last second.</summary>
    public void AddDust()
    {
        m_DustAlpha = DustSeconds;
        StartRoutine(ShowDustScreen());
    }

    private void ShowAlive(Image[] markers, int alive, Color color)
    {
        var places = (Network.Room?.MaxPlayers ?? 0) / 2;
        for (var i = 0; i < markers.Length; i++)
        {
            markers[i].Node.SetActive(i < places);
            markers[i].Color = i < alive ? color : Dead;
        }
    }

    private IEnumerator<Wait> ShowDustScreen()
    {
        while (m_DustAlpha > 0)
        {
            m_DustAlpha -= Clock.Delta;
            DustScreen.Opacity = m_DustAlpha;
            yield return Wait.NextFrame;
        }

        DustScreen.Opacity = 0;
    }
}
