/*
 * Checks the score streaks on a firing range where Ann calls, Bob is the enemy and Cyd, where
 * present, is the friend in team modes. A scenario calls a streak, runs the session for a set time
 * and compares what each client shows. SignOf turns that into a short sign per player, and the
 * other scenarios look at effects such as healing, cover, decoys and kills. Times matter
 * throughout, as streaks end by themselves and a pulse blocks others while it lasts.
 */
namespace Skirmline.Game.Tests;

public sealed class StreakTests
{
    /// <summary>
    /// The signs stand in the order Ann, Bob, Cyd, that is caller, enemy, friend. The counter UAV,
    /// for one, shows to both others, but the pulse to Bob alone. The number is how long to wait
    /// until the streak must be over.
    /// </summary>
    [Theory]
    [InlineData(Streak.ScanDrone, "yes - yes", 15)]
    [InlineData(Streak.UAV, "yes - yes", 20)]
    [InlineData(Streak.CounterUAV, "- yes yes", 20)]
    [InlineData(Streak.SupplyDrop, "yes yes yes", StreakItems.SupplySeconds)]
    [InlineData(Streak.Helicopter, "friend foe friend", 65)]
    [InlineData(Streak.SentryGun, "friend foe friend", 60)]
    [InlineData(Streak.AirStrike, "yes yes yes", 4)]
    [InlineData(Streak.EMP, "- yes -", 10)]
    [InlineData(Streak.AreaHeal, "friend foe friend", StreakItems.HealingSeconds)]
    [InlineData(Streak.Holograms, "friend foe friend", StreakItems.DecoySeconds)]
    [InlineData(Streak.DomeShield, "friend foe friend", StreakItems.DomeSeconds)]
    [InlineData(Streak.SkillGun, "yes yes yes", 10)]
    public void AStreakShowsRightlyToCallerEnemyAndFriendAndThenEnds(int streak, string signs, float seconds)
    {
        using var range = new FiringRange(GameMode.TDM, 150, 20);
        var name = Catalogue.Streaks[streak].Name;
        range.Ann.CallStreak(streak);

        // The skill weapon leaves the hand only after its throw's delay.
        range.Session.Run(streak == Streak.SkillGun ? 1 : 0.5f);

        Assert.False(range.Ann.HasStreakButton);
        Assert.Equal(signs, Signs());
        // Kills[^1] is the latest announcement, so nothing else may be announced between the call
        // and this check. The quotes and the question mark belong to the friend's text.
        Assert.Equal([$"{name} INBOUND", $"ENEMY {name} INBOUND", $"FRIENDLY '{name}'? INBOUND"], range.Players.Select(
            player => player.Hub.Announcer.Kills[^1].KillName));

        range.Session.Run(seconds);
        // The sentry is the exception: it must still stand after its 60 seconds, with the same
        // colours.
        Assert.Equal(streak == Streak.SentryGun ? signs : "- - -", Signs());

        string Signs() => string.Join(' ', range.Players.Select(player => SignOf(streak, player)));
    }

    [Fact]
    public void InFreeForAllASharedTeamMakesNoFriend()
    {
        using var range = new FiringRange(GameMode.FFA, 30, 20);
        range.Ann.CallStreak(Streak.UAV);
        range.Ann.CallStreak(Streak.DomeShield);

        Assert.Equal([true, false, false], range.Players.Select(player => player.Streaks.IsUAVRunning));
        // The dome is the one object in play with team colours, since the UAV is seen through
        // IsUAVRunning.
        Assert.Equal(["friend", "foe", "foe"], range.Players.Select(player => player.SideOf<StreakTeamRender>()));
    }

    [Fact]
    public void APulseBarsStreaksForTenSecondsAndItsEndClearsTheJammingWithIt()
    {
        using var range = new FiringRange(GameMode.TDM, 30);
        range.Ann.CallStreak(Streak.CounterUAV);
        range.Ann.CallStreak(Streak.EMP);
        // The pulse refuses Bob's call, so he keeps the button and no UAV runs.
        range.Bob.CallStreak(Streak.UAV);
        Assert.True(range.Bob is { HasStreakButton: true, Streaks.IsUAVRunning: false });

        range.Session.Run(10);
        range.Bob.CallStreak(Streak.UAV);
        // A counter UAV alone lasts 20 seconds, so it being over after 10 shows that the end of
        // the pulse took it along.
        Assert.True(range.Bob is { HasStreakButton: false, Streaks.IsCounterRunning: false });
        Assert.False(range.Bob.Read(() => range.Bob.Hub.CounterUAV.IsSetActive));
    }

