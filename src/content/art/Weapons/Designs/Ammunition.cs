/*
 * Builds the meshes of cases and rounds once, as static fields, by turning profiles around the Z
 * axis. The public draw methods write plain millimetres and leave the scale to their caller, which
 * here is Drawn.
 */
using static Skirmline.Art.Finish;
using static Skirmline.Art.Gunsmith;

namespace Skirmline.Art;

/// <summary>Rounds and what is left of them, pointing along +Z.</summary>
public static class Ammunition
{
    public static readonly Mesh RifleCase = Drawn(m => Case(m, (0, 5.5f), (34, 5), (38, 3.4f), (45, 3.4f)));

    public static readonly Mesh PistolCase = Drawn(m => Case(m, (0, 5.2f), (20, 5)));

    public static readonly Mesh Shell = Drawn(DrawShell);

    public static readonly Mesh LauncherRound = Drawn(DrawLauncherRound);

    /// <summary>In millimetres, from the rim.</summary>
    public static void DrawShell(Model m)
    {
        // Two points at 2 make the step from the rim's 11 to the wall's 10.2.
        Case(m, (0, 11), (2, 11), (2, 10.2f), (14, 10.2f));
        Rod(m, Red, 10, 0, (14, 60), 10);
    }

    /// <summary>In millimetres, around its middle.</summary>
    public static void DrawLauncherRound(Model m)
    {
        // Ends at 4, where the nose begins.
        Rod(m, Olive, 20, 0, (-28, 4));
        m.Lathe(Yellow, Vector3.Zero, Vector3.Forward, 12, (4, 20), (18, 17), (28, 10), (32, 0)).Smooth();
    }

    private static void Case(Model m, params (float Along, float Radius)[] profile) =>
        m.Lathe(Brass, Vector3.Zero, Vector3.Forward, 8, profile).Smooth();

    private static Mesh Drawn(Action<Model> draw) => Model.Mesh(m =>
    {
        // Has to stay open until draw returns, as it scales what is drawn meanwhile.
        using var _ = m.At(Vector3.Zero, scale: Millimetre);
        draw(m);
    });
}
