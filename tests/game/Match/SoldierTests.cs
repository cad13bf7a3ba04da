/*
 * Checks how a soldier moves, is hurt, dances and chats, as seen by himself and by the others in a
 * team deathmatch. The constructor puts Ann and Bob on opposite sides of a new session for each
 * test, and some tests bring in a third player later. Input is pressed on one client, session time
 * runs, and the result is read either from that client's soldier or from the copy that another
 * client holds of him. Hits go through the Hit helper, which acts on the attacker's copy of the
 * victim.
 */
using Skirmline.Server.Relay;

namespace Skirmline.Game.Tests;

public sealed class SoldierTests : IDisposable
{
    private static readonly DirectMatch Room = new(GameMode.TDM) { Seconds = 100 };

    private readonly Session session = new(network: new LinkConditions(LatencyMs: 50));
    private readonly Client ann;
    private readonly Client bob;

    public SoldierTests()
    {
        var players = Room.Start(session, "Ann", "Bob");
        (ann, bob) = (players[0], players[1]);
    }

    public void Dispose() => session.Dispose();

    [Fact]
    public void OthersSeeASoldierWalkRunSlideAndCrouch()
    {
        var seen = new List<PlayerState>();
        // The condition returns false on purpose: it serves as a probe at each step, and the run
        // lasts its full time.
        void Watch(float seconds) => session.RunUntil(
            () =>
            {
                var state = bob.CopyOf(ann)!.TPInstance!.m_Animator.state;
                // A state is noted only when first seen, so the list gives the order of first
                // appearance and a later return to walking or idling leaves no trace.
                seen.AddRange(seen.Contains(state) ? [] : [state]);
                return false;
            },
            seconds);

        bob.Face(ann.Soldier.Node.Position);
        ann.App.Input.Press(Key.W);
        Watch(0.4f);
        ann.App.Input.Press(Key.LeftShift);
        Watch(1.2f);
        // C pressed at a run starts a slide. W is let go at once, so that the second C finds him
        // no longer running and the crouch shows.
        ann.App.Input.Tap(Key.C);
        ann.App.Input.Release(Key.W);
        Watch(1.2f);
        ann.App.Input.Tap(Key.C);
        Watch(1);

        Assert.Equal(
            [PlayerState.Idle, PlayerState.Walking, PlayerState.Running, PlayerState.Sliding, PlayerState.Crouching],
            seen);
        Assert.InRange(Vector3.Distance(ann.Soldier.Node.Position, bob.CopyOf(ann)!.Node.Position), 0, 0.1f);
    }

    [Fact]
    public void ASidewaysPushWalksAsIdleAndAnAimedRunGoesAtTheCrouchSpeed()
    {
        var (controller, hands) = (ann.Soldier.Controller, ann.App.Input);
        hands.Press(Key.D);
        session.Run(0.3f);
        Assert.Equal((PlayerState.Idle, controller.Walkspeed), ann.Read(() => (controller.State, controller.speed)));

        hands.Release(Key.D);
        // Aiming comes first and has half a second to take hold, so that W and Shift together give
        // a walk at crouch speed instead of a run.
        hands.Press(Key.MouseRight);
        session.Run(0.5f);
        hands.Press(Key.W);
        hands.Press(Key.LeftShift);
        session.Run(0.3f);
        Assert.Equal(
            (PlayerState.Walking, controller.m_CrouchSpeed),
            ann.Read(() => (controller.State, controller.speed)));
    }

    [Fact]
    public void TheEndOfTheMatchFreezesTheShapeOfASlideThatItCutsShort()
    {
        var controller = ann.Soldier.Controller;
        ann.App.Input.Press(Key.W);
        ann.App.Input.Press(Key.LeftShift);
        session.Run(1.6f);
        ann.App.Input.Tap(Key.C);
        // Two steps are enough for the slide to begin and far too few for it to end, so the match
        // stops in the middle of it.
        session.Step(2);

        ann.EndMatch();
        Assert.True(controller.Sliding);
        session.Run(1.5f);

        Assert.False(controller.Sliding || controller.Crouching || controller.LegAnimator.Node.IsSetActive);
        // The flags are cleared, but the height of the collider stays as the slide had left it.
        Assert.Equal(1.4f, ann.Read(() => controller.m_CharacterController.Height));
    }

