/*
 * Sets off charges, launcher rounds, grenades, flashes and a skill weapon, then checks whom they
 * hurt or blind and where each client shows them. Most tests build a FiringRange of their own,
 * with Ann at distance 0 and the others at the distances given or wherever StandAt moves them.
 * Harm is health lost, read before the deed and again after the session has run on. Each client
 * has its own scene, so a blast is looked up through Read on the client meant. The bot test starts
 * a match of its own, because the range has no bots.
 */
using static Skirmline.Game.Tests.FiringRange;

namespace Skirmline.Game.Tests;

public sealed class BlastTests
{
    /// <summary>
    /// The charge goes off at 3, with Ann at 0, Bob at 6 and Cyd 3 to its side, so each is 3 away
    /// and only team and cover can tell them apart. Cyd is Ann's friend in TDM but fair game in
    /// FFA.
    /// </summary>
    [Theory]
    [InlineData(GameMode.TDM, false, true, false)]
    [InlineData(GameMode.FFA, false, true, true)]
    [InlineData(GameMode.FFA, true, false, true)]
    public void ABlastHurtsItsMakerAndSparesFriendsAndWhoeverHasCover(
        GameMode mode, bool wall, bool hurtsBob, bool hurtsCy)
    {
        using var range = new FiringRange(mode, 6, 4);
        range.Players[2].StandAt(At(3) + (Vector3.Right * 3));
        if (wall)
        {
            // At 5 the block stands between the charge at 3 and Bob at 6, and leaves the sideways
            // line to Cyd open.
            range.AddBlock(At(5), new Vector3(4, 6, 0.3f));
        }

        range.Session.Run(1);
        var harm = range.HarmOf(() => range.Detonate(Explosions.Grenade, At(3), 100));

        Assert.InRange(harm[0], 53, 55);
        Assert.Equal((hurtsBob, hurtsCy), (harm[1] > 0, harm[2] > 0));
    }

    /// <summary>
    /// The upper bound is the round's full damage of 80. A direct hit added to the blast, or the
    /// blast counted twice, would take more than that from Bob.
    /// </summary>
    [Fact]
    public void ALauncherRoundBurstsOnItsTargetForAllAndHurtsHimOnce()
    {
        using var range = new FiringRange(GameMode.FFA, 12);
        range.Arm("Mortise").Info.Damage = 80;

        var harm = range.HarmOf(() =>
        {
            range.Ann.Tap(Key.MouseLeft);
            range.Session.Run(1);
        });

        Assert.Equal(0, harm[0]);
        Assert.InRange(harm[1], 65, 80);
        // Ann's client holds the blast of her own round and Bob's holds the copy, so the distance
        // between them shows how far the two clients disagree.
        var (real, copy) = (range.Ann.Read(Scene.Find<nk_Blast>)!, range.Bob.Read(Scene.Find<nk_Blast>)!);
        Assert.InRange(Vector3.Distance(real.Node.Position, copy.Node.Position), 0, 0.5f);
    }

    /// <summary>
    /// With no distances given, Bob stands at -60, behind Ann and away from the throw. One grenade
    /// must leave both the carried count, from 3 to 2, and the stored purchases.
    /// </summary>
    [Fact]
    public void AThrownGrenadeComesOutOfTheStockAndBurstsInOnePlaceForAll()
    {
        using var range = new FiringRange();
        var stock = range.Ann.Read(() => range.Set.GrenadeInfo.ProductKey);
        var stored = range.Ann.Read(() => DBManager.GetPurchase(stock));

        range.Ann.Tap(Key.G);
        // Waiting for the copy on Bob's client gives the message time to cross the link before
        // both blasts are read.
        range.Bob.WaitUntil(() => Scene.Find<nk_Blast>() != null);
        var (real, copy) = (range.Ann.Read(Scene.Find<nk_Blast>)!, range.Bob.Read(Scene.Find<nk_Blast>)!);

        Assert.Equal((2, stored - 1), (range.Set.GrenadeCount, range.Ann.Read(() => DBManager.GetPurchase(stock))));
        Assert.Equal((false, true), (real.isNetwork, copy.isNetwork));
        Assert.InRange(real.Node.Position.Z, 25, 45);
        Assert.InRange(Vector3.Distance(real.Node.Position, copy.Node.Position), 0, 0.5f);
    }

    /// <summary>
    /// Bob looks towards Ann through the block, while Cyd stands beside it at the same distance
    /// with his back to the flash. Bob is blinded and Cyd is not, so facing decides here and cover
    /// does not.
    /// </summary>
    [Fact]
    public void AFlashBlindsWhoeverHasItOnScreenNearbyEvenBehindAWall()
    {
        using var range = new FiringRange(GameMode.FFA, 17, 17);
        range.AddBlock(At(15, height: 3), new Vector3(4, 6, 0.3f));
        range.Bob.Face(At(0));
        range.Players[2].StandAt(At(17) + (Vector3.Right * 3));
        range.Players[2].Face(At(100));
        range.Ann.Do(() => range.Set.GetGrenades(Catalogue.ItemNamed("Flash Grenade").Id));

        range.Ann.Tap(Key.G);
        var glare = new float[range.Players.Length];
        // The condition keeps the highest opacity seen on each screen and returns false, so the
        // run lasts the whole 4 seconds. A single reading at the end could miss a glare that had
        // already faded.
        range.Session.RunUntil(
            () =>
            {
                foreach (var (i, player) in range.Players.Index())
                {
                    glare[i] = MathF.Max(glare[i], player.Read(() => nk_UIReferences.Instance!.Flash.Opacity));
                }

                return false;
            },
            4);

        Assert.Equal([true, true, false], glare.Select(each => each > 0.2f));
    }

