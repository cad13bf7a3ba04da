namespace Skirmline.Game;

/// <summary>Tells the whole room of each kill that this client credits, and shows those of all clients.</summary>
public sealed class nk_KillFeed : nk_RelayHelper
{
    private const string Nameless = "Client";

    private static nk_GameData GameData => nk_GameData.Instance;

    public void OnKillFeed(string killer, string killed, string how, string team)
    {
        if (isRoomReady)
        {
            View.Call(AddNewKillFeed, CallTarget.All, killer, killed, how, team);
        }
    }

    public bool isMy(string name) => name == LocalName || name == Network.LocalPlayer.NickNameAndRole();

    public Color GetKillerColor(string team) => Pick(team, own: GameData.Team2Color, other: GameData.Team1Color);

    public Color GetKilledColor(string team) => Pick(team, own: GameData.Team1Color, other: GameData.Team2Color);

    protected override void OnEnable() => nk_EventHandler.OnKillFeed += OnKillFeed;

    protected override void OnDisable() => nk_EventHandler.OnKillFeed -= OnKillFeed;

    private Color Pick(string team, Color own, Color other) =>
        team == myTeam ? own : team == nameof(Team.None) ? Color.White : other;

    [RemoteCall(SentBy.Anyone)]
    private void AddNewKillFeed(string killer, string killed, string how, string team)
    {
        var (left, right) = isMy(killed)
            ? (GameData.SelfColor, GameData.SelfColor)
            : (GetKillerColor(team), GetKilledColor(team));
        var name = string.IsNullOrEmpty(killer) ? Nameless : killer;
        nk_UIReferences.Instance.SetKillFeed(new KillFeed(name, killed, how, left, right));
    }
}
