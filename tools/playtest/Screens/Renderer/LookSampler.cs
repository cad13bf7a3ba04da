/*
 * Builds one small scene that sets the renderer's material options side by side. Build puts up the
 * ground, a lamp, a decal, a row of figures with one material each, a spray of sparks and the
 * camera. The meshes and materials are static, and the figures share one mesh, so only the
 * material differs along the row.
 */
using Skirmline.Art;

namespace Skirmline.Playtest;

/// <summary>Every look that a material can have, with lamps and particles, at dusk.</summary>
internal static class LookSampler
{
    private static readonly Color Cyan = Color.Hex(0x00C7FF);
    private static readonly Color Flame = Color.Hex(0xFFA040);

    private static readonly Atmosphere Dusk = new()
    {
        SunElevation = 14,
        SunBearing = 35,
        Sun = new(0.85f, 0.5f, 0.25f),
        SkyLight = new(0.42f, 0.45f, 0.62f),
        GroundLight = new(0.3f, 0.27f, 0.32f),
        Zenith = Color.Hex(0x34467F),
        Horizon = Color.Hex(0xE9A87C),
        Clouds = Color.Hex(0xF2B9A0),
        HazeStart = 10,
        HazeEnd = 90,
    };

    private static readonly Mesh Stand = Model.Mesh(m =>
    {
        m.Terrain(new(200, 200), 2, (_, _) => 0, _ => Color.Gray);
        // Stands before the last figure, the one seen through walls. The line from the camera to x
        // = 4.5 passes z = -1 at about x = 3.9, inside the box's span of 3.6 to 4.8.
        m.Box(Color.White, new(4.2f, 0.6f, -1), new(1.2f, 1.2f, 0.2f), 0.03f);
    });

    /// <summary>
    /// The lower radius equals the height of the lower centre, 0.45, so the figure just touches the
    /// ground. Its top is at 1.4 + 0.35 = 1.75.
    /// </summary>
    private static readonly Mesh Figure = Model.Mesh(m =>
        m.Capsule(Color.White, Vector3.Up * 0.45f, Vector3.Up * 1.4f, 0.45f, 0.35f, sides: 16).Smooth());

    /// <summary>
    /// Lies at height zero, level with the ground, which is why it is drawn with a decal material.
    /// </summary>
    private static readonly Mesh Patch = Model.Mesh(m =>
        m.Face(Color.White, new(-4, 0, -3), new(-4, 0, -1), new(-2, 0, -1), new(-2, 0, -3)));

    private static readonly Texture Checks = new(2, 2, () =>
        [255, 255, 255, 255, 200, 40, 40, 255, 200, 40, 40, 255, 255, 255, 255, 255])
    { Repeats = true };

    /// <summary>
    /// The order decides the place in the row. The look seen through walls must stay last, behind
    /// the box.
    /// </summary>
    private static readonly Material[] Looks =
    [
        Material.Matte,
        new() { Color = Color.Hex(0x40506A), Gloss = 1 },
        new() { Texture = Checks },
        new() { Color = Color.Gray, Rim = Cyan },
        new() { Color = Cyan.WithAlpha(0.35f), Blend = Blend.Transparent, Rim = Cyan, TwoSided = true },
        new() { Color = Cyan, Blend = Blend.Additive, Unlit = true, ScanLines = true },
        new() { Color = Color.Red.WithAlpha(0.6f), Blend = Blend.Transparent, Unlit = true, SeenThroughWalls = true },
    ];

    public static void Build()
    {
        var stand = new Node("Stand") { IsStatic = true };
        stand.Add(new SceneAtmosphere(Dusk));
        stand.Add(new MeshRenderer(Stand));
        stand.AddChild("Lamp", new(-5, 1.5f, -2)).Add(new PointLight { Color = Color.Green, Range = 6 });
        new Node("Decal").Add(new MeshRenderer(Patch, new Material { Texture = Checks, Decal = true }));
        for (var i = 0; i < Looks.Length; i++)
        {
            // The 3 is the middle index of seven looks, so they run from x = -4.5 to 4.5. Another
            // look would put the row off centre unless this changes too.
            var figure = new Node("Figure") { Position = new((i - 3) * 1.5f, 0, 0) };
            figure.Add(new MeshRenderer(Figure, Looks[i]));
            figure.Add(new BlobShadow { Radius = 0.7f });
        }

        // Turned by -90 degrees about x, so that the emitter's forward direction points straight
        // up.
        var fire = new Node("Sparks") { Position = new(0.7f, 0.6f, -2), Euler = new(-90, 0, 0) };
        fire.Add(new PointLight { Color = Flame, Intensity = 2, Range = 4 });
        fire.Add(new ParticleEmitter(new ParticleStyle
        {
            Material = new() { Blend = Blend.Additive, Unlit = true, Color = Flame },
            Rate = 90,
            Speed = (3, 6),
            Cone = 30,
            Size = 0.02f,
            Gravity = 1,
            Stretch = 0.04f,
        }));
        // Four degrees down over seven units is a drop of about 0.5, so the view from height 2
        // meets the row at about 1.5.
        new Node("Eye") { Position = new(0, 2, -7), Euler = new(4, 0, 0) }.Add<Camera>();
    }
}