    [Fact]
    public void ARunnerCrossesEveryObstacleOfTheMap()
    {
        foreach (var obstacle in ann.Read(() => Scene.FindAll<ParkourObjectInfo>()))
        {
            var face = ann.StandBefore(obstacle);
            ann.Hold(0.3f, Key.W, Key.LeftShift);
            session.Run(0.9f);

            // Projecting the way covered onto the obstacle's forward direction leaves out sideways
            // drift: half a unit along it and two aside count as 0.5. One who is stopped at the
            // face comes out near zero and fails.
            var beyond = Vector3.Dot(ann.Soldier.Node.Position - face, obstacle.Node.Forward);
            Assert.True(beyond > 0.2f, $"The obstacle at {face} was not crossed.");
        }
    }

    [Fact]
    public void AKillIsCreditedOnceAndALateJoinerKnowsScoreHealthAndClock()
    {
        // The first hit kills, and the second meets a dead man. Were it counted too, Ann would
        // have two kills and more than the 75 points of one headshot.
        Hit(ann, bob, 500, head: true);
        Hit(ann, bob, 500);
        Hit(bob, ann, 60);
        session.Run(1);
        var cy = Room.Join(session, "Cyd");
        session.Run(1);

        Assert.Equal((1, 75), ann.Read(() => (Network.LocalPlayer.GetKills(), Network.LocalPlayer.GetPlayerScore())));
        Assert.Equal(1, bob.Read(() => Network.LocalPlayer.GetDeaths()));
        Assert.Equal(1, cy.Read(() => nk_RoomMenu.Instance.RoomSetting.Team_1_Score));
        // Ann was hurt before Cyd came, so he can know her health only from what he is given on
        // joining.
        Assert.Equal(ann.Soldier.PDM.health, cy.CopyOf(ann)!.PDM.health);
        Assert.Equal(ClockOf(ann), ClockOf(bob), tolerance: 0.2f);
        Assert.Equal(ClockOf(ann), ClockOf(cy), tolerance: 0.2f);
        bob.WaitUntil(() => bob.CanPress("Deploy"), seconds: 5);
    }

    [Fact]
    public void TeamMatesNewSpawnsAndForgedHitsDoNoHarm()
    {
        var cy = Room.Join(session, "Cyd");
        cy.Deploy();
        session.Run(0.5f);
        var full = cy.Soldier.PDM.health;
        // Half a second after the spawn Bob's hit must do nothing. The 3 seconds that follow let
        // this protection run out, so the next hits are refused for their own reasons.
        Hit(bob, cy, 40);
        session.Run(3);
        // Three hits to refuse: one by a team-mate, one with negative damage that would heal, and
        // one that Bob sends under Ann's name.
        Hit(ann, cy, 40);
        Hit(bob, cy, -40);
        Hit(bob, cy, 40, from: "Ann");
        session.Run(0.5f);
        Assert.Equal(full, cy.Soldier.PDM.health);

        // The same hit without a flaw takes its 40, which shows that the earlier ones were refused
        // and not merely lost.
        Hit(bob, cy, 40);
        session.Run(0.5f);
        Assert.Equal(full - 40, cy.Soldier.PDM.health);
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(12, 60)]
    public void OnlyALongFallHurtsAndEveryoneKnowsIt(float height, int damage)
    {
        session.Run(3);
        var full = ann.Soldier.PDM.health;
        // He is set height - 1 above his place: 8 units in the first case, which costs nothing,
        // and 11 in the second, which costs 60.
        ann.StandAt(ann.Soldier.Node.Position + (Vector3.Up * (height - 1)));
        session.Run(2);

        Assert.Equal(full - damage, ann.Soldier.PDM.health, tolerance: 1);
        // Bob's copy must match exactly; the tolerance above is for the size of the damage, not
        // for a difference between clients.
        Assert.Equal(ann.Soldier.PDM.health, bob.CopyOf(ann)!.PDM.health);
    }

