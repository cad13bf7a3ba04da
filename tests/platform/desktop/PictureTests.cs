/*
 * Renders small scenes in the shared window and compares single pixels of the captured picture
 * with the colours expected there. Eye and Block build the scenes, and the camera's own projection
 * usually says which pixel to read, so drawing and projection are checked against each other. The
 * scenes cover quality levels, layered cameras, shadows and a plan drawn into a widget.
 */
using Skirmline.Art;

namespace Skirmline.Desktop.Tests;

[Collection(nameof(SharedWindow))]
public sealed class PictureTests(SharedWindow shared)
{
    /// <summary>
    /// The cube is white and its blocks are unlit, so a pixel has exactly the colour of the block's
    /// material.
    /// </summary>
    private static readonly Mesh Cube = Model.Mesh(m => m.Box(Color.White, default, Vector3.One));

    [WindowFact]
    public Task ThingsAppearWhereTheCameraProjectsThemAtEveryQuality() => shared.Run((window, app) =>
    {
        var camera = Eye(app, new(0, 0, -6));
        var red = Block(Color.Red, new(2, 1, 0), isStatic: true);
        var green = Block(Color.Green, new(-2, 1, 0));
        var mirrored = Block(Color.Blue, new(0, -2, 0));
        // A negative scale reverses the winding of the triangles, and the cube must still show its
        // outer faces.
        mirrored.LocalScale = new(-1, 1, 1);

        // Even levels are drawn at 0.6 of the resolution and odd ones at full size. Viewport
        // positions are fractions of the picture, so the same lookups serve both.
        for (var level = 0; level <= 3; level++)
        {
            (app.Display.Quality, app.Display.RenderScale) = (level, level % 2 == 0 ? 0.6f : 1);
            var picture = window.Capture(app);
            Assert.Equal(Color.Red, picture.At(camera.WorldToViewport(red.Position).XY));
            Assert.Equal(Color.Green, picture.At(camera.WorldToViewport(green.Position).XY));
            Assert.Equal(Color.Blue, picture.At(camera.WorldToViewport(mirrored.Position).XY));
        }

        // The block is static and has been drawn before, so this also shows that hiding reaches
        // static geometry.
        red.SetActive(false);
        Assert.Equal(Color.Black, window.Capture(app).At(camera.WorldToViewport(red.Position).XY));
    });

    [WindowFact]
    public Task TheWeaponCameraDrawsOverANearerWall() => shared.Run((window, app) =>
    {
        // This camera draws second and clears only the depth, keeping the colours already drawn.
        // It sees layer 8 alone.
        var weaponCamera = new Camera { Clear = CameraClear.Depth, Depth = 1, SeenLayers = LayerMask.Of(8) };
        new Node("Hands").Add(weaponCamera);
        // Leaving layer 8 out here means that the green block can reach the picture only through
        // the weapon camera.
        Eye(app, default).SeenLayers = LayerMask.All.Without(8);
        // The near face of the wall is 0.2 from the eye and the green block stands 9 away, so with
        // shared depth the wall would cover it.
        Block(Color.Red, new(0, 0, 0.7f));
        Block(Color.Green, new(0, 0, 9)).Layer = 8;

        var picture = window.Capture(app);

        Assert.Equal((Color.Green, Color.Red), (picture.At(new(0.5f, 0.5f)), picture.At(new(0.1f, 0.5f))));
    });

    [WindowFact]
    public Task ShadowsFallAwayFromTheSunOnGroundOfMoreThanSixteenBitIndices() => shared.Run((window, app) =>
    {
        var camera = Eye(app, new(0, 12, 0));
        camera.Node.Euler = new(90, 0, 0);
        var ground = Model.Mesh(m => m.Terrain(new(20, 20), 0.07f, (_, _) => 0, _ => Color.Gray));
        new Node("Ground") { IsStatic = true }.Add(new MeshRenderer(ground));
        new Node("Air").Add(new SceneAtmosphere(new Atmosphere { SunBearing = 90, SunElevation = 45 }));
        // With the sun at 45 degrees, a block 3 units up throws its shadow 3 units sideways, to x
        // = -3. The point at x = 3 lies equally far on the lit side.
        Block(Color.Red, new(0, 3, 5), isStatic: true);

        var picture = window.Capture(app);

        // This guards the premise of the test: with fewer vertices, sixteen-bit indices would be
        // enough.
        Assert.True(ground.Data.Positions.Length > ushort.MaxValue);
        Assert.InRange(picture.At(camera.WorldToViewport(new(3, 0, 5)).XY).R, 0.5f, 0.7f);
        Assert.InRange(picture.At(camera.WorldToViewport(new(-3, 0, 5)).XY).R, 0.2f, 0.35f);
    });

    [WindowFact]
    public Task ATurnedPlanInAWidgetMatchesItsCamera() => shared.Run((window, app) =>
    {
        app.Display.Size = new(256, 256);
        var target = new RenderTarget(128, 128);
        // The camera looks straight down but is turned by 70 degrees and stands off the origin, so
        // a lost turn or offset would move both blocks away from the expected pixels.
        var camera = new Node("Plan") { Position = new(1, 15, 0), Euler = new(90, 70, 0) }
            .Add(new Camera { Orthographic = true, Target = target, ShowsStaticPlan = true });
        var red = Block(Color.Red, new(3, 0, 2), isStatic: true);
        var green = Block(Color.Green, new(-1, 0, -2), isStatic: true);
        new Node("Canvas").Add<Canvas>().Node.AddChild("Map").Add(new Image { Sprite = new Sprite(target) });
        app.Step(TestApp.Frame);

        var picture = window.Capture(app);

        // The image covers the whole square display, so a fraction of the target is the same
        // fraction of the window.
        Assert.Equal(Color.Red, picture.At(camera.WorldToViewport(red.Position).XY));
        Assert.Equal(Color.Green, picture.At(camera.WorldToViewport(green.Position).XY));
    });

    private static Camera Eye(App app, Vector3 place)
    {
        app.Display.Size = new(320, 180);
        return new Node("Eye") { Position = place }.Add(new Camera { Clear = CameraClear.Color });
    }

    private static Node Block(Color color, Vector3 place, bool isStatic = false) =>
        new Node("Block") { Position = place, IsStatic = isStatic }
            .Add(new MeshRenderer(Cube, new Material { Color = color, Unlit = true })).Node;
}
