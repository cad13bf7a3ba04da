/*
 * Plays the player through movement, climbing, falling, pushing, death and mouse turning, and
 * checks both where he ends up and what he may do there. The tests press keys or set rotations
 * directly, step the game, and read the controller and its helpers back. Keys pressed without a
 * release stay down for the rest of a test, and several tests depend on that.
 */
namespace Skirmline.Sandbox.Tests;

public sealed class PlayerTests : RangeTest
{
    [Theory]
    [InlineData(Key.W, true)]
    [InlineData(Key.D, false)]
    public void OnlyGoingForwardRunsWhichStopsTheFire(Key way, bool runs)
    {
        Keys.Press(way);
        Keys.Press(Key.LeftShift);
        Run(0.3f);
        Hold(Key.MouseLeft, 0.3f);
        // One flag serves twice: running must leave all 30 rounds in the magazine, and walking
        // sideways with shift held must not run and must fire.
        Assert.Equal((runs, runs), (Player.running, Selector.currentammo == 30));
    }

    [Fact]
    public void TheLowPassageAdmitsOnlyTheCrouchedAndKeepsThemDown()
    {
        StandAt(FiringRange.CrawlMouth);
        Hold(Key.W, 1);
        Assert.True(Player.Node.Position.Z < FiringRange.CrawlMouth.Z + 1);
        // The first C crouches him so that he fits in. The second is pressed inside the passage
        // and must not stand him up, which is why he is still crouching at the end.
        Tap(Key.C);
        Hold(Key.W, 1.5f);
        Tap(Key.C);
        Assert.True(Player.crouching && Player.Node.Position.Z > FiringRange.CrawlMouth.Z + 2);
    }

    [Fact]
    public void TheTowerIsClimbedUnarmedAndTheDropFromItHurtsForAWhile()
    {
        StandAt(FiringRange.LadderFoot + Vector3.Left, yaw: 90, pitch: 20);
        // W stays down through the whole test, so it carries him up the ladder, across the tower
        // and off its far edge, where the fall costs 35 to 45 hitpoints.
        Keys.Press(Key.W);
        Tap(Key.Space, 1.5f);
        Assert.DoesNotContain(Selector.Weapons, weapon => weapon.IsActive);
        RunUntil(() => Player.Node.Position.X > FiringRange.LadderFoot.X + 3);
        Assert.Equal(FiringRange.TowerHeight, Player.Node.Position.Y, 0.1f);
        Assert.True(Selector.Weapons[0].IsActive);
        RunUntil(() => Player.hitpoints < 100);
        Assert.InRange(Player.hitpoints, 55, 65);
        Run(16);
        Assert.Equal("100", Player.healthtext.Value);
    }

    [Fact]
    public void FootstepsAreHeardOnEveryFloorThatIsWalkedOn()
    {
        var feet = Scene.Find<HeadController>()!;
        Vector3[] floors = [FiringRange.Start.Position, FiringRange.CrawlMouth];
        foreach (var floor in floors)
        {
            StandAt(floor);
            // Stopping the source first means that only this call to playfootsound can make it
            // play.
            feet.footaudiosource.Stop();
            feet.playfootsound();
            Assert.True(feet.footaudiosource.IsPlaying, $"Silent at {floor}.");
        }
    }

    [Fact]
    public void CratesArePushedAlsoAfterAJump()
    {
        var crate = Named("Crate").MinBy(node => node.Position.X)!;
        var before = crate.Position;
        StandAt(before + (Vector3.Back * 2));
        Tap(Key.Space, 1);
        Hold(Key.W, 2);
        Assert.True(crate.Position.Z > before.Z + 0.5f);
    }

    [Fact]
    public void AfterADeathTheRangeStartsAgain()
    {
        // Throwing a grenade first makes the restart visible: the count must be back at 10 instead
        // of remaining at 9.
        Tap(Key.G, 1);
        Player.Damage(150);
        Run(1);
        // A second after the fatal damage there is no player in the scene. The later assertion
        // looks him up again and so reads the new one.
        Assert.Null(Scene.Find<playercontroller>());
        Run(4);
        Assert.Equal((100, 10), (Player.hitpoints, Selector.grenade));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void EachMovementKickAndPressCountsOnceAtAnyFrameRate(int rate)
    {
        for (var frame = 0; frame < 40; frame++)
        {
            Keys.TurnMouse(new Vector2(10, 0));
            Test.App.Step(1f / rate);
        }

        // Forty turns of 10 make 400 units, which must come to 60 whether a frame lasts a
        // twentieth or a 240th of a second.
        Assert.Equal(60, Scene.Find<playerrotate>()!.rotationX, 0.01f);
        var (eye, pitch) = (Scene.Find<camerarotate>()!, Scene.Find<camerarotate>()!.rotationY);
        eye.dorecoil(3);
        Assert.Equal(pitch + 1, eye.rotationY, 0.01f);
        foreach (var locked in (bool[])[false, true, false])
        {
            Keys.Tap(Key.Escape);
            // Two steps follow each press, because a press that counted in both frames would
            // toggle the cursor lock back again.
            Test.App.Step(1f / rate);
            Test.App.Step(1f / rate);
            Assert.Equal(locked, Keys.CursorLocked);
        }
    }

    [Fact]
    public void TheBodyFacesALadderWhileClimbingAndTurnsOnFromThere()
    {
        var body = Scene.Find<playerrotate>()!;
        (body.climbing, body.ladderforward, body.rotationX) = (true, Vector3.Right, -40);
        Run(1);
        // While climbing, the ladder's direction decides the heading and the -40 has no effect.
        // Afterwards rotationX is added to that heading, so 30 gives 90 + 30 = 120.
        Assert.Equal(90, body.Node.Euler.Y, 0.5f);

        (body.climbing, body.rotationX) = (false, 30);
        Run(1);
        Assert.Equal(120, body.Node.Euler.Y, 0.5f);
    }
}
