/*
 * Works a real window through the external xdotool program and checks what the app makes of
 * typing, clicking, captured mouse movement and resizing. Every test hands its body to the shared
 * window, which runs it on the window's own thread with a new app. Act surrounds each command with
 * played frames, so that state read after it already reflects the command.
 */
using System.Diagnostics;
using Skirmline.Art;

namespace Skirmline.Desktop.Tests;

/// <summary>A keyboard and mouse worked from outside the process, with presses far shorter than a frame.</summary>
[Collection(nameof(SharedWindow))]
public sealed class HandsOnTests(SharedWindow shared)
{
    /// <summary>
    /// In xdotool, %1 stands for the first window the search found, and the coordinates appended to
    /// this text are relative to that window.
    /// </summary>
    private const string Point = "search --name Skirmline mousemove --window %1";

    [WindowFact]
    public Task AFormIsFilledInAndSent() => shared.Run((window, app) =>
    {
        var form = new Node("Form").Add<Canvas>().Node;
        var field = form.AddChild("Name").Add(new TextField { Display = form.AddChild("Shown").Add<Text>() });
        field.Widget.Place(Anchor.TopLeft, default, new(400, 100));
        var sent = new List<string>();
        form.AddChild("Send").Add(new Button { Clicked = () => sent.Add(field.Value) })
            .Widget.Place(Anchor.BottomRight, default, new(400, 100));

        Act(window, app, $"{Point} 50 20 click 1");
        // The x is erased again, which leaves "Ann7".
        Act(window, app, "key A n x BackSpace n 7");
        // End drops the selection made for copying. Without it the paste would replace the text
        // instead of doubling it to "Ann7Ann7".
        Act(window, app, "key ctrl+a ctrl+c End ctrl+v");
        // Both clicks arrive without a delay between them, yet each must send the form once.
        Act(window, app, $"{Point} 600 340 click --repeat 2 --delay 0 1");

        Assert.Equal(["Ann7Ann7", "Ann7Ann7"], sent);
    });

    [WindowFact]
    public Task ACapsuleWalksWhereTheCapturedMouseTurnsItAndNotWhereAResizeMovesIt() => shared.Run((window, app) =>
    {
        var floor = new Node("Floor") { IsStatic = true, Position = Vector3.Down * 0.5f };
        floor.Add(new MeshRenderer(Model.Mesh(m => m.Box(Color.Gray, default, new(40, 1, 40)))));
        floor.Add(new BoxCollider { Size = new(40, 1, 40) });
        var body = new Node("Body") { Position = Vector3.Up * 1.1f };
        body.Add<CapsuleController>();
        body.Add<Camera>();
        body.Add<Walker>();
        app.Input.CursorLocked = true;

        // Walker turns one degree for each unit of mouse movement, so 90 makes the body face along
        // X, the axis measured below.
        Act(window, app, "mousemove_relative 90 0");
        // Press and release are separate commands, so W stays down for the 12 frames after this
        // one and the 12 before the next.
        Act(window, app, "keydown w");
        Act(window, app, "keyup w");
        var stop = body.Position;
        Act(window, app, "search --name Skirmline windowsize --sync 1 1");
        Act(window, app, "search --name Skirmline windowsize --sync 640 360");

        Assert.Equal(90, body.Euler.Y, tolerance: 1);
        Assert.InRange(stop.X, 0.5f, 5);
        Assert.Equal(stop.X, body.Position.X, tolerance: 0.01f);
    });

    [WindowFact]
    public Task TheAppFollowsTheSizeOfTheWindow() => shared.Run((window, app) =>
    {
        Act(window, app, "search --name Skirmline windowsize --sync 900 500");
        var enlarged = app.Display.Size;
        Act(window, app, "search --name Skirmline windowsize --sync 640 360");

        Assert.Equal((new Vector2(900, 500), new Vector2(640, 360)), (enlarged, app.Display.Size));
    });

    private static void Act(GameWindow window, App app, string command)
    {
        Play(window, app);
        // No frame is played while the tool runs, so all the events of one command wait for the
        // next Feed.
        using var hands = Process.Start("xdotool", command);
        hands.WaitForExit();
        Play(window, app);
    }

    private static void Play(GameWindow window, App app)
    {
        for (var i = 0; i < 12; i++)
        {
            // Input is fed first, so that the step can use it and the picture shown afterwards
            // contains its effect.
            window.Feed(app);
            app.Step(TestApp.Frame);
            window.Show(app);
        }
    }

    private sealed class Walker : Component
    {
        protected override void Tick()
        {
            Node.Rotate(Vector3.Up * App.Current.Input.MouseDelta.X);
            var pace = Input.IsHeld(Key.W) ? Node.Forward * 4 : default;
            Node.Require<CapsuleController>().Move((pace + Vector3.Down) * Clock.Delta);
        }
    }
}
