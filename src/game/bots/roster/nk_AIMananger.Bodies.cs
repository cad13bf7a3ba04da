namespace Skirmline.Game;

// The master's live bots, and the dead ones that wait to come back.
public sealed partial class nk_AIMananger
{
    private const float RespawnSeconds = 5;

    private readonly List<string> SpawningBots = [];

    /// <summary>Filled on the master only.</summary>
    public List<nk_AIShooterAgent> AllBots { get; } = [];

    /// <summary>Whether a soldier or bot is still in the fight; the dead leave the list of actors at once.</summary>
    public bool isBotAlive(Node target)
    {
        foreach (var actor in RoomSetting.m_Manager.AllPlayersInScene)
        {
            if (ReferenceEquals(actor.m_Actor, target))
            {
                return target.IsActive;
            }
        }

        return false;
    }

    /// <summary>On the master: the live bot that has a view.</summary>
    public nk_AIShooterAgent? GetBot(int viewID) => AllBots.Find(bot => bot.View.Id == viewID);

    /// <summary>On the master: the live bots that are not of a team, apart from one.</summary>
    public List<Node> GetOtherBots(Node bot, Team team) =>
        [.. AllBots.Where(other => other.AITeam != team && other.Node != bot).Select(other => other.Node)];

    /// <summary>Ends a round or the match for the bots. Their records and the dead who wait stay.</summary>
    public void DestroyAllBots()
    {
        isOnDuty = false;
        AllBots.ForEach(bot => Network.Destroy(bot.Node));
        AllBots.Clear();
    }

    /// <summary>On the master.</summary>
    public void OnBotDeath(nk_AIShooterAgent agent)
    {
        AllBots.Remove(agent);
        AllBots.ForEach(bot => bot.CheckTargets());
        if (HasRespawns)
        {
            SpawningBots.Add(agent.AIName);
            CallAfter(RespawnSeconds, SpawnPendingBot);
        }
    }

    private nk_AIShooterAgent? LiveBot(string name) => AllBots.Find(bot => bot.AIName == name);

    private bool IsBotGone(string name) => LiveBot(name) == null && !SpawningBots.Contains(name);

    private void SpawnPendingBot()
    {
        // The match may have been left meanwhile, and the room with it.
        if (SpawningBots.Count > 0 && IsInCharge)
        {
            SpawnBot(GetStats(SpawningBots[0])!);
            SpawningBots.RemoveAt(0);
        }
    }

    private void SpawnBot(BotsStats record)
    {
        var point = RoomSetting.m_Manager.GetAnTeamSpawnPoint(record.Team);
        var agent = Network.Instantiate(AIPrefab.Name, point.Position, point.Rotation)!.Require<nk_AIShooterAgent>();
        agent.SetUp(record.Name, record.Team);
        AllBots.Add(agent);
        Change(record, BotStatCommand.Respawn, agent.View.Id);
    }

    private void DeleteBot(string name)
    {
        if (GetStats(name) is { } record)
        {
            Change(record, BotStatCommand.Remove);
        }

        SpawningBots.Remove(name);
        if (LiveBot(name) is { } bot)
        {
            AllBots.Remove(bot);
            Network.Destroy(bot.Node);
        }
    }
}
