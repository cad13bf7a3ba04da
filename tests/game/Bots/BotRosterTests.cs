/*
 * Checks who holds the eight places of a room, four to a team, as players join, leave, change
 * sides or share a bot's name. Bots fill what players leave free, and the master's records must
 * reach every client. Most tests stage one change, let the session run and call AssertOneFullRoom,
 * which waits up to three seconds for the records to agree and then compares names with places.
 * The round-based mode adds that a place taken in mid-round stays out of play until the next
 * round.
 */
using Skirmline.Server.Relay;
using static Skirmline.Game.Tests.BotShortcuts;

namespace Skirmline.Game.Tests;

public sealed class BotRosterTests
{
    private static readonly DirectMatch Deathmatch = new() { WithBots = true };
    /// <summary>
    /// Delay and loss make state arrive late or need resending, which a perfect line would hide.
    /// </summary>
    private static readonly LinkConditions BadLine = new(LatencyMs: 150, LossPercent: 5);

    [Fact]
    public void A_newcomer_takes_a_place_and_sees_every_bot_as_it_is_and_a_leaver_is_replaced()
    {
        using var session = new Session(network: BadLine);
        var ann = Deathmatch.Join(session, "Ann");
        session.Run(3);
        ann.FreezeBots();
        // The wound makes one bot differ from a fresh one, so Bob's copy matches only if he is
        // sent the current health.
        ann.Hit(ann.Bots.Last(bot => !bot.isFriend), 35);

        var bob = Deathmatch.Join(session, "Bob");
        session.Run(2);
        Assert.Equal(6, bob.Bots.Count);
        Assert.Equal(Looks(ann), Looks(bob));
        Assert.All(bob.Bots, bot => Assert.Equal(bot.AITeam == Team.Recon, bot.isFriend));
        AssertOneFullRoom(ann, bob);

        var cyd = Deathmatch.Join(session, "Cyd");
        bob.Do(() => nk_RoomMenu.Instance.LeftOfRoom());
        // Three players leave room for five bots; once Bob has gone, a sixth must fill his place.
        session.Run(6);
        Assert.Equal(6, cyd.Roster.BotsStatistics.Count);
        AssertOneFullRoom(ann, cyd);

        // Bots come sorted by name and tuples compare by value, so the two sequences can be
        // compared directly.
        static IEnumerable<object> Looks(Client client) => client.Bots.Select(bot =>
            (object)(bot.AIName, bot.AITeam, bot.Health, bot.IsProtected, bot.AIWeapon.Weapon!.GunID));
    }

