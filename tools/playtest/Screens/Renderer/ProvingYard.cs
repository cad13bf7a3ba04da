using Skirmline.Art;

namespace Skirmline.Playtest;

/// <summary>A yard with as many triangles as a map, in which the renderer is looked at and timed.</summary>
internal static class ProvingYard
{
    private const int GunLayer = 8;
    private const int Walkers = 8;
    private const int PartsOfAWalker = 20;

    private static readonly Color Sand = Color.Hex(0xC9AE82);
    private static readonly Color Plaster = Color.Hex(0xE3D5BC);
    private static readonly Color Clay = Color.Hex(0xB5623E);
    private static readonly Color Wood = Color.Hex(0x8C6A43);
    private static readonly Color Steel = Color.Hex(0x4A5560);

    private static readonly Mesh Ground = Model.Mesh(m =>
        m.Terrain(new(84, 84), 2, (_, _) => 0, p => Sand.Shade(0.9f + (0.15f * Noise.Perlin(p.X / 7, p.Z / 7)))));

    private static readonly Mesh House = Model.Mesh(m =>
    {
        m.Box(Plaster, new(0, 2.5f, 0), new(8, 5, 8), 0.08f).Grounded();
        m.Box(Clay, new(0, 5.6f, 0), new(9, 1.2f, 9), 0.06f).Taper(0.4f, 0.4f);
        m.Around(4, Vector3.Up, _ =>
        {
            m.Repeat(3, new(2.4f, 0, 0), _ => m.Box(Steel, new(-2.4f, 3.2f, 4), new(1, 1.3f, 0.2f), 0.04f));
            m.Repeat(7, new(1.1f, 0, 0), _ => m.Box(Wood, new(-3.3f, 4.6f, 4.2f), new(0.2f, 0.2f, 0.8f), 0.03f));
            m.Repeat(2, new(1.2f, 0, 0), i => m.Box(Wood, new(1, 0.5f, 4.8f), Vector3.One, 0.05f).Turn(0, i * 17, 0));
        });
    });

    private static readonly Mesh Limb = Model.Mesh(m =>
        m.Capsule(Color.Hex(0x56704A), default, Vector3.Up * 0.3f, 0.13f, 0.11f).Smooth());

    private static readonly Mesh Gun = Model.Mesh(m =>
    {
        m.Box(Steel, default, new(0.06f, 0.1f, 0.45f), 0.01f);
        m.Repeat(30, new(0, 0, 0.013f), _ => m.Box(Steel, new(0, 0.055f, -0.2f), new(0.04f, 0.01f, 0.008f), 0.002f));
        m.Cylinder(Steel.Shade(0.6f), default, Vector3.Forward * 0.6f, 0.016f).Smooth();
    });

    /// <summary>Builds the yard and returns the camera of someone who stands in it.</summary>
    public static Camera Build()
    {
        var hands = BuildEmptyHanded();
        hands.AddChild("Gun", new(0.16f, -0.16f, 0.55f)).Add(new MeshRenderer(Gun, new Material { Gloss = 0.5f }));
        AddReadouts(hands.Root);
        return hands.Root.Require<Camera>();
    }

    /// <summary>Builds the yard without gun or readouts, and returns the node of the weapon camera.</summary>
    public static Node BuildEmptyHanded()
    {
        var yard = new Node("Yard") { IsStatic = true };
        yard.Add(new MeshRenderer(Ground));
        for (var i = 0; i < 25; i++)
        {
            yard.AddChild("House", new(((i % 5) - 2) * 17, 0, ((i / 5) - 2) * 17)).Add(new MeshRenderer(House));
        }

        for (var i = 0; i < Walkers; i++)
        {
            AddWalker(new Vector3(7 + (i % 3 * 1.6f), 0, -23 + (i * 3)));
        }

        return AddViewer();
    }

    private static void AddWalker(Vector3 place)
    {
        var walker = new Node("Walker") { Position = place };
        walker.Add<BlobShadow>();
        for (var i = 0; i < PartsOfAWalker; i++)
        {
            walker.AddChild("Part", new((i % 2 * 0.26f) - 0.13f, 0.12f + (i / 2 * 0.14f), 0)).Add(new MeshRenderer(Limb));
        }
    }

    private static void AddReadouts(Node eye)
    {
        var plan = new RenderTarget(180, 180);
        new Node("Plan") { Position = eye.Position + (Vector3.Up * 20), Euler = new(90, eye.Euler.Y, 0) }.Add(
            new Camera { Orthographic = true, OrthographicSize = 25, Target = plan, ShowsStaticPlan = true });

        var canvas = new Node("Readouts").Add<Canvas>().Node;
        canvas.AddChild("Plan").Add(new Image { Sprite = new Sprite(plan) })
            .Widget.Place(Anchor.TopLeft, new(16, -16), new(180, 180));
        for (var i = 0; i < 8; i++)
        {
            var panel = canvas.AddChild("Panel").Add(new Image { Color = Color.Black.WithAlpha(0.5f) });
            panel.Widget.Place(Anchor.BottomLeft, new(16 + (i * 157), 16), new(149, 64));
            var style = TextStyle.Default with { Alignment = Anchor.Center };
            panel.Node.AddChild("Label").Add(new Text { Value = $"Readout <b>{i + 1}</b>", Style = style });
        }
    }

    private static Node AddViewer()
    {
        var eye = new Node("Eye") { Position = new(8, 1.7f, -30), Euler = new(0, 12, 0), Tag = Camera.MainTag };
        var hands = eye.AddChild("Hands");
        hands.Layer = GunLayer;
        hands.Add(new Camera
        {
            Clear = CameraClear.Depth,
            Depth = 1,
            FieldOfView = 40,
            NearClip = 0.01f,
            CullingMask = LayerMask.Of(GunLayer),
        });
        eye.Add(new Camera { FieldOfView = 75, CullingMask = LayerMask.All.Without(GunLayer) });
        return hands;
    }
}