    [Theory]
    [InlineData(Streak.SupplyDrop)]
    [InlineData(Streak.SentryGun)]
    [InlineData(Streak.AreaHeal)]
    [InlineData(Streak.DomeShield)]
    public void AStreakItemStandsOnTheGroundBeforeItsCaller(int streak)
    {
        using var range = new FiringRange(GameMode.TDM, 30);
        var soldier = range.Ann.Soldier.Node;
        // The node sits at the soldier's centre, so its height is taken off to get the ground.
        // This is read before the call, as the item is placed relative to where he stood then.
        var feet = soldier.Position + (Vector3.Down * SoldierTemplate.CentreHeight);
        range.Ann.CallStreak(streak);
        range.Session.Run(0.5f);

        var item = streak switch
        {
            Streak.SupplyDrop => range.Ann.Finds<SupplyDrop>()?.Node,
            Streak.SentryGun => range.Ann.Finds<nk_AISentryGun>()?.Node,
            Streak.AreaHeal => range.Ann.Finds<AOEHealingArea>()?.Node,
            _ => range.Ann.Finds<StreakTeamRender>()?.Node,
        };
        var offset = item!.Position - feet;
        Assert.InRange(MathF.Abs(offset.Y), 0, 0.05f);
        Assert.InRange(Vector3.Dot(offset, soldier.Forward), 1.4f, 1.7f);
    }

    [Fact]
    public void ASupplyDropServesOneOfTwoWhoWaitForIt()
    {
        using var range = new FiringRange(GameMode.TDM, 2.4f);
        range.Ann.CallStreak(Streak.SupplyDrop);
        // The drop lands about 1.5 units ahead, so Ann at 0.8 and Bob at 2.4 are nearly equally
        // close to it. Both use a heal kit first, which gives the drop something to refill.
        range.Ann.StandAt(FiringRange.At(0.8f));
        var sets = range.Players.Select(player => player.Soldier.GManager).ToArray();
        Array.ForEach(range.Players, player => player.Do(player.Soldier.GManager.HealPlayer));
        range.Session.Run(5);

        // Either of them may win, hence the sorting: one is back at 5 and the other stays at 4.
        Assert.Equal([4, 5], sets.Select(set => set.HealCount).Order());
        Assert.All(range.Players, player => Assert.Null(player.Finds<SupplyDrop>()));
    }

    [Fact]
    public void AHealingAreaHealsItsOwnSideUntilAHitOrItsEnd()
    {
        using var range = new FiringRange(GameMode.TDM, 3, 4);
        var lives = range.Players.Select(player => player.Soldier.PDM).ToArray();
        Array.ForEach(range.Players, player => player.Do(() => player.Soldier.PDM.GetFallDamage(40)));
        range.Ann.CallStreak(Streak.AreaHeal);
        range.Session.Run(10);
        Assert.Equal([true, false, true], lives.Select(life => life.health >= life.maxhealth));
        Assert.True(range.Bob.CopyOf(range.Ann)!.HealingEffect.IsSetActive);

        // Being hurt again must end Ann's healing although the area still stands, so ten more
        // seconds do not fill her health.
        range.Ann.Do(() => range.Ann.Soldier.PDM.GetFallDamage(40));
        range.Session.Run(10);
        Assert.True(lives[0].health < lives[0].maxhealth);

        range.Session.Run(StreakItems.HealingSeconds);
        Assert.False(range.Bob.CopyOf(range.Ann)!.HealingEffect.IsSetActive);
    }

