/*
 * Damages crates, barrels and sentries on one client and checks that the others, including one who
 * joins later, come to the same state. Props are changed on Ann's client, by her shots or by
 * calling ApplyDamage, the session runs so that word can travel, and the result is read on Bob's
 * client or a late joiner's. Props and Scene.Find answer for the current client, so they are used
 * inside Do or Read.
 */
using static Skirmline.Game.Tests.FiringRange;

namespace Skirmline.Game.Tests;

public sealed class PropTests
{
    private static DestructibleManager Props => nk_RoomMenu.Instance.DestrucManager;

    [Fact]
    public void ACrateFallsToTheFourthBulletForEveryoneAndForALateJoiner()
    {
        using var range = new FiringRange();
        var crate = range.Ann.Read(() => Props.DestructibleObject[0]);
        range.Ann.Do(() => crate.Node.Position = At(4));
        // Neither this nor the call with an unknown id may count: a crate that gained health would
        // outlast the fourth bullet, and one wrongly hit would fall sooner.
        range.Ann.Do(() => crate.ApplyDamage(-100));
        range.Ann.Do(() => Props.ApplyDamage(15, id: 999));

        // Lazy, so the four shots are fired when ToArray runs below. Ann aims anew each time,
        // since firing moves her view.
        var standing = Enumerable.Range(0, 4).Select(_ =>
        {
            range.Ann.Face(At(4, height: 0.5f));
            range.Ann.Tap(Key.MouseLeft);
            range.Session.Run(0.5f);
            return range.Bob.Read(() => Props.DestructibleObject[0].Node.IsActive);
        });

        Assert.Equal([true, true, true, false], standing.ToArray());
        var lateJoiners = range.Join("Cyd").Read(() => Props.DestructibleObject);
        Assert.Equal(0, Assert.Single(lateJoiners, prop => prop.isDestroyed).ID);
    }

    [Fact]
    public void NoShotReachesABarrelWhichBurnsThenExplodesByItsOwnCallAndOnlyForItsSenderAsDamage()
    {
        using var range = new FiringRange(GameMode.FFA, 13);
        // Each client has its own object for the same barrel, and moving one does not move the
        // other here, so both are put at 10, which is 3 in front of Bob.
        var barrels = range.Players.Select(player => player.Read(Scene.Find<ExplosionBarrel>)!).ToArray();
        range.Ann.Do(() => barrels[0].Node.Position = At(10));
        range.Bob.Do(() => barrels[1].Node.Position = At(10));
        range.Ann.App.Input.Press(Key.MouseRight);
        range.Session.Run(0.5f);

        Assert.Equal([0, 0], range.HarmOf(() =>
        {
            for (var shot = 0; shot < 5; shot++)
            {
                range.Ann.Face(At(10, height: 0.5f));
                range.Ann.Tap(Key.MouseLeft);
                range.Session.Run(0.6f);
            }
        }));
        Assert.Equal(50, barrels[1].currentHitPoints);

        // A negative amount from a tampered client mends nothing.
        range.Ann.Do(() => barrels[0].ApplyDamage(-100));
        // Of 50 points this leaves 40, enough to set the barrel alight, and the 40 that follow
        // finish it. Had the negative amount added points, it would still be standing.
        range.Ann.Do(() => barrels[0].ApplyDamage(10));
        range.Session.Run(0.5f);
        Assert.True(barrels[1].Fire.IsActive);
        Assert.InRange(range.HarmOf(() => range.Ann.Do(() => barrels[0].ApplyDamage(40)))[1], 53, 55);
        Assert.False(barrels[1].Node.IsActive);

        var late = range.Join("Cyd");
        // A destroyed barrel is inactive, so the search has to include inactive ones.
        Assert.Single(late.Read(() => Scene.FindAll<ExplosionBarrel>(includeInactive: true)), each => each.isDestroyed);
        Assert.True(late.Read(Scene.Find<nk_Blast>)?.isNetwork);
    }

    /// <summary>
    /// The first sentry is gone before Cyd joins, so the clients have seen different numbers of
    /// them. If hits were addressed by a count each client kept for itself, his would land on the
    /// wrong sentry.
    /// </summary>
    [Fact]
    public void ALateJoinerTakesEveryHitOffTheSentryThatWasHitThoughHeNeverSawTheOnesBefore()
    {
        using var range = new FiringRange(GameMode.TDM, 20);
        int Place(float sideways) => range.Ann.Read(() => Network.Instantiate(
            range.Ann.Streaks.SentryGun.Name, At(-40) + (Vector3.Right * sideways), Quaternion.Identity)!.Require<NetworkView>().Id);
        // Sorted by view id, which the clients share, so that the same index means the same sentry
        // on each.
        Destructible[] HitBoxes(Client client) => [.. client.Read(() => Scene.FindAll<nk_AISentryGun>())
            .OrderBy(sentry => sentry.View.Id).Select(sentry => sentry.HitBox)];

        var gone = Place(0);
        range.Session.Run(0.5f);
        range.Ann.Do(() => Network.Destroy(Network.FindView(gone)!.Node));
        range.Session.Run(0.5f);
        var late = range.Join("Cyd");
        Place(10);
        Place(-10);
        range.Session.Run(0.5f);

        var hit = HitBoxes(range.Ann)[0];
        range.Ann.Do(() => hit.ApplyDamage(15));
        range.Session.Run(0.5f);

        Assert.All([range.Ann, range.Bob, late], player =>
            Assert.Equal([15, 0], HitBoxes(player).Select(box => box.totalHitPoints - box.currentHitPoints)));
    }
}
