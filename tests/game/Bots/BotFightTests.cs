/*
 * Plays deathmatches with bots on simulated clients and checks fighting, scoring, death marks, the
 * kill feed and weapon progress. Ann joins first, so she is the master on whom the bots think, and
 * she plays for Delta; Bob, where he joins, plays for Recon. Most tests freeze or isolate the bots
 * first, so that only the staged hit can change the outcome, then let the session run for the news
 * to reach the other client.
 */
using Skirmline.Art;

namespace Skirmline.Game.Tests;

public sealed class BotFightTests
{
    /// <summary>
    /// Tests that need another mode, map or limit derive a copy using a with expression, so this
    /// shared one stays as it is.
    /// </summary>
    private static readonly DirectMatch Deathmatch = new() { WithBots = true };

    public static TheoryData<string> Maps => [.. Atlas.Maps.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Bots_roam_the_map_and_every_kill_is_somebodys_death(string map)
    {
        using var session = new Session();
        // The high limit keeps the score from ending the match before the survey is over.
        var ann = (Deathmatch with { Map = map, Limit = 999 }).Start(session, "Ann")[0];
        var survey = new BotSurvey(ann);

        survey.Watch(seconds: 240);

        var bots = ann.Roster.BotsStatistics;
        var (kills, deaths) = ann.Read(() => (Network.LocalPlayer.GetKills(), Network.LocalPlayer.GetDeaths()));
        // Ann stands in the field and can be killed too, so her own counts are needed for the sums
        // to balance.
        Assert.Equal(bots.Sum(bot => bot.Deaths) + deaths, bots.Sum(bot => bot.Kills) + kills);
        Assert.InRange(bots.Sum(bot => bot.Kills) / (session.Now / 60), 6, 30);
        Assert.InRange(survey.Coverage, 0.25, 1);
        Assert.InRange(survey.LongestStuckSeconds, 0, 10);
        Assert.InRange(survey.Upstairs, 0, 0.3);
        Assert.True(survey.Indoors > 0);
    }

    [Fact]
    public void A_wandering_bot_draws_a_new_spot_once_it_has_no_path_and_takes_the_ground_nearest_it_found_or_not()
    {
        using var session = new Session();
        var ann = Deathmatch.Start(session, "Ann")[0];
        var bot = ann.LoneBotOf(Team.Delta);
        session.Run(0.2f);

        ann.Do(bot.Agent.ClearPath);
        session.Run(0.15f);
        Assert.True(ann.Read(() => bot.Agent.HasPath));

        // Nothing lies within a negative distance, so the spot drawn, at the scene's origin, is taken as it is.
        var origin = ann.Read(() => Navigation.FindNearest(default, float.PositiveInfinity, out var ground) ? ground : default);
        // The distance must be set before the path is cleared, because losing the path is what
        // makes the bot draw its next spot.
        ann.Do(() => (bot.maxDistance, bot.Agent.IsStopped) = (-1, true));
        ann.Do(bot.Agent.ClearPath);
        session.Run(0.15f);
        Assert.InRange(ann.Read(() => Vector3.Distance(bot.Agent.Destination, origin)), 0, 2);
    }

    [Fact]
    public void When_the_masters_player_dies_an_enemy_bot_on_him_lets_him_go_at_once()
    {
        using var session = new Session();
        var ann = Deathmatch.Start(session, "Ann")[0];
        ann.FreezeBots();
        var foe = ann.BotOf(Team.Recon);
        var soldier = ann.Read(() => nk_GameManager.Instance.OurPlayer!);

        // The bot may have picked a target before it was frozen, so that is dropped first. Being
        // frozen, it cannot let go in an update of its own: the player's death has to release it.
        ann.Do(() => { foe.DropTarget(); foe.Engage(soldier.Node); });
        Assert.Equal(soldier.Node, ann.Read(() => foe.Target));
        ann.Do(() => soldier.PDM.GetDamage(new() { mDamage = 500, mFrom = foe.AIName, mWeapon = "Kestrel" }));
        session.Run(0.05f);

        Assert.Equal((false, null), ann.Read(() => (nk_GameManager.isAlive, foe.Target)));
    }

    [Fact]
    public void A_bot_hunts_a_player_down_and_has_the_kill_on_every_client()
    {
        using var session = new Session();
        var players = Deathmatch.Start(session, "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);
        // With the other bots switched off, nobody else can kill Bob and take the credit.
        var hunter = ann.LoneBotOf(Team.Delta);
        // The bot lives in Ann's scene, so its target must be her copy of Bob, not Bob's own
        // soldier.
        ann.Do(() => hunter.Engage(ann.CopyOf(bob)!.Node));

        bob.WaitUntil(() => !nk_GameManager.isAlive, seconds: 120);
        session.Run(1);

        Assert.All(players, player => Assert.Equal(1, player.Roster.GetStats(hunter.AIName)!.Kills));
        Assert.Equal(1, bob.Match.Team_1_Score);
    }

    [Fact]
    public void A_players_kill_is_his_and_the_bots_death_and_the_bot_comes_back_protected()
    {
        using var session = new Session();
        var players = Deathmatch.Start(session, "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);
        ann.FreezeBots();
        var (friend, foe) = (bob.BotOf(Team.Recon), bob.BotOf(Team.Delta));
        // Name and body are kept now, because the agent is gone after the kill while its body
        // stays for a while.
        var (name, corpse) = (foe.AIName, foe.AIAnim!);

        bob.Hit(friend, 30);
        bob.Hit(foe, 30);
        // The hit on the team mate is ignored, and the enemy drops from 100 to 70.
        Assert.Equal((100, 70), (friend.Health, foe.Health));
        // A head hit kills whatever its damage: 1 is enough against the 70 left.
        bob.Hit(foe, 1, inTheHead: true);
        session.Run(1);
        Assert.Equal((1, 1), ann.Read(() => (Network.Players[1].GetKills(), TeamScores.Of(Team.Recon))));
        Assert.All(players, player => Assert.Equal(1, player.Roster.GetStats(name)!.Deaths));
        Assert.All(players, player => Assert.NotNull(player.Read(Scene.Find<nk_GunPickUp>)));
        Assert.True(foe == null && corpse != null);
        Assert.All(corpse.HitBoxes, box => Assert.False(box.m_Collider.Enabled));

        session.Run(4.5f);
        // The bot came back as a new object, which the first freeze did not reach.
        ann.FreezeBots();
        var reborn = bob.Bots.Single(bot => bot.AIName == name);
        bob.Hit(reborn, 30);
        session.Run(5);
        bob.Hit(reborn, 10);
        // The 30 fell within the protection and the 10 after it, so 100 - 10 = 90; had both
        // counted, 60 would be left.
        Assert.Equal(90, reborn.Health);
        Assert.True(corpse == null);
    }

    [Theory]
    [InlineData("Frag Grenade", false)]
    [InlineData("Field Knife", true)]
    public void A_players_first_kill_of_a_bot_is_a_plain_kill_or_a_melee_one_and_scores_his_weapon(
        string weapon, bool isMelee)
    {
        using var session = new Session();
        var ann = Deathmatch.Join(session, "Ann");
        session.Run(3);
        ann.FreezeBots();
        var foe = ann.BotOf(Team.Recon);

        // Everything happens within one call, so the notices are read before a later frame can
        // change them.
        var (notices, melee, weaponScore) = ann.Read(() =>
        {
            var (notifier, classes) = (nk_KillNotifierUtils.GetManager, nk_ClassManager.Instance);
            // A weapon not yet used may have no record, which counts as 0. After the kill the
            // record must exist, or Single throws.
            var before = classes.WeaponStats.Find(record => record.GunName == weapon)?.m_Score ?? 0;
            foe.AIAnim!.HitBoxes[0].DoDamage(100, weapon, default, nk_GameManager.m_view, false, Team.Delta);
            var after = classes.WeaponStats.Single(record => record.GunName == weapon).m_Score;
            return (notifier.Kills.Select(notice => notice.KillName).ToList(), nk_UIReferences.Instance!.Melee, after - before);
        });

        var streaks = ann.Read(() => nk_KillNotifierUtils.GetManager);
        // A first kill gives the first streak notice; with a melee weapon the first melee notice
        // follows it, in that order.
        var expected = isMelee ? [streaks.KillStreaks[0], streaks.MeleeKillStreak[0]] : new[] { streaks.KillStreaks[0] };
        Assert.Equal(expected.Select(notice => notice.KillName), notices);
        Assert.Equal((isMelee ? 1 : 0, 50), (melee, weaponScore));
    }

    [Theory]
    [InlineData(GameMode.TDM)]
    [InlineData(GameMode.FFA)]
    [InlineData(GameMode.GR)]
    public void Where_a_bot_falls_only_the_players_of_its_team_see_the_mark(GameMode mode)
    {
        using var session = new Session();
        var players = (Deathmatch with { Mode = mode }).Start(session, "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);
        ann.FreezeBots();

        bob.Hit(bob.BotOf(Team.Delta), 1, inTheHead: true);
        session.Run(0.5f);

        Assert.Equal(Team.Delta, ann.Read(() => nk_GameManager.Instance.LocalPlayerTeam));
        // Bob made the kill and still sees no mark, and Ann sees one even in the modes without
        // team play, because the bot that fell was of her team.
        Assert.Equal((true, false), (SeesAMark(ann), SeesAMark(bob)));

        static bool SeesAMark(Client client) => client.Read(() => Scene.FindNode("DeathIcon")) != null;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_feed_shows_a_bots_killer_and_victim_in_the_colours_of_their_sides(bool byABot)
    {
        using var session = new Session();
        var players = Deathmatch.Start(session, "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);
        ann.FreezeBots();
        var (killer, victim) = (ann.BotOf(Team.Recon), ann.BotOf(Team.Delta));

        if (byABot)
        {
            var box = victim.AIAnim!.HitBoxes[0];
            // The hit carries the killer's view id and the flag for a bot. In both cases a Recon
            // killer meets a Delta victim, so the same colours are expected.
            ann.Do(() => box.DoDamage(500, "Kestrel", default, killer.View.Id, true, Team.Recon));
        }
        else
        {
            bob.Hit(bob.BotOf(Team.Delta), 1, inTheHead: true);
        }

        session.Run(0.5f);
        // The two colours depend on who is looking, not on the team: each client shows its own
        // side in Team2Color and the other in Team1Color.
        var (friend, foe) = ann.Read(() => (nk_GameData.Instance.Team2Color, nk_GameData.Instance.Team1Color));
        Assert.Equal((foe, friend), RowColours(ann));
        Assert.Equal((friend, foe), RowColours(bob));

        static (Color, Color) RowColours(Client client) => client.Read(Scene.Find<nk_KillFeedUI>) is { } row
            ? (row.KillerText.Color, row.KilledText.Color)
            : default;
    }

    [Theory]
    [InlineData(GameMode.TDM, false)]
    [InlineData(GameMode.FFA, true)]
    public void A_bots_shot_hurts_a_team_mate_in_its_way_only_when_everyone_is_an_enemy(GameMode mode, bool hurts)
    {
        using var session = new Session();
        var match = Deathmatch with { Mode = mode };
        // The soldiers are placed very close together, where an automatic melee attack could
        // change the health being compared.
        void NoAutoMelee() => Preferences.SetInt(AllOptionsKey.AutoMelee, 0);
        var (ann, bob) = (match.Join(session, "Ann", NoAutoMelee), match.Join(session, "Bob", NoAutoMelee));
        ann.Deploy();
        bob.Deploy();
        session.Run(1);
        ann.FreezeBots();
        ann.WaitUntil(() => ann.Match.TimeManager.m_CurrentState == RoundPhase.InRound);
        var shooter = ann.BotOf(Team.Recon);
        var (feet, ahead) = ann.Read(() => (shooter.TPRoot.Position, shooter.Node.Forward));
        ann.StandAt(feet + (ahead * 2.5f));
        ann.Face(feet + (ahead * 20));
        // Bob stands at 1.2 on the line from the shooter to Ann at 2.5, so the shot meets him
        // first. He and the shooter are both Recon.
        bob.StandAt(feet + (ahead * 1.2f));
        session.Run(2);
        // Health is read after the soldiers have settled, so only the shot can make a difference.
        var (anns, bobs) = (ann.Soldier.PDM.health, bob.Soldier.PDM.health);

        ann.Do(() => shooter.Engage(ann.Soldier.Node));
        ann.Do(shooter.AIWeapon.Fire);
        session.Run(0.5f);

        Assert.Equal(hurts, bob.Soldier.PDM.health < bobs);
        // Ann stays unhurt in both modes: a team mate's body stops the shot even when it does him
        // no harm.
        Assert.Equal(anns, ann.Soldier.PDM.health);
    }

    [Fact]
    public void A_gun_game_bot_moves_on_every_second_kill_and_keeps_the_last_weapon()
    {
        using var session = new Session();
        var ann = (Deathmatch with { Mode = GameMode.GR, Limit = 999 }).Start(session, "Ann")[0];
        ann.FreezeBots();
        var (bot, order) = (ann.Bots[0], ann.Read(() => nk_UIReferences.Instance!.GunRace.GunOrderList));
        // An empty order would let the loop below pass without checking anything.
        Assert.NotEmpty(order);

        for (var kills = 0; kills < 2 * order.Count; kills++)
        {
            // Integer division gives two kills to a weapon: 0 and 1 expect the first, 2 and 3 the
            // second. The last two kills have no next weapon to lead to, so the bot must still
            // hold the last one.
            Assert.Equal(order[kills / 2], bot.AIWeapon.Weapon?.GunID);
            ann.Do(() => ann.Roster.SetBotKill(bot.AIName));
        }

        Assert.Equal(order[^1], bot.AIWeapon.Weapon?.GunID);
    }
}
