using Skirmline.Game;
using Skirmline.Relay;
using VRK;

namespace Skirmline.Playtest;

/// <summary>A room that clients enter past the login screen and the lobby, for scenarios and pictures.</summary>
public sealed record DirectMatch(GameMode Mode = GameMode.TDM, string Map = "Harbour")
{
    private const string RoomName = "Direct";

    private static readonly SceneDefinition Nowhere = new("Nowhere", () => { });

    public bool WithBots { get; init; }

    /// <summary>The score limit, or the number of rounds.</summary>
    public int Limit { get; init; } = 50;

    public int Seconds { get; init; } = 900;

    /// <summary>Brings a new player as far as the spawn menu; the first one creates the room.</summary>
    /// <param name="session">Holds the servers.</param>
    /// <param name="name">The player's.</param>
    /// <param name="prepare">Runs in his app once he is signed in: for choosing a loadout, perks or a skill.</param>
    public Client Join(Session session, string name, Action? prepare = null)
    {
        var isFirst = !session.Clients.Any(other => other.Read(() => Network.InRoom));
        var client = SignIn(session.Launch(name, Nowhere));
        client.Do(prepare ?? (() => { }));
        var skill = client.Read(() => nk_ClassManager.Instance.CurrentSkill);
        client.Do(() => Network.Connect());
        client.WaitUntil(() => Network.State == NetworkState.Connected);
        client.Do(() =>
        {
            Network.AddListener(new MapLoader(Map));
            _ = isFirst ? Network.CreateRoom(RoomName, Options()) : Network.JoinRoom(RoomName);
        });
        client.WaitUntil(() => Scene.Name == Map && Network.LocalPlayer.GetPlayerTeam() != Team.None);
        if (prepare is not null)
        {
            // A match begins by forgetting the skill.
            client.Do(() => nk_ClassManager.Instance.CurrentSkill = skill);
        }

        session.Run(0.5f);
        return client;
    }

    /// <summary>Joins the players one after another, spawns them, and waits until the round runs.</summary>
    public Client[] Start(Session session, params string[] names)
    {
        Client[] clients = [.. names.Select(name => Join(session, name))];
        Array.ForEach(clients, client => client.Deploy());
        clients[0].WaitUntil(() => nk_RoomMenu.Instance.RoomSetting.TimeManager.m_CurrentState == RoundPhase.InRound);
        session.Run(0.5f);
        return clients;
    }

    private static Client SignIn(Client client)
    {
        var (isIn, isNamed) = (false, false);
        client.Do(() => BackendManager.ReceiveSuccessEvent += () => isIn = true);
        client.Do(() => BackendManager.DisplayNameAccepted += _ => isNamed = true);
        client.Do(() => BackendManager.LoginWithDevice());
        client.WaitUntil(() => isIn);
        client.Do(() => BackendManager.UpdateUsernameOnStart(client.Name));
        client.WaitUntil(() => isNamed);
        return client;
    }

    private RoomOptions Options() => new()
    {
        Properties = new PropertyTable
        {
            [PropertiesKeys.TimeRoomKey] = Seconds,
            [PropertiesKeys.GameModeKey] = Mode.ToString(),
            [PropertiesKeys.SceneNameKey] = Map,
            [PropertiesKeys.RoomMaxKills] = Limit,
            [PropertiesKeys.WithBotsKey] = WithBots,
        },
    };

    private sealed class MapLoader(string map) : INetworkListener
    {
        public void OnJoinedRoom()
        {
            Network.IsQueuePaused = true;
            Network.RemoveListener(this);
            Scene.Load(map);
        }
    }
}
