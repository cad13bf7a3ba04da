/*
 * Checks over a delayed network that Bob's model of Ann freezes while he looks away and catches up
 * once he looks back. Constructor and Dispose frame each test with its own match. SoldierCopyTests
 * makes the same check, so a change to this rule concerns both.
 */
using Skirmline.Server.Relay;

namespace Skirmline.Game.Tests;

public sealed class SoldierStreamTests : IDisposable
{
    private readonly Session session = new(network: new LinkConditions(LatencyMs: 50));
    private readonly Client ann;
    private readonly Client bob;

    public SoldierStreamTests()
    {
        var players = new DirectMatch(GameMode.TDM) { Seconds = 100 }.Start(session, "Ann", "Bob");
        (ann, bob) = (players[0], players[1]);
    }

    public void Dispose() => session.Dispose();

    [Fact]
    public void AModelOutOfViewKeepsItsLastStanceAndPitchUntilItIsSeenAgain()
    {
        var model = bob.CopyOf(ann)!.TPInstance!.m_Animator;
        // Mirrors Ann's position through Bob's, which gives a point directly behind him.
        var away = bob.Soldier.Node.Position - (ann.Soldier.Node.Position - bob.Soldier.Node.Position);
        bob.Face(away);
        session.Run(0.5f);
        ann.Face(ann.Soldier.Node.Position + new Vector3(0, 5, 10));
        ann.App.Input.Tap(Key.C);
        session.Run(0.5f);
        // Ann has crouched by now; Idle and 0 are the stale values.
        Assert.Equal((PlayerState.Idle, 0), (model.state, MathF.Round(model.HeadRot)));

        bob.Face(ann.Soldier.Node.Position);
        session.Run(0.5f);
        Assert.Equal(PlayerState.Crouching, model.state);
        Assert.Equal(ann.Soldier.Controller.HeadRotation, model.HeadRot, tolerance: 1);
    }
}
