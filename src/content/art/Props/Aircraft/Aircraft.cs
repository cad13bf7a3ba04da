/*
 * Models a jet, a spy plane and a scan drone from simple solids. The meshes are static and shared,
 * and the public methods only hang them on the node they are given. Parts that need another
 * material or their own motion are separate meshes: the exhaust, and one propeller that
 * AddPropeller scales to size and sets turning. Positions in the meshes and those of the hubs have
 * to match by hand.
 */
using static Skirmline.Art.Finish;

namespace Skirmline.Art;

/// <summary>Aircraft that only fly past. Each is centred on its node and faces +Z; the caller moves it.</summary>
public static class Aircraft
{
    private static readonly Color Canopy = Color.Hex(0xC89A3C);

    /// <summary>
    /// Runs along Z from the nose at 7.6 to the engine nozzles at −6.3, which makes 13.9 m. The
    /// mirrored block holds one side only.
    /// </summary>
    private static readonly Mesh JetFrame = Model.Mesh(m =>
    {
        m.Hull(
            Slate,
            (-5.6f, 1.9f, 0.9f, 0),
            (-2, 2.3f, 1.25f, 0),
            (2, 1.5f, 1.25f, 0.05f),
            (5, 0.9f, 0.85f, 0),
            (7.6f, 0.05f, 0.05f, -0.2f))
            .Grounded(0.8f).Vary(0.03f);
        m.Ellipsoid(Canopy, new(0, 0.55f, 3.4f), new(0.42f, 0.48f, 1.5f), 8);
        m.Mirror(() =>
        {
            m.Slab(Slate, 0.16f, 0.05f, (0.5f, 3.6f), (1.5f, 1), (5.2f, -2.4f), (5.2f, -3.3f), (0.8f, -3.2f));
            m.Slab(Slate.Shade(0.85f), 0.1f, 0.03f, (0.8f, -3.8f), (3, -5.6f), (3, -6.3f), (0.8f, -5.8f));
            // Turning about the origin before the move tilts the fin at its root. The default
            // pivot, its own centre, would swing the root away from the hull.
            m.Profile(Slate.Shade(0.85f), 0.12f, 0.03f, (-3, 0), (-5, 2.3f), (-5.8f, 2.3f), (-5.4f, 0))
                .Turn(0, 0, -18, Vector3.Zero).Move(0.8f, 0.3f, 0);
            m.Box(Polymer, new(0.95f, -0.3f, 0.8f), new(0.65f, 0.7f, 2.4f), 0.1f);
            m.Cone(Black, new(0.5f, 0, -5.4f), new(0.5f, 0, -6.3f), 0.48f, 0.36f, 8);
            m.Repeat(2, new(1.2f, 0, -0.7f), _ =>
                m.Lathe(
                    Bone, new(2.4f, -0.25f, -1.2f), Vector3.Forward, 6,
                    (-1.2f, 0.1f), (-0.8f, 0.17f), (0.9f, 0.17f), (1.5f, 0)));
        });
    });

    /// <summary>
    /// Kept apart from the frame because it is drawn with the Beam material. The flames start at z
    /// −6.3, where the nozzles of JetFrame end, so both have to move together.
    /// </summary>
    private static readonly Mesh Exhaust = Model.Mesh(m => m.Mirror(() =>
    {
        m.Cone(Color.Hex(0xFFD890), new(0.5f, 0, -6.3f), new(0.5f, 0, -9.5f), 0.34f, 0.05f, 6)
            .Gradient(Color.Hex(0xFF5A14, 0), Vector3.Back);
        // A trail from the wing tip, whose rear corner is at x 5.2. The gradient runs backwards
        // along the whole length, to z −30.
        m.Cone(Color.Hex(0xFFFFFF, 0.5f), new(5.2f, 0.1f, -3.2f), new(5.2f, 0.1f, -30), 0.05f, 0.3f, 4)
            .Gradient(Color.Hex(0xFFFFFF, 0), Vector3.Back);
    }));

