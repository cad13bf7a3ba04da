/*
 * Builds one badge sprite per player level, eighteen in all. All walks the metals from first to
 * last and, within each, the chevron counts one to three; Badge layers panels into a mesh that the
 * shared Frame portrays. Static initialisers run in textual order, so Field, Metals and Frame must
 * stay above All.
 */
namespace Skirmline.Art;

/// <summary>The insignia of player levels: one to three chevrons on a shield, in one metal after another.</summary>
public static class RankBadges
{
    private const int ChevronsPerMetal = 3;
    private const float ChevronPitch = 0.36f;

    private static readonly Color Field = Color.Hex(0x1B2733);
    private static readonly uint[] Metals = [0x9AA7B2, 0xD08A4C, 0xE6EEF5, 0xFFC93C, 0x00C7FF, 0xFF5A4D];
    private static readonly Portrait Frame = new(96, 96) { View = Vector3.Zero, Exposure = 1.25f };

    /// <summary>From the lowest rank up.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        .. Metals.SelectMany(_ => Enumerable.Range(1, ChevronsPerMetal), (metal, count) => Badge(Color.Hex(metal), count)),
    ];

    private static Sprite Badge(Color metal, int chevrons) => Frame.Of(Model.Mesh(m =>
    {
        m.Panel(metal, 0.1f, 0.03f, Shield(1));
        m.Panel(Field, 0.2f, 0, Shield(0.86f));
        for (var i = 0; i < chevrons; i++)
        {
            // Centres the stack on the shield: three chevrons sit at -0.36, 0 and 0.36, two at
            // -0.18 and 0.18, one at 0.
            m.Panel(metal, 0.4f, 0.02f, Chevron(ChevronPitch * (i - ((chevrons - 1) / 2f))));
        }
    }));

    private static (float, float)[] Shield(float size) =>
    [
        .. new (float X, float Y)[] { (0, 1), (0.8f, 0.75f), (0.8f, -0.5f), (0, -1), (-0.8f, -0.5f), (-0.8f, 0.75f) }
            .Select(corner => (corner.X * size, corner.Y * size)),
    ];

    private static (float, float)[] Chevron(float y) =>
        [(0, y + 0.32f), (0.48f, y + 0.06f), (0.48f, y - 0.16f), (0, y + 0.1f), (-0.48f, y - 0.16f), (-0.48f, y + 0.06f)];
}
