/*
 * Tracks the bodies in the scene through the remote-actor event, which OnEnable wires to
 * OnRemoteActorChange. A spawn report adds or updates a body's record and a removal report drops
 * it; the teammate list changes in the same step. Lookups then search these records by view id or
 * node name.
 */
namespace Skirmline.Game;

public sealed partial class nk_GameManager
{
    /// <summary>Every soldier and bot in the scene, the local soldier included.</summary>
    public List<AllOtherActors> AllPlayersInScene { get; } = [];

    public List<Node> TeammatesInScene { get; } = [];

    /// <summary>
    /// Bodies without a network view are skipped, so they can't be found by id; an unknown id gives
    /// null.
    /// </summary>
    public Node? GetActor(int viewId)
    {
        foreach (var actor in AllPlayersInScene)
        {
            if (actor.m_View != null && actor.m_View.Id == viewId)
            {
                return actor.m_Actor;
            }
        }

        return null;
    }

    /// <summary>A body is named after its player's nickname, or its bot.</summary>
    public Node? GetPlayerWithName(string name) => AllPlayersInScene.Find(actor => actor.m_Actor.Name == name)?.m_Actor;

    private void OnRemoteActorChange(Node body, bool spawning, Team team, NetworkView? view)
    {
        var record = AllPlayersInScene.Find(actor => ReferenceEquals(actor.m_Actor, body));
        // Teams are compared when a report arrives, so a second spawn report with another team
        // takes the body off the list.
        if (!spawning || team != LocalPlayerTeam)
        {
            TeammatesInScene.Remove(body);
        }
        else if (!TeammatesInScene.Contains(body))
        {
            TeammatesInScene.Add(body);
        }

        if (record is null && spawning)
        {
            AllPlayersInScene.Add(new AllOtherActors(body, view) { m_PlayerTeam = team });
        }
        else if (record is not null && spawning)
        {
            record.m_PlayerTeam = team;
        }
        else if (record is not null)
        {
            AllPlayersInScene.Remove(record);
        }
    }

    public sealed class AllOtherActors(Node body, NetworkView? view)
    {
        public Node m_Actor { get; } = body;

        public NetworkView? m_View { get; } = view;

        public Team m_PlayerTeam { get; set; }
    }
}