    [Fact]
    public void AnEmoteHoldsASoldierStillAndLeavesHimVisibleAndArmed()
    {
        var (soldier, place) = (ann.Soldier, ann.Soldier.Node.Position);
        // Even an index as high as 999 must give an emote that plays, as the check on Bob's copy
        // shows.
        ann.Do(() => soldier.PlayEmotes(true, index: 999));
        ann.Hold(1, Key.W);
        Assert.True(bob.CopyOf(ann)!.EmotePlaying && soldier.TPModelPos.IsActive);
        var dancer = bob.CopyOf(ann)!.TPInstance!.m_Animator;
        // A shot and a hit are played on the copy in the middle of the dance; the copy must still
        // end up with its gun in hand.
        bob.Do(() =>
        {
            dancer.PlayFireAnimation(GunType.Machinegun);
            dancer.OnGetHit();
        });
        Assert.InRange(Vector3.Distance(place, soldier.Node.Position), 0, 0.01f);
        var (body, camera, heading) = (soldier.Node, soldier.Controller.m_MouseLook.camera, soldier.Node.Euler.Y);
        // During the emote the mouse turns only the camera. The body keeps its heading until the
        // emote ends.
        ann.App.Input.TurnMouse(new Vector2(200, 0));
        session.Step();
        Assert.Equal(heading, body.Euler.Y, tolerance: 0.01f);
        var looked = camera.Euler.Y;

        ann.Do(() => soldier.PlayEmotes(false, 0));
        session.Run(1.5f);
        // The swipe of 200 turned the view by about 20 degrees. The body then takes over that
        // heading and the camera's own yaw goes back to zero, so the player's view does not jump.
        Assert.InRange(Maths.AngleGap(heading, looked), 17, 23);
        Assert.Equal(0, Maths.AngleGap(looked, body.Euler.Y), tolerance: 0.5f);
        Assert.Equal(0, Maths.AngleGap(0, camera.LocalEuler.Y), tolerance: 0.5f);

        Assert.True(bob.CopyOf(ann)!.TPInstance!.WeaponManager.CurrentGun!.Node.IsActive);
        Assert.True(soldier.GManager.CurrentGun!.Node.IsActive && !soldier.TPModelPos.IsActive);
    }

    [Fact]
    public void ChatIsSentOnceShortenedAndShownLiterally()
    {
        ann.Tap(Key.T);
        ann.App.Input.Type("<b>hi</b>" + new string('x', 300));
        session.Step(2);
        ann.Tap(Key.Enter);
        session.Run(0.5f);

        var line = Assert.Single(bob.VisibleTexts(), text => text.Contains("<b>hi</b>"));
        // The tagged word takes 9 characters, so the line keeps the limit less 9 of the 300
        // letters: the cut is made at the end and the tags count as plain text.
        Assert.Equal(nk_ChatRoom.LongestLine - "<b>hi</b>".Length, line.Count(letter => letter == 'x'));
    }

    private static float ClockOf(Client client) =>
        client.Read(() => nk_RoomMenu.Instance.RoomSetting.TimeManager.CurrentTime);

    /// <summary>
    /// The damage is dealt on the attacker's client to his copy of the victim, so it has to travel
    /// to the victim like a real shot. The copy must already exist there. Giving another name in
    /// from makes a forged hit.
    /// </summary>
    private static void Hit(Client attacker, Client victim, int damage, bool head = false, string? from = null)
    {
        var copy = attacker.CopyOf(victim)!;
        var hit = new nk_OnDamageInfo
        {
            mDamage = damage,
            mFrom = from ?? attacker.Name,
            mWeapon = "Kestrel",
            mHeatShot = head,
        };
        attacker.Do(() => copy.PDM.GetDamage(hit));
    }
}
