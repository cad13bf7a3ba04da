namespace Skirmline.Game;

/// <summary>
/// The base of whatever takes part in a networked match, with the questions that such code keeps asking.
/// </summary>
public abstract class nk_RelayHelper : NetworkComponent
{
    private List<Player>? cachealllplayers;
    private List<Player>? cachedeltaplayers;
    private List<Player>? cachereconplayers;
    private GameMode? mGameMode;

    /// <summary>Whether the local client controls this object's view.</summary>
    public bool isMine => View.IsMine;

    public bool isConnected => Network.IsConnected;

    public bool isRoomReady => Network.InRoom;

    /// <summary>The local player's team as it travels; none before he has published one.</summary>
    public string? myTeam => Network.LocalPlayer.Properties.GetText(PropertiesKeys.TeamKey);

    public string LocalName => isConnected ? Network.Nickname : "None";

    /// <summary>The room's mode, remembered once it is known; team deathmatch until then and outside rooms.</summary>
    public GameMode GetGameMode =>
        Network.InRoom ? (mGameMode ??= Network.Room?.Properties.GetGameMode()) ?? GameMode.TDM : GameMode.TDM;

    /// <summary>The room's players, this object's own list, filled again only when their number changes.</summary>
    public List<Player> AllPlayerList
    {
        get
        {
            var (all, players) = (cachealllplayers ??= [], Network.Players);
            if (all.Count != players.Count)
            {
                all.Clear();
                all.AddRange(players);
            }

            return all;
        }
    }

    public string? GetTeam(Player? p) => isConnected ? p?.Properties.GetText(PropertiesKeys.TeamKey) : null;

    public Team GetTeamEnum(Player? p) => isConnected ? p.GetPlayerTeam() : Team.None;

    /// <summary>Whether a player is the local one, or a friend of his in this mode.</summary>
    public bool IsOnOurSide(Player player) =>
        player.IsLocal || GetGameMode.AreFriends(player.GetPlayerTeam(), Network.LocalPlayer.GetPlayerTeam());

    /// <summary>The list is this object's own, and the next call empties it.</summary>
    public List<Player> GetPlayersInTeam(string team)
    {
        (cachedeltaplayers ??= []).Clear();
        (cachereconplayers ??= []).Clear();
        var wanted = PlayerProperties.TeamNamed(team);
        var found = wanted == Team.Delta ? cachedeltaplayers : cachereconplayers;
        var players = Network.Players;
        for (var i = 0; wanted != Team.None && i < players.Count; i++)
        {
            if (players[i].GetPlayerTeam() == wanted)
            {
                found.Add(players[i]);
            }
        }

        return found;
    }

    public NetworkView? FindPlayerView(int view) => Network.FindView(view);

    public Node? FindPlayerRoot(int view) => Network.FindView(view)?.Node;
}
