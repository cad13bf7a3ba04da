/*
 * Checks the animator on a model with a single arm, whose local X position reveals which states
 * play and with what weight. Animate builds the graph from layers and Still makes one-second clips
 * that hold the arm at a given X, so expected values follow from simple weighting. Two further
 * tests replace the arm by a limb that reaches for a goal.
 */
namespace Skirmline.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly Node model;
    private readonly Node arm;

    public AnimatorTests() => arm = (model = new Node("Model")).AddChild("Arm");

    public void Dispose() => test.Dispose();

    [Fact]
    public void StatesFollowParametersEndsAndOverridingConditions()
    {
        // Show is left at its own end, whatever its parameter says by then, while the condition
        // for Dead applies from any state.
        var animator = Animate(new GraphLayer().State("Idle").State(Still("Show", 2)).State(Still("Dead", -1))
            .Go("Idle", "Show", a => a.GetBool("show"), fade: 0.5f).Then("Show", "Idle", fade: 0)
            .FromAny("Dead", a => a.GetBool("dead"), fade: 0));
        animator.SetBool("show", true);
        test.Run(0.25f);
        animator.SetBool("show", false);
        // Half of the 0.5 second fade has passed, so the arm is halfway from 0 to 2, although the
        // parameter has just been cleared.
        Assert.Equal(1, arm.LocalPosition.X, 0.01f);

        test.Run(0.9f);
        Assert.Equal(("Idle", 0), (animator.StateName(), arm.LocalPosition.X));

        animator.SetBool("dead", true);
        test.Run(0.5f);
        Assert.Equal(0.5f, animator.Progress(), 0.01f);
        // Dead still holds its condition, so it takes over again within one step and the arm is
        // back at -1.
        animator.Play("Show");
        test.Step();
        Assert.Equal(-1, arm.LocalPosition.X);
    }

    /// <summary>
    /// An x of 0.5 mixes the line at 0 with the clip at 2 and gives 1, and an x of 5 is held at the
    /// edge. A y of 0.25 lies a quarter of the way from 0 to 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.5f, 0, 1)]
    [InlineData(5, 0, 2)]
    [InlineData(0, 1, 10)]
    [InlineData(0, 0.25f, 2.5f)]
    public void BlendsFollowTheirParameters(float x, float y, float expected)
    {
        var line = Motion.Blend("y", (-1, Still("", -10)), (0, Still("", 0)), (1, Still("", 10)));
        var plane = Motion.Blend("x", "z", (0, 0, line), (1, 0, Still("", 2)), (0, 1, Still("", 99)));
        var animator = Animate(new GraphLayer().State("Move", plane));
        animator.SetFloat("x", x);
        animator.SetFloat("y", y);
        // A value that is not a number must be ignored, leaving the y set just before.
        animator.SetFloat("y", float.NaN);
        test.Step();
        Assert.Equal(expected, arm.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void LayersOverrideByWeightAddAndRespectMasks()
    {
        // The base gives 2, half the weight toward 4 makes 3, and the additive layer brings 13.
        // The last layer's mask does not name the arm, so its 99 has no effect.
        Animate(
            new GraphLayer().State(Still("Base", 2)),
            new GraphLayer { Weight = 0.5f }.State(Still("Over", 4)),
            new GraphLayer { IsAdditive = true }.State(Still("More", 10)),
            new GraphLayer { Mask = new HashSet<string> { "Leg" } }.State(Still("Masked", 99)));
        test.Step(3);
        Assert.Equal(13, arm.LocalPosition.X, 0.001f);
    }

    [Theory]
    [InlineData(0.3f, -0.5f, 0.9f)]
    [InlineData(-0.4f, 0.2f, 0.1f)]
    [InlineData(0, 0, 9)]
    public void TheHandReachesItsGoalOrStretchesTowardIt(float x, float y, float z)
    {
        // Both bones are 1 long, so the hand reaches 2 at most. The goal 9 units away is therefore
        // expected at distance 2, though the hand's turn must match all the same.
        var hand = arm.AddChild("Forearm", Vector3.Down, new(-60, 0, 0)).AddChild("Hand", Vector3.Down);
        var reach = Animate(new GraphLayer().State("Idle")).LeftHand = new LimbReach(arm, hand.Parent!, hand);
        var turn = Quaternion.FromEuler(10, 70, 30);
        reach.SetGoal(new(x, y, z), turn);
        test.Step();
        Assert.InRange(Vector3.Distance(new Vector3(x, y, z).ClampLength(2), hand.Position), 0, 0.005f);
        Assert.InRange(turn.AngleTo(hand.Rotation), 0, 0.1f);
    }

    [Fact]
    public void ALimbWhoseBonesHaveCollapsedStaysWhereItIs()
    {
        // Bones without length offer no direction to bend or stretch in, and the result must still
        // be the arm's own position.
        var hand = arm.AddChild("Forearm", Vector3.Zero).AddChild("Hand", Vector3.Zero);
        var reach = Animate(new GraphLayer().State("Idle")).LeftHand = new LimbReach(arm, hand.Parent!, hand);
        reach.SetGoal(new(0.3f, -0.5f, 0.9f), Quaternion.Identity);
        test.Step();
        Assert.Equal(arm.Position, hand.Position);
        Assert.Equal(arm.Position, LimbReach.Joint(arm.Position, arm.Position, 0, 0, Vector3.Up));
    }

    private static Clip Still(string name, float x) => Clip.Named(name).Move("Arm", x, 0, 0).At(1);

    private Animator Animate(params GraphLayer[] layers) => model.Add(new Animator(new AnimatorGraph(layers)));
}