    [Fact]
    public void ADomeStopsBulletsFromEveryDirectionButNoSoldier()
    {
        using var range = new FiringRange(GameMode.TDM, 12);
        range.Bob.CallStreak(Streak.DomeShield);
        range.Ann.Face(FiringRange.At(12, height: 1.2f));
        Assert.Equal([0, 0], range.HarmOf(() => range.Ann.Hold(0.3f, Key.MouseLeft)));

        var centre = range.Ann.Finds<StreakTeamRender>()!.Node.Position + Vector3.Up;
        // Rays from inside in 2000 random directions must each meet the shell within 4.2 units,
        // which would reveal a gap that a single shot might miss.
        range.Ann.Do(() => Assert.All(Enumerable.Range(0, 2000).Select(_ => Dice.OnUnitSphere), direction =>
            Assert.True(Physics.Raycast(centre, direction, out _, 4.2f))));

        // The same shell must let a soldier through: Ann walks towards it and has to end up within
        // 3 units of its centre.
        range.Ann.Face(centre);
        range.Ann.Hold(2.3f, Key.W);
        Assert.InRange(Vector3.Distance(range.Ann.Soldier.Node.Position, centre), 0, 3);
    }

    [Fact]
    public void DecoysFanOutAndOneThatIsShotVanishesForItsShooter()
    {
        using var range = new FiringRange(GameMode.TDM, 20);
        range.Ann.CallStreak(Streak.Holograms);
        range.Session.Run(2);
        // Each client gets its own array of decoys, sorted by X because the search promises no
        // order. The angles are then measured from the range's origin with height left out.
        var decoys = range.Players.Select(player => player.Read(() => Physics.FindInSphere(
            FiringRange.At(8), 5, LayerMask.Of(Layers.Decoy))
            .OrderBy(decoy => decoy.Node.Position.X).ToArray())).ToArray();
        Assert.All(decoys, three => Assert.Equal([-15, 0, 15], three.Select(decoy => Maths.RoundToInt(
            Vector3.Forward.SignedAngleTo((decoy.Node.Position - FiringRange.Origin).Flat, Vector3.Up)))));

        range.Bob.Face(decoys[1][1].Node.Position + Vector3.Up);
        range.Bob.Tap(Key.MouseLeft);
        range.Session.Run(0.3f);
        // The arrays still have three entries each; a removed decoy is recognised by comparing
        // equal to null. Bob shot the middle one of his own copies, so Ann keeps 3 and he has 2.
        Assert.Equal([3, 2], decoys.Select(three => three.Count(decoy => decoy != null)));
    }

    [Fact]
    public void AnAirStrikeKillsOnceInItsCallersName()
    {
        using var range = new FiringRange(GameMode.TDM, 40, 42);
        var points = range.Ann.Streaks.StrikePoint;
        // Every strike point is moved onto Bob, so several blasts hit him at once and must still
        // count as one kill. Cyd stands 2 units behind him and must not be harmed.
        range.Ann.Do(() => points.ForEach(point => point.Node.Position = FiringRange.At(40, 0.3f)));

        var harm = range.HarmOf(() => range.Ann.CallStreak(Streak.AirStrike));

        Assert.Equal([false, true, false], harm.Select(lost => lost > 0));
        Assert.Equal(1, range.Ann.Read(() => Network.LocalPlayer.GetKills()));
    }

    /// <summary>
    /// Gives "friend" or "foe" for objects with team colours and "yes" for the rest, with "-" for
    /// nothing seen. The pulse also looks at the counter UAV's display, so "-" there means that
    /// both are off.
    /// </summary>
    private static string SignOf(int streak, Client player) => streak switch
    {
        Streak.ScanDrone => Yes(player.Streaks is { IsScanDroneRunning: true, ScanDroneCamera.IsActive: true }),
        Streak.UAV => Yes(player.Streaks is { IsUAVRunning: true, ReconAircraft.IsActive: true }),
        Streak.CounterUAV => Yes(player.Hub.CounterUAV.IsSetActive),
        Streak.SupplyDrop => Yes(player.Finds<SupplyDrop>() != null),
        Streak.Helicopter => player.SideOf<Killstreaks_KillstreakHelicopterAI>(),
        Streak.SentryGun => player.SideOf<nk_AISentryGun>(),
        Streak.AirStrike => Yes(player.Streaks is { IsAirStrikeOn: true, AirStrikeJet.IsActive: true }),
        Streak.EMP => Yes(player.Streaks.IsEMPRunning || player.Hub.CounterUAV.IsSetActive),
        Streak.AreaHeal => player.SideOf<AOEHealingArea>(),
        Streak.Holograms => player.SideOf<HoloSoldierStreak>(),
        Streak.DomeShield => player.SideOf<StreakTeamRender>(),
        _ => Yes(player.Finds<nk_Grenade>() != null),
    };

    private static string Yes(bool isSo) => isSo ? "yes" : "-";
}
