/*
 * Draws bullet marks as flat star-shaped meshes. The meshes are built once per surface and shared
 * with one material by the renderers that BulletHole adds. Hole layers two calls of Blot, a
 * coloured rim and a dark centre, while some surfaces get a single blot.
 */
namespace Skirmline.Art;

/// <summary>Marks that lie on a surface whose normal is the node's forward axis.</summary>
public static class Decals
{
    /// <summary>
    /// Height of one coat above the surface, which keeps coats apart: the rim lies at 0.004 and the
    /// dark centre at 0.008.
    /// </summary>
    private const float Lift = 0.004f;

    private static readonly Material Mark = new() { Blend = Blend.Transparent, Decal = true };

    /// <summary>
    /// Indexed by the number of the Surface, so the order must follow that enum, and a new surface
    /// needs an entry here.
    /// </summary>
    private static readonly Mesh[] Holes =
    [
        Hole(Color.Hex(0x2A2826, 0.45f), 0.06f, 0.6f),
        Hole(Color.Hex(0x2E2214, 0.5f), 0.08f, 0.8f),
        Hole(Color.Hex(0xD0D4D8, 0.85f), 0.036f, 0.8f),
        Hole(Color.Hex(0xE0BC84, 0.85f), 0.055f, 0.42f),
        Model.Mesh(m => Blot(m, Color.Hex(0xFFFFFF, 0.2f), 0.1f, 0.9f, 1)),
        Hole(Color.Hex(0xEAF6FF, 0.7f), 0.13f, 0.16f),
        Model.Mesh(m => Blot(m, Color.Hex(0x7A0E0E, 0.85f), 0.08f, 0.55f, 1)),
    ];

    public static MeshRenderer BulletHole(Node parent, Surface surface) =>
        parent.AddChild("Decal").Add(new MeshRenderer(Holes[(int)surface], Mark) { CastsShadow = false });

    private static Mesh Hole(Color rim, float radius, float roundness) => Model.Mesh(m =>
    {
        Blot(m, rim, radius, roundness, 1);
        Blot(m, Color.Hex(0x0B0A0A), 0.02f, 0.85f, 2);
    });

    /// <summary>A ragged star whose notches reach in to <paramref name="roundness"/> of its radius.</summary>
    private static void Blot(Model m, Color color, float radius, float roundness, int coat)
    {
        const int Corners = 14;
        // Seeded by the coat, so blots of the same coat share one pattern of ragged corners,
        // scaled by their radius and roundness.
        var random = new RandomSource(coat);
        var center = new Vector3(0, 0, Lift * coat);
        // Odd corners are the notches. With a radius of 0.06 and a roundness of 0.6, even corners
        // reach 0.045 to 0.066 and odd ones 0.027 to about 0.04.
        var corners = Enumerable.Range(0, Corners)
            .Select(i => Quaternion.FromEuler(new Vector3(0, 0, 360f * i / Corners)) * Vector3.Up
                * radius * random.Range(0.75f, 1.1f) * (i % 2 == 0 ? 1 : roundness))
            .ToArray();
        for (var i = 0; i < Corners; i++)
        {
            m.Face(color, center, center + corners[i], center + corners[(i + 1) % Corners]);
        }
    }
}
