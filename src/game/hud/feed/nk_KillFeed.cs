namespace Skirmline.Game;

/// <summary>Tells the whole room of each kill that this client credits, and shows those of all clients.</summary>
public sealed class nk_KillFeed : nk_RelayHelper
{
    private const string Nameless = "Client";
    private const int LongestName = 48;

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

    /// <summary>Only the checked tags of a player of the room pass as markup; all else shows as it was sent.</summary>
    private static string Shown(string name) => Network.Players.Any(player => player.NickNameAndRole() == name)
        ? name
        : RichText.Escape(name[..Math.Min(name.Length, LongestName)].ReplaceLineEndings(" "));

    /// <summary>Where everyone fights for himself, the local player is his only friend.</summary>
    private (Color Killer, Color Killed) ColorsOf(string killer, string killed, string team) =>
        isMy(killed) ? (GameData.SelfColor, GameData.SelfColor)
        : !GetGameMode.IsEveryoneForHimself ? (GetKillerColor(team), GetKilledColor(team))
        : (isMy(killer) ? GameData.Team2Color : GameData.Team1Color, GameData.Team1Color);

    private Color Pick(string team, Color own, Color other) =>
        team == myTeam ? own : team == nameof(Team.None) ? Color.White : other;

    [RemoteCall(SentBy.Anyone)]
    private void AddNewKillFeed(string killer, string killed, string how, string team)
    {
        var (left, right) = ColorsOf(killer, killed, team);
        var name = string.IsNullOrEmpty(killer) ? Nameless : Shown(killer);
        nk_UIReferences.Instance!.SetKillFeed(new KillFeed(name, Shown(killed), how, left, right));
    }
}
