/*
 * Puts Ann and Bob in a team match with latency and checks what Bob's client shows of Ann: stance,
 * aim, headwear and health. The constructor starts a new match for each test case, because xUnit
 * builds a fresh instance every time, and Dispose ends it. Most tests change something on one
 * client, run the session so that it can travel, and read Bob's copy.
 */
using Skirmline.Server.Relay;

namespace Skirmline.Game.Tests;

public sealed class SoldierCopyTests : IDisposable
{
    private readonly Session session = new(network: new LinkConditions(LatencyMs: 50));
    private readonly Client ann;
    private readonly Client bob;

    public SoldierCopyTests()
    {
        var players = new DirectMatch(GameMode.TDM) { Seconds = 100 }.Start(session, "Ann", "Bob");
        (ann, bob) = (players[0], players[1]);
    }

    public void Dispose() => session.Dispose();

    [Fact]
    public void AModelOutOfViewKeepsItsLastStanceAndPitchUntilItIsSeenAgain()
    {
        var model = bob.CopyOf(ann)!.TPInstance!.m_Animator;
        // Ann's position mirrored through Bob's: with Bob at 0 and Ann at 4, this is -4, directly
        // behind him.
        var away = bob.Soldier.Node.Position - (ann.Soldier.Node.Position - bob.Soldier.Node.Position);
        bob.Face(away);
        session.Run(0.5f);
        ann.Face(ann.Soldier.Node.Position + new Vector3(0, 5, 10));
        ann.App.Input.Tap(Key.C);
        session.Run(0.5f);
        // Ann has already crouched and looked up, so the old values show that the unseen model was
        // not updated.
        Assert.Equal((PlayerState.Idle, 0), (model.state, MathF.Round(model.HeadRot)));

        bob.Face(ann.Soldier.Node.Position);
        session.Run(0.5f);
        Assert.Equal(PlayerState.Crouching, model.state);
        Assert.Equal(ann.Soldier.Controller.HeadRotation, model.HeadRot, tolerance: 1);
    }

    /// <summary>
    /// The signs are opposite: an eye pitch of -10 must give an aim angle of 10, and 20 must give
    /// -20.
    /// </summary>
    [Theory]
    [InlineData(-10, 10)]
    [InlineData(20, -20)]
    public void AModelInViewAimsAsHighAsItsOwnerLooksAtOnce(float pitch, float aimAngle)
    {
        var model = bob.CopyOf(ann)!.TPInstance!.m_Animator;
        bob.Face(ann.Soldier.Node.Position);
        var eye = ann.Soldier.Controller.m_MouseLook.camera;
        ann.Do(() => eye.LocalEuler = new Vector3(pitch, 0, 0));
        ann.Do(ann.Soldier.Controller.m_MouseLook.Init);
        session.Run(0.5f);
        var angle = bob.Read(() => model.m_animator.GetFloat("VerAimAngle"));

        Assert.Equal(aimAngle, angle, tolerance: 0.5f);
    }

    [Fact]
    public void AnIdOfNoHatOrHairTakesEveryHatOrHairOff()
    {
        var model = bob.CopyOf(ann)!.TPInstance!;
        int Shown() => bob.Read(() => model.Node.GetAllInChildren<MeshRenderer>().Count);
        var (hat, hair) = bob.Read(() => (Catalogue.ItemsFor(LoadOutSlot.Hat).First().Id,
            Catalogue.ItemsFor(LoadOutSlot.Hair).First().Id));
        bob.Do(() => model.m_ArmorRender.ReadHat(hat));
        bob.Do(() => model.m_ArmorRender.ReadHair(hair));
        var dressed = Shown();

        bob.Do(() => model.m_ArmorRender.ReadHat(-1));
        bob.Do(() => model.m_ArmorRender.ReadHair(-1));

        // The hat and the hair account for one mesh renderer each, hence two fewer.
        Assert.Equal(dressed - 2, Shown());
    }

    [Fact]
    public void RegeneratedHealthReachesTheOthersEveryTwoSecondsAndWhenItIsWhole()
    {
        session.Run(3);
        var (own, copy) = (ann.Soldier.PDM, bob.CopyOf(ann)!.PDM);
        var hit = new nk_OnDamageInfo { mDamage = 70, mFrom = bob.Name, mWeapon = "Kestrel" };
        // The hit is dealt to Bob's copy, while regeneration is switched on at Ann's own soldier,
        // so both directions of the health exchange are used.
        bob.Do(() => copy.GetDamage(hit));
        session.Run(1);
        ann.Do(() => own.HealthRegeneration = true);

        var changes = new List<float>();
        var last = copy.health;
        // The condition returns false throughout, so the session runs the full ten seconds and the
        // callback serves as a sampler that notes when the copy's health changes.
        session.RunUntil(
            () =>
            {
                if (copy.health != last)
                {
                    (last, changes) = (copy.health, [.. changes, bob.Read(() => Clock.Time)]);
                }

                return false;
            },
            seconds: 10);

        Assert.True(own.health >= own.maxhealth && !own.HealthRegeneration);
        Assert.Equal(own.health, copy.health);
        Assert.InRange(changes.Count, 3, 4);
        // The last gap is left out, since the final change comes when health is whole and not on
        // the two-second beat. Changes at t1 to t4 give the pairs t1-t2 and t2-t3.
        Assert.All(
            changes.SkipLast(1).Zip(changes.Skip(1).SkipLast(1)),
            pair => Assert.InRange(pair.Second - pair.First, 1.9f, 2.1f));
    }
}
