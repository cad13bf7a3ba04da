/*
 * Sets up a static scene of flat ground, 25 copies of one house and eight armed soldiers, with a
 * viewer who carries two cameras. Build starts from BuildEmptyHanded, hangs the first weapon of
 * the armoury on the node it gets back, and adds a plan view and eight text panels. GunLayer keeps
 * the gun apart from the rest: the main camera leaves that layer out and the weapon camera sees
 * nothing else.
 */
using Skirmline.Art;

namespace Skirmline.Playtest;

/// <summary>A yard with as many triangles as a map, in which the renderer is looked at and timed.</summary>
internal static class ProvingYard
{
    private const int GunLayer = 8;
    private const int Soldiers = 8;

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
        // Describes the details of the wall at +Z once and turns them about the upright axis for
        // the other three. The steps centre each row: seven beams from -3.3 at 1.1 apart end at
        // 3.3.
        m.Around(4, Vector3.Up, _ =>
        {
            m.Repeat(3, new(2.4f, 0, 0), _ => m.Box(Steel, new(-2.4f, 3.2f, 4), new(1, 1.3f, 0.2f), 0.04f));
            m.Repeat(7, new(1.1f, 0, 0), _ => m.Box(Wood, new(-3.3f, 4.6f, 4.2f), new(0.2f, 0.2f, 0.8f), 0.03f));
            m.Repeat(2, new(5.6f, 0, 0), _ => m.Box(Clay, new(-2.8f, 0.3f, 4), new(2, 0.6f, 0.3f), 0.04f));
            m.Repeat(2, new(1.2f, 0, 0), i => m.Box(Wood, new(1, 0.5f, 4.8f), Vector3.One, 0.05f).Turn(0, i * 17, 0));
        });
    });

    /// <summary>Builds the yard and returns the camera of someone who stands in it.</summary>
    public static Camera Build()
    {
        var hands = BuildEmptyHanded();
        var (design, gun) = (Armoury.Weapons[0], hands.AddChild("Gun"));
        _ = new WeaponRig(gun, design);
        (gun.LocalPosition, gun.LocalEuler) = design.Stance.Hip;
        // Comes after the rig is made, so that nodes it has put under the gun get the layer too;
        // on another layer the weapon camera would not draw them.
        gun.SetLayerOfTree(GunLayer);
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
            // Five columns and five rows, 17 apart and centred on the origin: i = 7 gives column 2
            // and row 1, so x = 0 and z = -17.
            yard.AddChild("House", new(((i % 5) - 2) * 17, 0, ((i / 5) - 2) * 17)).Add(new MeshRenderer(House));
        }

        for (var i = 0; i < Soldiers; i++)
        {
            AddSoldier(i);
        }

        return AddViewer();
    }

    private static void AddSoldier(int index)
    {
        var figure = ParadeGround.Stand(SoldierGraphs.Combat, index, Soldiers, turn: index * 40);
        // Replaces the place in a row that Stand chose, so only the turn remains from it. Index 4
        // stands at x = 8.6, z = -11, in the lane between two columns of houses.
        figure.Animator.Node.Root.Position = new Vector3(7 + (index % 3 * 1.6f), 0, -23 + (index * 3));
        figure.Wear(Wardrobe.Ensembles[index % Wardrobe.Ensembles.Count]);
        ParadeGround.Arm(figure, 6 + index);
    }

    private static void AddReadouts(Node eye)
    {
        var plan = new RenderTarget(180, 180);
        // Looks straight down from 20 above the eye, turned as the eye is, and draws into the
        // texture that the image below shows.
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
        // Clearing only depth keeps the picture already drawn and stops near walls from hiding the
        // gun.
        hands.Add(new Camera
        {
            Clear = CameraClear.Depth,
            Depth = 1,
            FieldOfView = 40,
            NearClip = 0.01f,
            SeenLayers = LayerMask.Of(GunLayer),
        });
        eye.Add(new Camera { FieldOfView = 75, SeenLayers = LayerMask.All.Without(GunLayer) });
        return hands;
    }
}