    [Fact]
    public void AFlashOnScreenButOutOfReachRingsAsLoudAsTheGlareAlreadyIs()
    {
        using var range = new FiringRange(GameMode.FFA, 5);
        var sound = range.Ann.Soldier.PDM.FlashSound;

        range.Detonate(Explosions.Flash, At(40, 1.6f), 100);
        range.Session.Run(0.3f);

        Assert.Equal((true, 0f), range.Ann.Read(() => (sound.IsPlaying, sound.Volume)));
        Assert.Equal(0, range.Ann.Read(() => nk_UIReferences.Instance!.Flash.Opacity));
    }

    /// <summary>
    /// The expected sum is worked out beforehand from the hit boxes. A head counts 100, and another
    /// box loses damage in line with distance: at 12 away, 21 * (20 - 12) / 20 = 8.4, cut to 8.
    /// </summary>
    [Fact]
    public void ABlastHurtsABotOnceForEachHitBoxInReachEachByItsDistanceAndHisHeadAsAShot()
    {
        const float Damage = 21, Radius = 20;
        using var session = new Session();
        var ann = new DirectMatch(GameMode.FFA) { WithBots = true }.Start(session, "Ann")[0];
        // A freshly spawned bot may still be protected, and a blast then would not test the sum.
        ann.WaitUntil(() => Scene.Find<nk_AIShooterAgent>() is { IsProtected: false });
        var bot = ann.Read(Scene.Find<nk_AIShooterAgent>)!;
        var (before, above) = (bot.Health, bot.Node.Position + (Vector3.Up * 12));
        var expected = ann.Read(() => bot.Node.GetInChildren<nk_AIAnimation>()!.HitBoxes
            .Select(box => (box.isHead, Distance: Vector3.Distance(box.Node.Position, above)))
            .Where(box => box.Distance <= Radius)
            .Sum(box => box.isHead ? 100 : (int)(Damage * (Radius - box.Distance) / Radius)));

        ann.Do(() => CustomPoolManager.Instance.SpawnExplosionPool(
            Explosions.Big.Name, above, Quaternion.Identity, blast => blast.SetUp("Bomb", Damage, false)));
        session.Run(0.2f);

        // Once he is dead, the boxes visited after take nothing more.
        Assert.InRange(before - bot.Health, 100, expected);
    }

    /// <summary>
    /// Ann kills herself 5 away from Bob, so what he loses comes from the grenade she drops. The 3
    /// seconds let it go off, and the single pick-up on his client is her weapon.
    /// </summary>
    [Fact]
    public void WithThePerkADyingRiflemanDropsHisGrenadeBesideHisWeapon()
    {
        using var range = new FiringRange(GameMode.FFA, 5);
        range.Ann.Do(() => nk_ClassManager.Instance.Perks[0] = Perk.LastGift);
        var bob = range.Bob.Soldier.PDM;
        var before = bob.health;

        range.Ann.Do(range.Ann.Soldier.PDM.Suicide);
        range.Session.Run(3);

        Assert.InRange(before - bob.health, 20, 100);
        Assert.Single(range.Bob.Read(() => nk_RoomMenu.Instance.ItemManager.ScenePickUpObj));
    }

    /// <summary>
    /// The switch and the swap both come before the throw has ended. The blast must still appear
    /// under the skill weapon's name, with Anvil in hand afterwards and both grenade counts
    /// unchanged.
    /// </summary>
    [Fact]
    public void TheSkillWeaponIsThrownToTheEndThroughASwitchAndASwapAndCostsNoGrenade()
    {
        using var range = new FiringRange();
        var stock = range.Ann.Read(() => range.Set.GrenadeInfo.ProductKey);
        var stored = range.Ann.Read(() => DBManager.GetPurchase(stock));
        var anvil = Catalogue.ItemNamed("Anvil").Id;
        range.Ann.Do(range.Set.UseSkillGun);
        range.Ann.Tap(Key.Q);
        range.Ann.Do(() => range.Set.ChangeTo(anvil));

        range.Ann.WaitUntil(() => Scene.Find<nk_Blast>()?.WeaponName == "Tempest", seconds: 4);
        Assert.Equal((3, true, anvil), (range.Set.GrenadeCount, range.Gun.IsRunning, range.Gun.GunID));
        Assert.Equal(stored, range.Ann.Read(() => DBManager.GetPurchase(stock)));
    }
}
