/*
 * Builds a flag and its stand from meshes held in static fields, which all flags and stands share.
 * Flag hangs the cloth under the pole's node and puts a looping clip on that node, while Stand
 * adds the base and a halo. Both return the part that shows the side, so the caller keeps it and
 * calls Show when ownership changes. Cloth and halo are modelled in white and greys, because the
 * team's material brings the colour.
 */
using static Skirmline.Art.Finish;

namespace Skirmline.Art;

/// <summary>A flag and the stand that it is taken from; both stand on their nodes.</summary>
public static class FlagProps
{
    public const float Height = 2.5f;

    private const int Folds = 10;
    private const float Fly = 1.15f;

    private static readonly Mesh Pole = Model.Mesh(m =>
    {
        m.Cylinder(Bright, default, new(0, Height - 0.1f, 0), 0.025f, 6).Smooth(70);
        m.Lathe(Brass, new(0, Height - 0.12f, 0), Vector3.Up, 6, (0, 0.025f), (0.05f, 0.055f), (0.18f, 0));
    });

    private static readonly Mesh Cloth = Model.Mesh(m =>
    {
        for (var fold = 0; fold < Folds; fold++)
        {
            Band(m, fold, 0, 0.14f, 0.55f);
            Band(m, fold, 0.14f, 0.86f, 1);
            Band(m, fold, 0.86f, 1, 0.55f);
        }
    });

    private static readonly Mesh Base = Model.Mesh(m =>
    {
        m.Lathe(
            Polymer, default, Vector3.Up, 8, (0, 0.62f), (0.08f, 0.62f), (0.14f, 0.5f), (0.14f, 0.14f), (0.36f, 0.08f));
        m.Around(4, Vector3.Up, _ => m.Wedge(Steel, new(0, 0.22f, -0.24f), new(0.06f, 0.18f, 0.34f)));
    });

    private static readonly Mesh Halo = Model.Mesh(m =>
    {
        m.GroundRing(Color.White, 1.4f, 0.1f);
        m.Curtain(Color.White.WithAlpha(0.35f), 1.4f, 0.6f);
    });

    /// <summary>
    /// The clip finds its target by name, so "Cloth" must match the child that Flag adds under the
    /// pole. The cloth's mesh starts at X 0, on the pole's axis, so a turn about Y swings it round
    /// the pole like a door.
    /// </summary>
    private static readonly Clip Flutter = Clip.Named("Flutter", Wrap.Loop)
        .At(0).Turn("Cloth", 0, -14, 0).At(0.7f).Turn("Cloth", 0, 10, 0).At(1.1f).Turn("Cloth", 0, 2, 0)
        .At(1.6f).Turn("Cloth", 0, 16, 0).At(2.5f).Return();

    /// <returns>The cloth.</returns>
    public static TeamPart Flag(Node node)
    {
        var pole = node.AddPiece("Pole", Pole, Metal).Node;
        var cloth = TeamPart.Add(pole, "Cloth", Cloth, color => PropMaterials.Lamp(color) with { TwoSided = true });
        pole.Add(new ClipPlayer(Flutter) { DefaultClip = Flutter, PlayOnEnable = true });
        return cloth;
    }

    /// <returns>The ring of light around it.</returns>
    public static TeamPart Stand(Node node)
    {
        node.AddPiece("Stand", Base, Metal);
        return TeamPart.Add(node, "Halo", Halo, PropMaterials.Field);
    }

    /// <summary>
    /// One strip of a fold. The cloth is unlit, so that it reads from afar, and its shading is painted on.
    /// </summary>
    private static void Band(Model m, int fold, float bottom, float top, float shade)
    {
        var color = Color.White.Shade(shade * (0.84f + (0.16f * MathF.Cos((fold + 0.5f) * 1.1f))));
        m.Face(color, Point(fold, bottom), Point(fold, top), Point(fold + 1, top), Point(fold + 1, bottom));

        static Vector3 Point(int fold, float across)
        {
            var along = (float)fold / Folds;
            // Growing with the distance from the pole, the ripple is 0 at fold 0, which keeps that
            // edge straight against the pole.
            var ripple = MathF.Sin(fold * 1.1f) * along;
            // The strip narrows from 0.76 at the pole to 0.6 at the free end, where its middle
            // also sags by 0.1, from 1.95 to 1.85.
            var height = Height - 0.55f + ((across - 0.5f) * (0.76f - (0.16f * along))) - (0.1f * along * along);
            return new Vector3(along * Fly, height + (ripple * 0.035f), ripple * 0.12f);
        }
    }
}
