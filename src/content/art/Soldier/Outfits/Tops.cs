/*
 * Models rigs, armour and coats for the trunk. The rigs and armour start with a Vest band, hang
 * Braces over the shoulders and add plates or pouches, while the jacket and the parka start from a
 * padded Anatomy.Torso. Pouch is the one pocket shape, used here alone or in a row through
 * Pouches, and Trousers uses it for leg pockets too.
 */
namespace Skirmline.Art;

/// <summary>What is worn over the shirt, in the chest's space.</summary>
internal static class Tops
{
    public static readonly Mesh ChestRig = Model.Mesh(m =>
    {
        Vest(m, Cloth.Moss, 0.07f, 0.27f);
        Braces(m, Cloth.Moss, 0.05f);
        Pouches(m, Cloth.Khaki, 3, 0.17f, 0.15f);
        m.Box(Cloth.Olive, new(0, 0.26f, -0.15f), new(0.19f, 0.27f, 0.08f), 0.025f);
    });

    public static readonly Mesh PlateCarrier = Model.Mesh(m =>
    {
        Vest(m, Cloth.Charcoal, 0.04f, 0.2f);
        Braces(m, Cloth.Charcoal, 0.065f);
        // The plate is modelled once at the front, and MirrorZ gives the back its copy.
        m.MirrorZ(() => Plate(m, Cloth.Charcoal.Shade(1.2f), 0.14f, 0.4f));
        Pouches(m, Cloth.Slate, 3, 0.14f, 0.175f);
        // The tag has to lie just ahead of the plate, whose front is near 0.132 + 0.05 / 2 =
        // 0.157.
        Anatomy.Decal(m, Cloth.Sand, new(0, 0.33f, 0.158f), 0.1f, 0.04f);
    });

    public static readonly Mesh FieldJacket = Model.Mesh(m =>
    {
        Anatomy.Torso(m, Cloth.Olive, 0.012f).Grounded(0.8f);
        m.Stack(Cloth.Leather, 8, 0.4f, (0.04f, 0.33f, 0.238f, 0.003f), (0.085f, 0.338f, 0.242f, 0.005f));
        // The front seam is placed by hand to follow the padded torso. The parka, padded 0.01
        // more, has its seam about 0.012 further out, so a change of padding means moving these
        // points as well.
        m.Pipe(Cloth.Moss, 0.012f, 4, new(0, 0.09f, 0.112f), new(0, 0.26f, 0.136f), new(0, 0.39f, 0.114f));
        m.Mirror(() => Pouch(m, Cloth.Olive.Shade(1.15f), new(0.085f, 0.28f, 0.128f), new(0.09f, 0.1f, 0.03f)));
    });

    public static readonly Mesh ScoutHarness = Model.Mesh(m =>
    {
        Vest(m, Cloth.Leather, 0.1f, 0.15f);
        // This vest ends at 0.15, below the default strap end of 0.2, so the straps must run down
        // to 0.12 to reach it.
        Braces(m, Cloth.Leather, 0.035f, 0.12f);
        m.Box(Cloth.Leather, new(0, 0.3f, 0.128f), new(0.2f, 0.028f, 0.014f));
        m.Beam(Cloth.Soot, new(-0.1f, 0.2f, 0.145f), new(-0.1f, 0.33f, 0.146f), 0.036f, 0.02f);
        // Starts exactly where the beam before it ends, so the two read as one object.
        m.Beam(Cloth.Khaki, new(-0.1f, 0.33f, 0.146f), new(-0.1f, 0.41f, 0.14f), 0.024f, 0.024f);
        Pouches(m, Cloth.Sand, 2, 0.11f, 0.13f);
        m.Cylinder(Cloth.Khaki, new(-0.16f, 0.33f, -0.165f), new(0.16f, 0.33f, -0.165f), 0.058f, 8);
    });

    public static readonly Mesh ArcticParka = Model.Mesh(m =>
    {
        Anatomy.Torso(m, Cloth.Snow, 0.022f).Grounded(0.78f);
        m.Stack(Cloth.Frost, 8, 0.4f, (-0.075f, 0.365f, 0.265f, 0), (0.02f, 0.34f, 0.25f, 0.002f));
        m.Ellipsoid(Cloth.Snow, new(0, 0.44f, -0.135f), new(0.13f, 0.09f, 0.075f), 6);
        m.Torus(Cloth.Sand, new(0, 0.49f, -0.03f), new(0, 1, 0.4f), 0.13f, 0.07f, 8).Roughen(0.006f).Vary(0.1f);
        m.Pipe(
            Cloth.Slate, 0.009f, 4, new(0, -0.04f, 0.112f), new(0, 0.09f, 0.126f), new(0, 0.26f, 0.148f),
            new(0, 0.39f, 0.126f));
        m.Mirror(() => Pouch(m, Cloth.Frost, new(0.085f, 0.13f, 0.128f), new(0.095f, 0.11f, 0.035f)));
    });