    [Fact]
    public void The_next_master_carries_on_with_the_same_bots_and_all_end_with_one_scoreboard()
    {
        using var session = new Session(network: BadLine);
        var match = Deathmatch with { Seconds = 100 };
        var players = match.Start(session, "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);
        session.Run(40);
        var cyd = match.Join(session, "Cyd");
        session.Run(2);
        // ToList copies the list but not the records in it, which go on counting. That is why the
        // sum is stored as a number at once: the last assertion compares the same records later
        // and so proves that the new master kept them.
        var before = bob.Roster.BotsStatistics.ToList();
        var killsBefore = before.Sum(bot => bot.Kills);

        ann.Quit();
        Assert.True(session.RunUntil(() => cyd.Match.RoomMenu.isFinish, 100));
        session.Run(2);

        AssertOneFullRoom(bob, cyd);
        // The bot that fills Ann's place is new, so the old records are a subset of the list and
        // not equal to it.
        Assert.Subset(bob.Roster.BotsStatistics.ToHashSet(), before.ToHashSet());
        Assert.True(before.Sum(bot => bot.Kills) > killsBefore);
    }

    [Fact]
    public void A_bot_gives_way_to_a_player_of_its_name_and_lives_on_under_another()
    {
        using var session = new Session();
        var match = new DirectMatch(GameMode.SND) { WithBots = true };
        var ann = match.Join(session, "Ann", KeepThePeace);
        ann.WaitUntil(() => ann.Match.TimeManager.m_CurrentState == RoundPhase.InRound);
        ann.FreezeBots();
        var name = ann.Roster.BotsStatistics.First(bot => bot.Team == Team.Recon && bot.Name.Length > 3).Name;

        var namesake = match.Join(session, name, KeepThePeace);

        // Ann and three bots make 4 in Delta. The newcomer took a Recon place but sits the round
        // out, which leaves 3 there, and 3 + 3 bots in the scene.
        Assert.Equal((4, 3, 6), (ann.Match.DeltaAlive, ann.Match.ReconAlive, namesake.Bots.Count));
        Assert.Null(namesake.Roster.GetStats(name));
        AssertOneFullRoom(ann, namesake);

        static void KeepThePeace() => Preferences.SetInt(AllOptionsKey.AutoMelee, 0);
    }

    [Fact]
    public void A_player_who_bears_a_bot_s_name_is_credited_with_his_own_kills()
    {
        using var session = new Session();
        var match = new DirectMatch(GameMode.TDM) { WithBots = true };
        var ann = match.Join(session, "Ann");
        ann.Deploy();
        // One player leaves seven of the eight places to bots, so the roster is complete before a
        // name is picked from it.
        ann.WaitUntil(() => ann.Bots.Count == 7);
        ann.FreezeBots();
        var name = ann.Roster.BotsStatistics.Last(bot => bot.Team == Team.Recon && bot.Name.Length > 3).Name;
        var namesake = match.Join(session, name);
        namesake.Deploy();
        session.Run(5);

        var target = namesake.CopyOf(ann)!;
        // The damage names its source only by text, and a bot bore that name until the player
        // came. The kill must go to the player and to no bot.
        namesake.Do(() => target.PDM.GetDamage(new() { mDamage = 500, mFrom = name, mWeapon = "Kestrel" }));
        session.Run(1);

        Assert.Equal(
            (1, 1), (ann.Read(() => Network.LocalPlayer.GetDeaths()), namesake.Read(() => Network.LocalPlayer.GetKills())));
        Assert.All(ann.Roster.BotsStatistics, bot => Assert.Equal(0, bot.Kills));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void A_newcomer_to_a_round_takes_a_fallen_place_and_watches_it_out(bool areTheBotsDead, int deltaAlive)
    {
        using var session = new Session();
        var match = new DirectMatch(GameMode.SND) { WithBots = true };
        var players = match.Start(session, "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);
        ann.FreezeBots();
        if (areTheBotsDead)
        {
            bob.Bots.FindAll(bot => bot.AITeam == Team.Delta).ForEach(bot => bob.Hit(bot, 100));
        }

        var cyd = match.Join(session, "Cyd");
        session.Run(1);

        // Cyd replaces a Delta bot but does not count as alive: of Ann and three bots, 3 remain.
        // With the bots already dead, only Ann is left, and she keeps the round going.
        Assert.Equal((Team.Delta, deltaAlive), (cyd.Match.m_Manager.LocalPlayerTeam, cyd.Match.DeltaAlive));
        Assert.Equal(RoundPhase.InRound, ann.Match.TimeManager.m_CurrentState);
        Assert.False(ann.Match.TimeManager.isFinish);
        Assert.Equal((true, false, false), (cyd.Hub.RoomMenu.OnSpectator, cyd.CanPress("Deploy"), HasSoldier(cyd)));
    }

    [Fact]
    public void A_leaver_from_a_round_is_counted_as_fallen_and_his_bot_sits_the_round_out()
    {
        using var session = new Session();
        var match = new DirectMatch(GameMode.SND) { WithBots = true };
        var players = match.Start(session, "Ann", "Bob", "Cyd");
        var (ann, cyd) = (players[0], players[2]);
        ann.FreezeBots();
        var team = cyd.Match.m_Manager.LocalPlayerTeam;

        cyd.Quit();
        session.Run(2);

        var standing = ann.Read(() => nk_GameManager.Instance.AllPlayersInScene.Count(actor => actor.m_PlayerTeam == team));
        var alive = team == Team.Delta ? ann.Match.DeltaAlive : ann.Match.ReconAlive;
        // The leaver is taken off the four. His replacement is on the roster, as the sixth bot,
        // but gets no body in this round.
        Assert.Equal((3, 3), (standing, alive));
        Assert.Equal(6, ann.Roster.BotsStatistics.Count);
    }

    [Fact]
    public void A_newcomer_who_watched_his_team_fall_plays_the_next_round()
    {
        using var session = new Session();
        var match = new DirectMatch(GameMode.SND) { WithBots = true };
        var players = match.Start(session, "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);
        ann.FreezeBots();
        var cyd = match.Join(session, "Cyd");

        bob.Bots.FindAll(bot => bot.AITeam == Team.Delta).ForEach(bot => bob.Hit(bot, 100));
        // Cyd is in Delta but only watches, so Ann is the last one standing there and her death
        // ends the round.
        bob.Slay(ann);
        Assert.True(ann.Match.TimeManager.isFinish);
        cyd.WaitUntil(() => cyd.CanPress("Deploy"), seconds: 10);
        cyd.Press("Deploy");
        session.Run(1);

        Assert.Equal((false, true), (cyd.Hub.RoomMenu.OnSpectator, HasSoldier(cyd)));
    }

    [Fact]
    public void The_last_of_too_many_in_one_team_stays_there_without_a_place()
    {
        using var session = new Session(network: BadLine);
        var players = Deathmatch.Start(session, "Ann", "Bob", "Cyd", "Dee", "Eve");

        Array.ForEach(players, player => player.Do(() => nk_GameManager.Instance.RegisterTeam(Team.Delta)));
        session.Run(5);

        Assert.All(players, player => Assert.Equal(Team.Delta, player.Match.m_Manager.LocalPlayerTeam));
        foreach (var roster in players.Select(player => player.Roster))
        {
            // Five players share four places, and Eve, the last to register, gets none though her
            // team stays Delta. AssertOneFullRoom would fail here, since it expects a place for
            // each member.
            Assert.Equal(["Ann", "Bob", "Cyd", "Dee"], roster.Team1PlayersSlots.Select(place => place.Player).Order());
            Assert.All(roster.Team2PlayersSlots, place => Assert.NotEqual("", place.Bot));
            Assert.Equal(4, roster.BotsStatistics.Count);
        }
    }

    [Fact]
    public void The_same_bots_play_every_round_and_change_sides_at_half_time()
    {
        using var session = new Session(network: BadLine);
        var players = new DirectMatch(GameMode.SND) { WithBots = true, Limit = 4 }.Start(session, "Ann", "Bob");
        var ann = players[0];
        var teams = ann.Roster.BotsStatistics.ToDictionary(bot => bot.Name, bot => bot.Team);
        ann.FreezeBots();
        ann.Hit(ann.BotOf(Team.Recon), 100);
        session.Run(7);
        // The fallen bot stays away for the rest of the round: 5 of 6 bodies and 3 of 4 in Recon.
        Assert.Equal((5, 3), (ann.Bots.Count, ann.Match.ReconAlive));

        foreach (var isSecondHalf in new[] { false, true })
        {
            ann.Do(() => ann.Match.TimeManager.ResetBDRound(false, ""));
            // The first reset starts another round on the same sides and the second brings the
            // change of sides, which is given more time.
            session.Run(isSecondHalf ? 15 : 8);
            AssertOneFullRoom(players);
            Assert.Equal((4, 4), (ann.Match.DeltaAlive, ann.Match.ReconAlive));
            // The teams are read on Bob's client, so the change must also have reached those who
            // do not run the bots.
            Assert.Equal(
                teams.ToDictionary(bot => bot.Key, bot => isSecondHalf ? bot.Value.Opponent : bot.Value),
                players[1].Bots.ToDictionary(bot => bot.AIName, bot => bot.AITeam));
        }
    }

    [Fact]
    public void Names_never_run_out_or_repeat()
    {
        using var session = new Session();
        var john = Deathmatch.Join(session, "John");
        session.Run(1);

        // Each turn makes the bots shift places. Twice as many turns as there are names would use
        // the list up if names were not freed again.
        for (var turn = 0; turn < 2 * nk_GameTexts.RandomNames.Count; turn++)
        {
            john.Do(() => nk_RoomMenu.Instance.RegisterSideTeam());
            session.Step(3);
            AssertOneFullRoom(john);
        }
    }

    /// <summary>
    /// One bad record spoils the whole text: in the third case the sound record A is refused along
    /// with the short B. An empty text is sound and stands for no bots.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("A,2,1,100,1,1001|B,0,0,0,2,1002|", true)]
    [InlineData("A,2,1,100,1,1001|B,0,0,0,2|", false)]
    [InlineData("A,two,1,100,1,1001|", false)]
    [InlineData("A,2,1,100,7,1001|", false)]
    [InlineData(",2,1,100,1,1001|", false)]
    public void A_statistics_text_is_read_whole_or_not_at_all(string text, bool isSound)
    {
        var records = nk_AIMananger.BotsStats.Unpack(text);

        // A sound text must come back unchanged when packed again, so reading may neither drop nor
        // reorder anything; a refused one gives null.
        Assert.Equal(isSound ? text : null, records is null ? null : nk_AIMananger.BotsStats.Pack(records));
    }

    private static bool HasSoldier(Client client) => client.Read(() => nk_GameManager.Instance.OurPlayer != null);
}
