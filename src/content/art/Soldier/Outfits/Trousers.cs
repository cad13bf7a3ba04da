/*
 * Models legwear as five meshes: seat, left thigh, right thigh, left shin and right shin. Pair
 * builds them from a colour, a padding and two callbacks that add gear to the thigh and the shin.
 * The callbacks draw on the right leg only, and mirroring makes the left. Keep the order, because
 * meshes are matched to joints by position.
 */
namespace Skirmline.Art;

/// <summary>Seat, thighs and shins; legs are modelled for the right side, whose outside is +X.</summary>
internal static class Trousers
{
    /// <summary>
    /// Holster goes with zero padding: its strap is about 0.18 wide against a thigh of 0.172, so a
    /// padding of 0.012 would already swallow it.
    /// </summary>
    public static readonly Mesh[] Fatigues = Pair(Cloth.Olive, 0, Holster, m => KneePad(m, Cloth.Moss, 0.085f));

    public static readonly Mesh[] Cargo = Pair(Cloth.Khaki, 0.012f, m => SidePocket(m, Cloth.Sand), _ => { });

    public static readonly Mesh[] KneeGuards = Pair(Cloth.Slate, 0, Holster, m =>
    {
        KneePad(m, Cloth.Soot, 0.125f);
        m.Stack(Cloth.Soot, 8, 0.1f, (-0.09f, 0.142f, 0.158f, -0.006f), (-0.06f, 0.144f, 0.158f, -0.004f));
    });

    /// <summary>
    /// The gaiter is sized to clear the padded shin, with 0.166 at its top against about 0.156 for
    /// the cloth there.
    /// </summary>
    public static readonly Mesh[] Arctic = Pair(Cloth.Snow, 0.022f, m => SidePocket(m, Cloth.Frost), m =>
        m.Stack(
            Cloth.Slate, 8, 0.1f, (-0.39f, 0.125f, 0.14f, 0), (-0.27f, 0.164f, 0.176f, -0.004f),
            (-0.2f, 0.166f, 0.182f, -0.008f)));

    public static readonly Mesh[] Greaves = Pair(
        Cloth.Charcoal,
        0,
        m => m.Stack(
            Cloth.Slate, 6, 0.4f, (-0.32f, 0.12f, 0.09f, 0.05f), (-0.1f, 0.17f, 0.12f, 0.055f),
            (-0.06f, 0.12f, 0.08f, 0.05f))
            .Move(0.012f, 0, 0),
        m =>
        {
            KneePad(m, Cloth.Steel.Shade(0.8f), 0.125f);
            m.Stack(Cloth.Slate, 6, 0.3f, (-0.37f, 0.1f, 0.08f, 0.035f), (-0.08f, 0.135f, 0.1f, 0.04f));
        });

    private static Mesh[] Pair(Color color, float padding, Action<Model> onThigh, Action<Model> onShin)
    {
        return
        [
            Model.Mesh(m => Seat(m, color, padding)),
            Anatomy.Mirrored(Thigh), Model.Mesh(Thigh), Anatomy.Mirrored(Shin), Model.Mesh(Shin),
        ];

        void Thigh(Model m)
        {
            // Padding widens only the middle rings. The end rings stay narrow so that they tuck
            // inside the seat and the shin, and no open edge shows when the leg bends.
            m.Stack(
                color, 8, 0.15f,
                (-0.475f, 0.07f, 0.08f, 0), (-0.42f, 0.132f + padding, 0.146f + padding, 0),
                (-0.2f, 0.172f + padding, 0.195f + padding, 0.006f), (-0.02f, 0.18f + padding, 0.205f + padding, 0),
                (0.06f, 0.11f, 0.14f, 0)).Vary();
            onThigh(m);
        }

        void Shin(Model m)
        {
            m.Stack(
                color.Shade(0.92f), 8, 0.1f,
                (-0.3f, 0.1f, 0.11f, 0), (-0.26f, 0.132f + padding, 0.142f + padding, -0.004f),
                (-0.12f, 0.136f + padding, 0.156f + padding, -0.01f),
                (0.01f, 0.128f + padding, 0.138f + padding, 0)).Vary();
            // The boot shaft overlaps the trouser end between -0.3 and -0.28, which closes the
            // seam at the ankle.
            m.Stack(Cloth.Leather, 8, 0.2f, (-0.41f, 0.094f, 0.108f, 0), (-0.28f, 0.108f, 0.12f, 0));
            onShin(m);
        }
    }

    private static void Seat(Model m, Color color, float padding)
    {
        m.Stack(
            color, 8, 0.4f,
            (-0.14f, 0.14f, 0.13f, 0), (-0.06f, 0.35f + padding, 0.23f + padding, -0.006f), (0.1f, 0.3f, 0.21f, 0));
        // The belt takes no padding and still has to lie outside the seat. At the largest padding
        // used, 0.022, the seat is about 0.329 wide at the belt's lower edge and the belt 0.338.
        m.Stack(Cloth.Charcoal, 8, 0.4f, (0.035f, 0.338f, 0.234f, 0), (0.085f, 0.322f, 0.228f, 0));
        m.Box(Cloth.Steel, new(0, 0.06f, 0.111f), new(0.055f, 0.04f, 0.012f));
    }

    /// <summary>
    /// The forward offset near 0.055 puts the pad on the front of the knee. Only its width scales;
    /// its height and depth are fixed.
    /// </summary>
    private static void KneePad(Model m, Color color, float width) => m.Stack(
        color, 6, 0.3f, (-0.085f, width * 0.6f, 0.04f, 0.055f), (-0.01f, width, 0.075f, 0.055f),
        (0.055f, width * 0.7f, 0.04f, 0.048f));

    private static void Holster(Model m)
    {
        m.Stack(Cloth.Charcoal, 8, 0.15f, (-0.215f, 0.178f, 0.2f, 0.006f), (-0.185f, 0.181f, 0.204f, 0.006f));
        m.Box(Cloth.Charcoal, new(0.095f, -0.18f, 0), new(0.04f, 0.14f, 0.085f))
            .Taper(Vector3.Down, new(0.8f, 1, 0.7f));
    }

    private static void SidePocket(Model m, Color color)
    {
        // A turn of 80 rather than 90 degrees sets the pocket on the outer side, slightly toward
        // the front, and holds until the method returns.
        using var _ = m.At(default, new Vector3(0, 80, 0));
        Tops.Pouch(m, color, new(0, -0.22f, 0.095f), new(0.115f, 0.14f, 0.045f));
    }
}
