namespace Skirmline.Game.Tests;

internal static class BotShortcuts
{
    extension(Client client)
    {
        public nk_RoomSettings Match => client.Read(() => nk_RoomMenu.Instance.RoomSetting);

        public nk_AIMananger Roster => client.Match.AIManager;

        /// <summary>This client's copies of the living bots, by name.</summary>
        public List<nk_AIShooterAgent> Bots => client.Read(() => nk_GameManager.Instance.AllPlayersInScene
            .Select(actor => actor.m_Actor.Get<nk_AIShooterAgent>())
            .OfType<nk_AIShooterAgent>()
            .OrderBy(bot => bot.AIName)
            .ToList());

        public nk_AIShooterAgent BotOf(Team team) => client.Bots.First(bot => bot.AITeam == team);

        /// <summary>On the master: a bot of that team, whom all the others leave alone in the scene.</summary>
        public nk_AIShooterAgent LoneBotOf(Team team)
        {
            var lone = client.BotOf(team);
            client.Do(() => client.Bots.FindAll(bot => bot != lone).ForEach(bot => bot.Node.SetActive(false)));
            return lone;
        }

        /// <summary>On the master: the living bots stop thinking, and leave the scenario alone.</summary>
        public void FreezeBots() => client.Do(() => client.Roster.AllBots.ForEach(bot => bot.Freeze()));

        public void Hit(nk_AIShooterAgent bot, int damage, bool inTheHead = false) => client.Do(() =>
            bot.AIAnim!.HitBoxes.First(box => box.isHead == inTheHead).DoDamage(
                damage, "Kestrel", default, nk_GameManager.m_view, false, nk_GameManager.Instance.LocalPlayerTeam));
    }

    private static void Freeze(this nk_AIShooterAgent bot)
    {
        nk_UpdateManager.RemoveSpecificItem(bot);
        bot.Agent.IsStopped = true;
    }

    /// <summary>Brings Ann and Bob into a deathmatch with bots, and lets the round's count-down begin.</summary>
    public static (Client Ann, Client Bob) CountDownWithBots(Session session)
    {
        var match = new DirectMatch { WithBots = true };
        Client[] players = [match.Join(session, "Ann"), match.Join(session, "Bob")];
        Array.ForEach(players, player => player.Deploy());
        players[0].WaitUntil(() => players[0].Roster.AllBots.Count == 6);
        return (players[0], players[1]);
    }

    /// <summary>Both teams are full, of players and bots, and all clients have the same records.</summary>
    public static void AssertOneFullRoom(params Client[] clients)
    {
        var records = clients.Select(client => nk_AIMananger.BotsStats.Pack(client.Roster.BotsStatistics)).Distinct();
        clients[0].Session.RunUntil(() => records.Count() == 1, seconds: 3);
        Assert.Single(records);
        foreach (var client in clients)
        {
            var (roster, players) = (client.Roster, client.Read(() => Network.Players.Select(p => p.Name).ToList()));
            var places = roster.Team1PlayersSlots.Concat(roster.Team2PlayersSlots).Select(p => p.Player + p.Bot);
            var members = players.Concat(roster.BotsStatistics.Select(bot => bot.Name));
            Assert.Equal(8, places.Distinct().Count());
            Assert.Equal(members.Order(), places.Order());
        }
    }
}
