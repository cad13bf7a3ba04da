/*
 * Checks the two machines that carry a minigun, the sentry and the helicopter: whom they shoot,
 * when they fire, and when they vanish from each client. A scenario sets up players on a firing
 * range or in a match, calls the streak for its owner, lets the session run, and then compares the
 * copies that the clients hold. Settings of a sentry are changed on its owner's client, and the
 * other clients are expected to follow through GunState.
 */
namespace Skirmline.Game.Tests;

public sealed class MinigunTests
{
    [Theory]
    [InlineData(Streak.SentryGun, GameMode.TDM, "Bob")]
    [InlineData(Streak.SentryGun, GameMode.FFA, "Bob Cyd")]
    [InlineData(Streak.Helicopter, GameMode.TDM, "Bob")]
    [InlineData(Streak.Helicopter, GameMode.GR, "Bob Cyd")]
    public void ItPointsAtAndKillsItsOwnersEnemiesAlone(int streak, GameMode mode, string victims)
    {
        using var range = new FiringRange(mode, 20, 8);
        // PDM is kept as a live reference beside the health read now, so the two can be compared
        // after the shooting.
        var lives = range.Players.Select(player => (player.Name, Life: player.Soldier.PDM, player.Soldier.PDM.health))
            .ToArray();
        range.RaiseHelicopter();
        range.Bob.StandAt(FiringRange.At(10) + (Vector3.Right * 15));
        range.Ann.CallStreak(streak);
        range.Session.Run(1.5f);

        var gun = range.Ann.Finds<MinigunCarrier>()!.minigunShootGo;
        var bob = range.Ann.CopyOf(range.Bob)!.Node;
        // The gun may be at most 5 degrees off Bob as Ann's client sees him, hence CopyOf and not
        // Bob's own soldier.
        Assert.InRange(gun.Forward.AngleTo(bob.Position - gun.Position), 0, 5);
        range.Session.Run(13);

        Assert.Equal(victims, string.Join(' ', lives.Where(l => l.Life.health < l.health).Select(l => l.Name)));
        // Each victim counts as one kill for the owner, so "Bob Cyd" stands for 2.
        Assert.Equal(victims.Split(' ').Length, range.Ann.Read(() => Network.LocalPlayer.GetKills()));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void ASentryFiresAtTheEnemyWhomItLastSawIntoHisCoverWhileItsWindowIsOpen(float window, int gunState)
    {
        using var range = new FiringRange(GameMode.TDM, 20);
        range.Ann.CallStreak(Streak.SentryGun);
        var sentry = range.Ann.Finds<nk_AISentryGun>()!;
        // An open window at first makes sure that the gun is firing before the row's own value is
        // set.
        range.Ann.Do(() => sentry.minigunTimeGivenForKill = Vector2.One);
        range.Session.Run(1.5f);
        Assert.Equal(1, range.Bob.Finds<nk_AISentryGun>()!.GunState);

        range.Ann.Do(() => sentry.minigunTimeGivenForKill = new Vector2(window, window));
        // The block stands at 15, between the sentry and Bob at 20. Health is read half a second
        // later, so that earlier hits do not count, and must then stay the same even while the gun
        // fires.
        range.AddBlock(FiringRange.At(15), new Vector3(6, 6, 1));
        range.Session.Run(0.5f);
        var health = range.Bob.Soldier.PDM.health;
        range.Session.Run(2.5f);

        Assert.Same(range.Ann.CopyOf(range.Bob)!.Node, sentry.currentTarget);
        Assert.All(range.Players, player => Assert.Equal(gunState, player.Finds<nk_AISentryGun>()!.GunState));
        Assert.Equal(health, range.Bob.Soldier.PDM.health);
    }

    [Fact]
    public void ASentryIsSeenToStopFiringWhenItsLastTargetIsDead()
    {
        using var range = new FiringRange(GameMode.TDM, 20, 8);
        range.Ann.CallStreak(Streak.SentryGun);
        var sentry = range.Ann.Finds<nk_AISentryGun>()!;
        range.Ann.Do(() => sentry.minigunTimeGivenForKill = Vector2.One);
        range.Session.Run(1.5f);
        Assert.All(range.Players, player => Assert.Equal(1, player.Finds<nk_AISentryGun>()!.GunState));

        // Cyd is on Ann's side, so with Bob dead no enemy is left to aim at.
        range.Ann.Slay(range.Bob);
        range.Session.Run(2);

        Assert.Null(sentry.currentTarget);
        Assert.All(range.Players, player => Assert.Equal(0, player.Finds<nk_AISentryGun>()!.GunState));
    }

    [Fact]
    public void ASentryCanBeShotToPiecesByALateJoiner()
    {
        using var range = new FiringRange(GameMode.TDM, 20);
        range.Ann.CallStreak(Streak.SentryGun);
        range.Session.Run(0.5f);

        var cyd = range.Join("Cyd");
        Assert.Equal("friend", cyd.SideOf<nk_AISentryGun>());
        var hitBox = cyd.Finds<nk_AISentryGun>()!.HitBox;
        // Cyd applies the damage to his own copy, and it must still go for everybody. Dee joins
        // after that, which shows that a later arrival is not given the destroyed sentry.
        cyd.Do(() => hitBox.ApplyDamage(hitBox.totalHitPoints));
        range.Session.Run(0.5f);
        Assert.All([.. range.Players, cyd, range.Join("Dee")], player => Assert.Null(player.Finds<nk_AISentryGun>()));
    }

    [Fact]
    public void ASentryKillsBotsForAnOwnerWhoIsDead()
    {
        using var session = new Session();
        var ann = new DirectMatch(GameMode.FFA) { WithBots = true }.Start(session, "Ann")[0];
        ann.CallStreak(Streak.SentryGun);
        ann.Do(ann.Soldier.PDM.Suicide);
        // The bots are frozen before their positions are read, so the sentry stays 3 units in
        // front of the one it is moved to.
        ann.FreezeBots();
        var (sentry, bot) = (ann.Finds<nk_AISentryGun>()!.Node, ann.Bots[0].Node);
        ann.Do(() => sentry.Position = bot.Position + (Vector3.Up * 0.5f) + (bot.Forward * 3));

        ann.WaitUntil(() => Network.LocalPlayer.GetKills() > 0);
    }

    [Fact]
    public void APulseRemovesTheMachinesOfThoseItHitsAndNoOthers()
    {
        using var range = new FiringRange(GameMode.TDM, 150, 20);
        var cyd = range.Players[2];
        cyd.CallStreak(Streak.Helicopter);
        cyd.CallStreak(Streak.SentryGun);

        range.Ann.CallStreak(Streak.EMP);
        Assert.All(range.Players, player => Assert.True(HasBoth(player)));

        // Ann's pulse bars Bob from streaks for ten seconds, so he can answer with his own only
        // after that. His pulse hits Cyd, the owner of both machines, whereas that of Cyd's friend
        // Ann left them alone.
        range.Session.Run(10);
        range.Bob.CallStreak(Streak.EMP);
        Assert.All(range.Players, player => Assert.Null(player.Finds<MinigunCarrier>()));
    }

    /// <summary>
    /// Bob owns the machines, so they go with him. When Ann leaves, Bob becomes master and they go
    /// as well; when Cyd leaves, nothing changes for them.
    /// </summary>
    [Theory]
    [InlineData("Bob", false)]
    [InlineData("Ann", false)]
    [InlineData("Cyd", true)]
    public void MachinesShowToALateJoinerAndGoWhenTheirOwnerLeavesOrBecomesMaster(string leaver, bool theyStay)
    {
        using var range = new FiringRange(GameMode.TDM, 150, 20);
        range.Bob.CallStreak(Streak.Helicopter);
        range.Bob.CallStreak(Streak.SentryGun);
        var dee = range.Join("Dee");
        range.Session.Run(1);
        Assert.True(HasBoth(dee));
        var (seen, flown) = (dee.Streaks.AttackHeli.Node, range.Bob.Streaks.AttackHeli.Node);
        Assert.InRange(Vector3.Distance(seen.Position, flown.Position), 0, 8);

        range.Players.Single(player => player.Name == leaver).Quit();
        range.Session.Run(2);
        Assert.Equal((theyStay, theyStay), (dee.SeesHelicopter, dee.Finds<nk_AISentryGun>() != null));
        // The helicopter can be called again exactly when the old one is gone.
        Assert.Equal(!theyStay, dee.Read(() => dee.Streaks.CanUseStreak(Streak.Helicopter)));
    }

    [Fact]
    public void OfTwoWhoCallTheHelicopterAtOnceOneFliesIt()
    {
        using var range = new FiringRange(GameMode.TDM, 150, 20);
        // Both calls are made before the session runs on, so neither client has heard of the
        // other's. All clients must then agree on one owner.
        Array.ForEach(range.Players[1..], one => one.Do(() => one.Streaks.OnCallStreakLocal(Streak.Helicopter)));
        range.Session.Run(2);
        Assert.Single(range.Players.Select(player => player.Streaks.AttackHeli.ownerPlayer!.Name).Distinct());

        range.Session.Run(65);
        Assert.DoesNotContain(range.Players, player => player.SeesHelicopter);
    }

    /// <summary>
    /// Angles are brought into the half turns around zero, clamped, and given back within 0 to 360:
    /// 300 counts as -60, is raised to -13 and comes out as 347, while 370 is simply 10.
    /// </summary>
    [Theory]
    [InlineData(0, -13, 90, 0)]
    [InlineData(100, -13, 90, 90)]
    [InlineData(300, -13, 90, 347)]
    [InlineData(370, -13, 90, 10)]
    [InlineData(200, -13, 90, 347)]
    [InlineData(-20, -60, 45, 340)]
    public void TheGunsPitchStaysBetweenItsLimits(float angle, float min, float max, float clamped) =>
        Assert.Equal(clamped, MinigunCarrier.ClampAngle(angle, min, max), 3);

    private static bool HasBoth(Client player) => player.SeesHelicopter && player.Finds<nk_AISentryGun>() != null;
}
