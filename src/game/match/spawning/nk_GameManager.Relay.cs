namespace Skirmline.Game;

public sealed partial class nk_GameManager : INetworkListener
{
    public void OnPlayerEntered(Player player)
    {
        if (Network.IsMaster)
        {
            View.Call(RPCSyncGame, player);
            RoomSetting.ShareAliveCounts();
        }
    }

    public void OnPlayerLeft(Player player) => RoomSetting.CheckDisconnectedPlayer(player);

    public void OnMasterChanged(Player master) => Chat.AddLine("We have a new masterclient: " + master);

    public void OnDisconnected(DisconnectCause cause)
    {
        Log.Info("Clean up a bit after server quit, cause: " + cause);
        // The queue stays running: the lobby's next connection is answered through it, and nothing there resumes it.
        nk_UtilityHelper.LoadLevel(OnDisconnectReturn);
    }

    /// <summary>A newcomer reads the room's clock and mode once more, as the master sees it now.</summary>
    [RemoteCall(SentBy.Master)]
    private void RPCSyncGame()
    {
        if (!Network.IsMaster)
        {
            RoomSetting.TimeManager.Init();
            RoomSetting.GetRoomInfo();
        }
    }
}
