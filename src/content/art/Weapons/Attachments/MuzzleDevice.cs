/*
 * Models the barrel attachments and offers each with a mesh, an icon and a length in metres. A
 * device gives its length and a drawing callback to the private constructor, which runs the
 * callback under a millimetre scale and then portrays the mesh. The callback gets the length in
 * millimetres too, so shapes that end at the front follow it.
 */
using static Skirmline.Art.Finish;
using static Skirmline.Art.Gunsmith;

namespace Skirmline.Art;

/// <summary>What is screwed onto a barrel. Its mesh starts at the muzzle and points along +Z.</summary>
public sealed class MuzzleDevice
{
    public static readonly MuzzleDevice Standard = new("Standard", 38, (m, length) =>
    {
        Sleeve(m, Black, (-4, 9), (4, 9), (7, 11), (length, 11));
        Ports(m, 6, 10.6f, new(0, 0, 24), new(3, 1, 18));
    });

    public static readonly IReadOnlyList<MuzzleDevice> All =
    [
        Standard,
        new("Silencer", 165, (m, length) =>
        {
            Sleeve(m, Polymer, (-4, 11), (6, 12), (12, 19), (length - 6, 19), (length, 16));
            Rod(m, Sand, 20.5f, 0, (40, 125));
            // Steps of 32 start the rings at 47, 79 and 111; the last ends at 117, inside the sand
            // band that ends at 125.
            m.Repeat(3, new(0, 0, 32), _ => Rod(m, Black, 21.2f, 0, (47, 53)));
        }),
        new("Compensator", 52, (m, length) =>
        {
            Bar(m, Steel, 25, (-14, 13), (-2, length), 5);
            m.Repeat(3, new(0, 0, 13), _ => m.Box(Recess, new(0, 9, 13), new(25.6f, 8.6f, 6)));
            Rod(m, Recess, 6, 0, (length - 1, length + 0.4f));
        }),
        new("Muzzle Brake", 66, (m, length) =>
        {
            Rod(m, Black, 11, 0, (-4, 14));
            m.Slab(Steel, 24, 3, (-12, 10), (12, 10), (25, 24), (18, length), (-18, length), (-25, 24)).Move(0, -12, 0);
            // The body narrows from 48 at 25 to 36 at its front, so the second cut is 43.2 wide
            // instead of 49.6 and both still reach just past the sides.
            m.Repeat(2, new(0, 0, 19), i => m.Box(Recess, new(0, 0, 32), new(49.6f - (i * 6.4f), 14, 12)));
            Rod(m, Recess, 6, 0, (length - 1, length + 0.4f));
        }),
        new("Choke", 50, (m, length) =>
        {
            Sleeve(m, Bright, (-4, 12), (26, 12), (length, 8.5f));
            Rod(m, Brass, 13.2f, 0, (4, 20));
            Ports(m, 10, 13, new(0, 0, 12), new(2, 1, 12));
        }),
        new("Flash Hider", 70, (m, length) =>
        {
            Sleeve(m, Black, (-4, 10), (8, 10), (12, 13), (26, 13));
            m.Around(4, Vector3.Forward, _ => m.Beam(Steel, new(0, 9, 22), new(0, 12, length), 10, 6, 1.5f));
        }),
    ];

    private MuzzleDevice(string name, float millimetres, Action<Model, float> draw)
    {
        (Name, Length) = (name, millimetres * Millimetre);
        Mesh = Model.Mesh(m =>
        {
            using var _ = m.At(Vector3.Zero, scale: Millimetre);
            draw(m, millimetres);
        });
        // Needs Mesh, so it must come after the assignment above.
        Icon = new Portrait(192, 128) { View = new(15, -120, 0), Exposure = 1.6f, Margin = 0.1f }.Of(Mesh);
    }

    public string Name { get; }

    /// <summary>In metres.</summary>
    public float Length { get; }

    public Mesh Mesh { get; }

    public Sprite Icon { get; }

    /// <summary>
    /// The dark bore is placed by the last profile point, which must therefore be the front end; it
    /// stands out 0.4 so that the end face does not cover it.
    /// </summary>
    private static void Sleeve(Model m, Color color, params (float Along, float Radius)[] profile)
    {
        m.Lathe(color, Vector3.Zero, Vector3.Forward, 12, profile).Smooth(40);
        Rod(m, Recess, 6, 0, (profile[^1].Along - 1, profile[^1].Along + 0.4f));
    }

    /// <summary>
    /// Replaces the Y of the given center by the radius, so only its X and Z count.
    /// </summary>
    private static void Ports(Model m, int count, float radius, Vector3 center, Vector3 size) =>
        m.Around(count, Vector3.Forward, _ => m.Box(Recess, center with { Y = radius }, size));
}