    private static readonly Mesh SpyFrame = Model.Mesh(m =>
    {
        m.Hull(
            Bone,
            (-3.6f, 0.3f, 0.3f, 0.1f),
            (-1.5f, 0.8f, 0.85f, 0.05f),
            (1.4f, 0.75f, 0.75f, 0),
            (2.6f, 0.9f, 1.1f, 0.16f),
            (3.5f, 0.6f, 0.7f, 0.08f),
            (3.9f, 0.15f, 0.2f, 0))
            .Grounded(0.7f);
        m.Sphere(Black, new(0, -0.5f, 2.6f), 0.3f, 8);
        m.Profile(Slate, 0.07f, 0.02f, (-2.6f, 0), (-3.1f, -1), (-3.45f, -1), (-3.4f, 0));
        m.Mirror(() =>
        {
            m.Slab(Bone, 0.11f, 0.03f, (0.2f, 0.6f), (6.8f, 0.1f), (6.8f, -0.35f), (0.2f, -0.6f));
            m.Box(Slate, new(6.8f, 0.25f, -0.15f), new(0.08f, 0.55f, 0.5f)).Taper(1, 0.5f);
            // The slab starts at x 0 and turns about the origin, so the two mirrored halves stay
            // joined at the middle and form a V.
            m.Slab(Slate, 0.07f, 0.02f, (0, -2.4f), (2, -3), (2, -3.45f), (0, -3.3f)).Turn(0, 0, 35, Vector3.Zero);
            m.Capsule(Slate, new(1.8f, -0.2f, -0.4f), new(1.8f, -0.2f, 0.6f), 0.13f, 0.13f, 6);
        });
    });

    /// <summary>
    /// Blades of length 1 from the origin, so that a hub's scale is the propeller's radius.
    /// </summary>
    private static readonly Mesh Propeller = Model.Mesh(m =>
        m.Around(3, Vector3.Up, _ => m.Beam(Black, default, new(0, 0, 1), 0.16f, 0.03f)));

    private static readonly Mesh DroneFrame = Model.Mesh(m =>
    {
        m.Box(Bone, default, new(0.36f, 0.16f, 0.52f), 0.05f).Taper(0.7f, 0.75f);
        m.Sphere(Black, new(0, -0.12f, 0.12f), 0.11f, 8);
        m.Sphere(BlueLight, new(0, -0.14f, 0.2f), 0.055f, 6);
        m.Mirror(() => m.MirrorZ(() =>
        {
            m.Beam(Polymer, new(0.1f, 0, 0.12f), new(0.42f, 0.02f, 0.42f), 0.06f, 0.04f);
            // The ring lies around (0.42, 0.42) and has an inner radius of 0.235, which leaves
            // 0.015 around the blades of 0.22 set in ScanDrone. Its outer radius gives the width:
            // 2 × (0.42 + 0.26) = 1.36 m.
            m.Tube(Slate, new(0.42f, 0.01f, 0.42f), new(0.42f, 0.09f, 0.42f), 0.26f, 0.235f, 12);
        }));
    });

    /// <summary>A strike jet, 14 m long.</summary>
    public static void Jet(Node node)
    {
        node.AddPiece("Jet", JetFrame, Metal);
        node.AddPiece("Exhaust", Exhaust, PropMaterials.Beam);
    }

    /// <summary>A pilotless plane, 14 m across.</summary>
    public static void SpyPlane(Node node)
    {
        node.AddPiece("Spy plane", SpyFrame);
        // The hub is turned by 90 degrees about X because the propeller spins about its own Y,
        // which then lies along the fuselage. It sits just behind the hull's end at z −3.6.
        AddPropeller(node.AddChild("Hub", new(0, 0.1f, -3.7f), new(90, 0, 0)), 1);
    }

    /// <summary>Four ducted fans, 1.4 m across.</summary>
    public static void ScanDrone(Node node)
    {
        node.AddPiece("Scan drone", DroneFrame, Metal);
        for (var corner = 0; corner < 4; corner++)
        {
            // Quarter turns about Y take one corner to all four, (±0.42, 0.06, ±0.42), where
            // DroneFrame has its rings.
            var place = Quaternion.FromEuler(new Vector3(0, corner * 90, 0)) * new Vector3(0.42f, 0.06f, 0.42f);
            AddPropeller(node.AddChild("Hub", place), 0.22f);
        }
    }

    /// <summary>
    /// The scale is uniform, so a smaller propeller also gets narrower and thinner blades.
    /// </summary>
    private static void AddPropeller(Node hub, float radius) =>
        hub.AddPiece("Propeller", Propeller).Node.Revolving(new(0, 1700, 0)).LocalScale = new Vector3(radius);
}