    public static readonly Mesh HeavyPlate = Model.Mesh(m =>
    {
        Vest(m, Cloth.Soot, 0.02f, 0.3f);
        Braces(m, Cloth.Soot, 0.08f);
        m.MirrorZ(
            () => m.Stack(
                Cloth.Slate, 6, 0.5f, (0.2f, 0.26f, 0.08f, 0.115f), (0.3f, 0.35f, 0.13f, 0.11f),
                (0.42f, 0.27f, 0.08f, 0.095f)));
        // Each plate sits 0.062 below the last and is 0.056 tall, which leaves a thin gap. The
        // widths shrink from 0.24 to 0.215 and 0.19 toward the waist.
        m.Repeat(3, new(0, -0.062f, -0.008f), i =>
            m.Box(Cloth.Steel.Shade(0.8f), new(0, 0.17f, 0.14f), new(0.24f - (i * 0.025f), 0.056f, 0.04f))
                .Turn(10, 0, 0));
        // The chest plate's front is at 0.11 + 0.13 / 2 = 0.175, so the stripe at 0.177 lies just
        // in front of it.
        Anatomy.Decal(m, Cloth.Amber, new(0, 0.3f, 0.177f), 0.12f, 0.02f);
    });

    /// <summary>A flapped pocket that faces +Z.</summary>
    public static void Pouch(Model m, Color color, Vector3 center, Vector3 size)
    {
        // The body narrows toward the bottom, and the flap is a little wider and deeper than the
        // body so that it overhangs. It covers from 0.23 to 0.53 of the height above the centre,
        // which puts its top edge just over the pocket's.
        m.Box(color, center, size).Taper(Vector3.Down, new(0.85f, 1, 0.8f)).Grounded(0.8f);
        m.Box(
            color.Shade(0.8f), center + new Vector3(0, size.Y * 0.38f, 0.002f), size * new Vector3(1.06f, 0.3f, 1.1f));
    }

    /// <summary>A band around the trunk, which widens from waist to ribs.</summary>
    private static void Vest(Model m, Color color, float bottom, float top)
    {
        m.Stack(color, 8, 0.4f, Girth(bottom), Girth(top)).Grounded(0.85f);

        // Girth depends on height alone, so vests of different lengths follow the same slope. At
        // 0.07 the band is about 0.322 wide and at 0.27 about 0.4.
        static (float, float, float, float) Girth(float y) => (y, 0.295f + (y * 0.39f), 0.21f + (y * 0.235f), 0.007f);
    }

    /// <summary>
    /// Points are depth, then height, running from the front over the shoulder and down the back.
    /// The lower end must not be above the top of the vest, or the straps hang free.
    /// </summary>
    private static void Braces(Model m, Color color, float width, float bottom = 0.2f) => m.Mirror(() => m.Profile(
            color, width, 0,
            (0.112f, bottom), (0.135f, 0.27f), (0.116f, 0.4f), (0.06f, 0.478f), (-0.07f, 0.478f), (-0.116f, 0.4f),
            (-0.118f, 0.27f), (-0.104f, bottom))
        .Move(0.1f, 0, 0));

    /// <summary>
    /// The upper corners are cut by 0.05 across and 0.09 down, so the half width must stay above
    /// 0.05. With 0.14 and 0.4 the cut runs from (0.14, 0.31) to (0.09, 0.4).
    /// </summary>
    private static void Plate(Model m, Color color, float halfWidth, float top) => m.Panel(
            color, 0.05f, 0.012f,
            (-halfWidth, 0.1f), (halfWidth, 0.1f), (halfWidth, top - 0.09f), (halfWidth - 0.05f, top),
            (0.05f - halfWidth, top), (-halfWidth, top - 0.09f))
        .Move(0, 0, 0.132f);

    /// <summary>
    /// The start offset centres the row for any count: three pouches sit at -0.085, 0 and 0.085,
    /// two at -0.0425 and 0.0425. The step exceeds the pouch width of 0.074, so neighbours do not
    /// touch.
    /// </summary>
    private static void Pouches(Model m, Color color, int count, float y, float z) => m.Repeat(
        count, new(0.085f, 0, 0), _ => Pouch(m, color, new(-0.0425f * (count - 1), y, z), new(0.074f, 0.13f, 0.05f)));
}
