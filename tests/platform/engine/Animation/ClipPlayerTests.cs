/*
 * Checks the clip player on a model with one arm: speed, cross-fades, layers, events, visibility
 * and keyed properties. The shared clips move the arm by known amounts, so its position tells how
 * far a clip has run or how two of them are weighted. Clips are only started by the calls here;
 * stepping the test app moves them on.
 */
namespace Skirmline.Engine.Tests;

public sealed class ClipPlayerTests : IDisposable
{
    /// <summary>
    /// The arm rests at y = 1 and the clip moves it by 2, so it ends at 3.
    /// </summary>
    private static readonly Clip Rise =
        Clip.Named("Rise").FromRest().At(1, Ease.Linear).Move("Arm", 0, 2, 0).Event("End");
    /// <summary>
    /// Left and Right hold still at -4 and 4, so X shows the weights of the two directly.
    /// </summary>
    private static readonly Clip Left = Clip.Named("Left", Wrap.Loop).Move("Arm", -4, 0, 0).At(1).Hold();
    private static readonly Clip Right = Clip.Named("Right", Wrap.Loop).Move("Arm", 4, 0, 0).At(1).Hold();
    private static readonly Clip Blink = Clip.Named("Blink", Wrap.Loop)
        .Event("Beat", 1).At(0.25f).Show("Arm", false).Event("Beat", 2).At(0.5f).Show("Arm");

    private readonly TestApp test = new();
    private readonly Node arm;
    private readonly ClipPlayer player;

    public ClipPlayerTests()
    {
        arm = new Node("Model").AddChild("Arm", Vector3.Up);
        player = arm.Parent!.Add(new ClipPlayer(Rise, Left, Right, Blink));
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void AClipRunsAtItsSpeedAndLeavesItsLastPose()
    {
        var ends = 0;
        player.On("End", () => ends++);
        player["Rise"].Speed = 2;
        player.Play("Rise");
        test.Run(0.25f);
        // Playing a running clip must not restart it. At double speed it has 0.5 seconds behind it
        // and passes its end in the next 0.3, whereas a restart would reach only 0.6.
        player.Play("Rise");
        Assert.Equal(2, arm.LocalPosition.Y, 0.01f);

        test.Run(0.3f);
        Assert.Equal((false, 3, 1), (player.IsPlayingAny, arm.LocalPosition.Y, ends));
    }

    [Fact]
    public void CrossFadingEveryFrameBlendsOnceAndSparesOtherLayers()
    {
        player.Play("Left");
        FadeRightFor(30);
        // Thirty frames are half of the one-second fade, so -4 and 4 cancel out, though the fade
        // was requested again in each frame.
        Assert.Equal(0, arm.LocalPosition.X, 0.01f);

        // Rise covers the arm from a higher layer, so X is 0 while Right takes over below. After
        // 65 more frames Rise has ended and X shows 4.
        player["Rise"].Layer = 1;
        player.Play("Rise");
        FadeRightFor(45);
        Assert.Equal((false, 0), (player.IsPlaying("Left"), arm.LocalPosition.X));
        FadeRightFor(20);
        Assert.Equal(4, arm.LocalPosition.X);

        void FadeRightFor(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                player.CrossFade("Right", 1);
                test.Step();
            }
        }
    }

    [Fact]
    public void ALoopRaisesEachEventOnceARoundAndGivesItsNodesBackWhenCutShort()
    {
        var beats = new List<int>();
        player.On("Beat", beats.Add);
        player.Play("Blink");
        // A round lasts 0.5 seconds, so 1.4 seconds hold three starts and three middles and stop
        // while the arm is hidden.
        test.Run(1.4f);
        Assert.Equal([1, 2, 1, 2, 1, 2], beats);
        Assert.False(arm.IsSetActive);

        // Left has no key for visibility, so the player itself must show the arm again.
        player.Play("Left");
        test.Step();
        Assert.True(arm.IsSetActive);
    }

    [Fact]
    public void AnglesTravelAsNumbersAndColoursAreKeyedToo()
    {
        var mesh = arm.Add(new MeshRenderer(new Mesh(() => throw new InvalidOperationException())));
        var tint = ClipProperty.Of<MeshRenderer>(each => each.Tint, (each, color) => each.Tint = color);
        player.Play(Clip.Named("Spin").Turn("Arm", 0, 0, 0).Set("Arm", tint, Color.Black)
            .At(1, Ease.Linear).Turn("Arm", 0, 360, 0).Set("Arm", tint, Color.Red));
        test.Run(0.75f);
        // As rotations, 0 and 360 degrees are the same and the arm would not turn. Blended as
        // numbers, three quarters of the way is 270.
        Assert.Equal(270, arm.LocalEuler.Y, 0.1f);
        Assert.Equal(0.75f, mesh.Tint.R, 0.01f);
    }
}
