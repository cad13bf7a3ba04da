/*
 * Draws a lit scene with a moving body and a form for 240 frames and demands that the second half
 * allocates nothing on the window's thread. Play runs the same feed, step and show cycle in both
 * halves, and Pacer keeps the body moving so that physics and drawing have work in each frame.
 */
using Skirmline.Art;

namespace Skirmline.Desktop.Tests;

[Collection(nameof(SharedWindow))]
public sealed class SteadyFrameTests(SharedWindow shared)
{
    [WindowFact]
    public Task ALitSceneWithAWalkerAndAFormIsDrawnWithoutAllocating() => shared.Run((window, app) =>
    {
        new Node("Air").Add(new SceneAtmosphere(new Atmosphere { SunBearing = 90, SunElevation = 45 }));
        var floor = new Node("Floor") { IsStatic = true, Position = Vector3.Down * 0.5f };
        floor.Add(new MeshRenderer(Model.Mesh(m => m.Box(Color.Gray, default, new(40, 1, 40)))));
        floor.Add(new BoxCollider { Size = new(40, 1, 40) });
        var body = new Node("Body") { Position = new(0, 1.1f, 3) };
        body.Add(new MeshRenderer(Model.Mesh(m => m.Box(Color.Red, Vector3.Up, new(1, 2, 1)))));
        body.Add<CapsuleController>();
        body.Add<Pacer>();
        new Node("Eye") { Position = new(0, 3, -6), Euler = new(15, 0, 0) }.Add<Camera>();
        var form = new Node("Form").Add<Canvas>().Node;
        var name = form.AddChild("Name").Add(new Image { Color = Color.Black }).Node;
        name.Add(new TextField { Display = name.AddChild("Shown").Add<Text>(), Value = "Ann" })
            .Widget.Place(Anchor.TopLeft, default, new(300, 60));
        form.AddChild("Send").Add(new Image { Color = Color.Blue }).Node.Add(new Button { Clicked = () => { } })
            .Widget.Place(Anchor.BottomRight, default, new(200, 60));
        form.AddChild("Note").Add<Text>().Value = "<b>Ready</b> <color=#00C7FF>to go</color>";

        // These frames absorb work done only once, such as compiling methods and filling caches,
        // before the count begins.
        Play(window, app, 120);
        // The counter covers the current thread alone, which is enough because feeding, stepping
        // and drawing all run on it.
        var (start, before) = (body.Position, GC.GetAllocatedBytesForCurrentThread());
        Play(window, app, 120);

        // The second reading is taken as an argument, before the assertion itself can allocate.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(Vector3.Distance(start, body.Position), 1, 10);
    });

    private static void Play(GameWindow window, App app, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            window.Feed(app);
            app.Step(TestApp.Frame);
            window.Show(app);
        }
    }

    /// <summary>Walks a circle.</summary>
    private sealed class Pacer : Component
    {
        protected override void Tick()
        {
            // At 2 units and 90 degrees a second the circle has a radius of about 1.27, so two
            // positions are at most about 2.55 apart. A full round takes 4 seconds and would bring
            // the distance back near zero.
            Node.Rotate(Vector3.Up * 90 * Clock.Delta);
            Node.Require<CapsuleController>().Move((Node.Forward + Vector3.Down) * 2 * Clock.Delta);
        }
    }
}
