namespace Skirmline.Game;

public sealed partial class nk_GameManager : INetworkListener
{
    public void OnPlayerEntered(Player player)
    {
        if (GetGameMode.IsPlayedInRounds)
        {
            RoomSetting.ShareAliveCounts();
        }
    }

    public void OnPlayerLeft(Player player) => RoomSetting.CheckDisconnectedPlayer(player);

    public void OnMasterChanged(Player master)
    {
        Chat.AddLine("We have a new masterclient: " + master);
        if (master.IsLocal)
        {
            RoomSetting.TimeManager.TakeOver();
        }
    }

    public void OnDisconnected(DisconnectCause cause)
    {
        Log.Info("Clean up a bit after server quit, cause: " + cause);
        nk_UtilityHelper.LoadLevel(OnDisconnectReturn);
    }
}
