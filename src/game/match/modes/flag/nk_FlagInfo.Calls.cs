namespace Skirmline.Game;

// The flag's calls run in the relay's order and are judged by the flag's state alone, so every client, and a later
// joiner who hears them all, comes to the same end.
public sealed partial class nk_FlagInfo
{
    private const int PickUpScore = 50;
    private const int CaptureScore = 100;

    private int carrierId;

    private static void Announce(int id)
    {
        if (!nk_RoomSettings.IsCatchingUp)
        {
            Announcement.Make(id);
        }
    }

    /// <summary>A point for the side that the local player's record names, where the room keeps its score.</summary>
    private static void IncreaseScore()
    {
        var isRecon = Network.LocalPlayer.GetPlayerTeam() == Team.Recon;
        var key = isRecon ? PropertiesKeys.Team2Score : PropertiesKeys.Team1Score;
        if (Network.Room is { } room && room.Properties.Contains(key))
        {
            room.SetProperty(key, room.Properties.GetInt(key) + 1);
        }
    }

    private static void Score(string notice, int amount)
    {
        nk_EventHandler.OnKillEvent(notice, amount, false, 0);
        Network.LocalPlayer.PostScore(amount);
    }

    [RemoteCall(SentBy.Anyone)]
    private void OnPickup(int viewId)
    {
        var toucher = Network.Sender;
        if (FindPlayerView(viewId)?.Node.Get<nk_PlayerSettings>() is not { } soldier
            || !CanBePickedUpBy(soldier.m_Team))
        {
            return;
        }

        if (soldier.m_Team == Team)
        {
            ReturnFlag();
            return;
        }

        (carrierView, carrierTeam, carrierId, IsHome, reportedDrop) = (viewId, soldier.m_Team, toucher.Id, false, null);
        ResetHUDText();
        if (toucher.IsLocal)
        {
            Announce(Announcement.FlagTaken);
            Score("Flag Capture", PickUpScore);
            nk_RoomMenu.Instance.m_Chat.SetChat(string.Format(nk_GameTexts.ObtainedFlag, Team));
        }
    }

    private void ReturnFlag()
    {
        if (Network.IsMaster && !nk_RoomSettings.IsCatchingUp)
        {
            View.Call(OnReturn, CallTarget.AllOrderedBuffered);
        }
    }

    [RemoteCall(SentBy.Master)]
    private void OnReturn() => Reset();

    /// <summary>Also where the carrier's pick-up went unheard, as by one who joined after the carrier was gone.</summary>
    [RemoteCall(SentBy.Master)]
    private void OnDrop(Vector3 position, Team team)
    {
        (carrierView, IsHome) = (null, false);
        Node.SetPose(position, Quaternion.Identity);
        ResetHUDText();
        Announce(LocalTeam == team ? Announcement.OwnFlagDropped : Announcement.OtherFlagDropped);
    }

    [RemoteCall(SentBy.Anyone)]
    private void OnCapture()
    {
        var capturer = Network.Sender;
        if (!IsCarried || capturer.Id != carrierId)
        {
            return;
        }

        Reset();
        Announce(LocalTeam == Team ? Announcement.OtherFlagCaptured : Announcement.OwnFlagCaptured);
        if (capturer.IsLocal)
        {
            var name = capturer.NickNameAndRole();
            nk_EventHandler.KillEvent(name, "", nk_GameTexts.CaptureTheFlag, LocalTeam.ToString());
            IncreaseScore();
            Score("SCORED", CaptureScore);
        }
    }
}
