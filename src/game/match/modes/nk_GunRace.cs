namespace Skirmline.Game;

// UNBUILT
public sealed partial class nk_GunRace : nk_RelayHelper
{
    public List<RoomPlayerList> PlayerList { get; } = [];

    public List<int> GunOrderList { get; } = [];

    public RoomPlayerList GetWinnerPlayer => new();

    public int GetCurrentGun => 0;

    public void OnSetUp() { }

    public void GetNextGun() { }

    public int GetAIWeapon(int kills) => 0;

    public sealed class RoomPlayerList { public string PlayerName { get; set; } = ""; public Player? m_Player { get; set; } public int Score { get; set; } }
}
