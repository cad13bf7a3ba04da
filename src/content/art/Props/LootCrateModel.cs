/*
 * Models a crate as a tub and a separate lid, and pictures it shut and open. Picture poses the lid
 * at the hinge for a given angle; both sprites are made once, when the type is initialised.
 */
using static Skirmline.Art.Finish;

namespace Skirmline.Art;

/// <summary>Pictures of the shop's crate.</summary>
public static class LootCrateModel
{
    private static readonly Color Paint = Color.Hex(0x34506E);
    /// <summary>
    /// The top rear edge of the tub.
    /// </summary>
    private static readonly Vector3 Hinge = new(0, 0.45f, -0.31f);

    private static readonly Mesh Tub = Model.Mesh(m =>
    {
        m.Case(Paint, new(1, 0.45f, 0.62f));
        m.Box(BlueLight, new(0, 0.452f, 0), new(0.84f, 0.02f, 0.46f));
        m.Mirror(() => m.Box(Brass, new(0.275f, 0.39f, 0.33f), new(0.1f, 0.14f, 0.04f), 0.012f));
        m.Repeat(2, new(0, 0.1f, 0), _ => m
            .Panel(
                BlueLight, 0.02f, 0, (-0.13f, 0), (-0.13f, 0.06f), (0, 0.14f), (0.13f, 0.06f), (0.13f, 0), (0, 0.08f))
            .Move(0, 0.1f, 0.31f));
    });

    /// <summary>
    /// Modelled with the hinge at its origin, so it reaches from z −0.02 to 0.64. Moved to the
    /// hinge it overhangs the tub by 0.02 at front and back.
    /// </summary>
    private static readonly Mesh Cover = Model.Mesh(m =>
    {
        m.Box(Paint.Shade(1.2f), new(0, 0.09f, 0.31f), new(1.04f, 0.16f, 0.66f), 0.03f).Taper(0.93f, 0.85f);
        m.Mirror(() => m.Box(Brass, new(0.275f, 0.1f, 0.31f), new(0.07f, 0.17f, 0.68f), 0.012f).Taper(1, 0.85f));
    });

    /// <summary>
    /// Static initialisers run from top to bottom and this one draws at once, so the meshes and the
    /// hinge must stay above it.
    /// </summary>
    public static Sprite Icon { get; } = Picture(lidAngle: 0);

    public static Sprite OpenIcon { get; } = Picture(lidAngle: -70);

    private static Sprite Picture(float lidAngle) =>
        new Portrait(320, 256) { View = Portrait.ThreeQuarter, Exposure = 1.35f }.Of(
        [
            (Tub, Metal, Matrix4x4.Identity),
            (Cover, Metal, Matrix4x4.CreateRotationX(lidAngle * Maths.DegreesToRadians) with { Translation = Hinge }),
        ]);
}
