namespace Skirmline.Art;

/// <summary>What several props are put together from.</summary>
internal static class PropPieces
{
    private const int RingSides = 32;

    /// <summary>Adds a mesh on a child of its own; what glows casts no shadow.</summary>
    public static MeshRenderer AddPiece(
        this Node parent, string name, Mesh mesh, Material? material = null, Vector3 at = default) =>
        parent.AddChild(name, at).Add(new MeshRenderer(mesh, material) { CastsShadow = material?.Unlit != true });

    public static Node Revolving(this Node node, Vector3 degreesPerSecond) =>
        node.Add(new SteadyTurn(degreesPerSecond)).Node;

    /// <summary>A flat band on the ground, whole or in dashes.</summary>
    public static void GroundRing(this Model m, Color color, float radius, float width, bool dashed = false)
    {
        const float Lift = 0.04f;
        var (inner, outer) = (new Vector3(0, Lift, radius - width), new Vector3(0, Lift, radius));
        var next = Quaternion.FromEuler(new Vector3(0, 360f / RingSides, 0));
        m.Around(dashed ? RingSides / 2 : RingSides, Vector3.Up, _ =>
            m.Face(color, inner, outer, next * outer, next * inner));
    }

    /// <summary>An open, round wall of light that fades towards its top.</summary>
    public static void Curtain(this Model m, Color color, float radius, float height, int sides = RingSides)
    {
        var (foot, rise) = (new Vector3(0, 0, radius), new Vector3(0, height, 0));
        var next = Quaternion.FromEuler(new Vector3(0, 360f / sides, 0)) * foot;
        m.Around(sides, Vector3.Up, _ =>
            m.Face(color, foot, foot + rise, next + rise, next).Gradient(color.WithAlpha(0)));
    }

    /// <summary>A fuselage along Z through rounded sections, each with the height of its centre.</summary>
    public static Shape Hull(
        this Model m, Color color, params (float Z, float Width, float Height, float Y)[] sections) =>
        m.Stack(color, 8, 0.3f, [.. sections.Select(each => (each.Z, each.Width, each.Height, -each.Y))])
            .Turn(90, 0, 0, Vector3.Zero);

    /// <summary>A cluster of barrels along Z.</summary>
    public static void Barrels(this Model m, float from, float to, float radius)
    {
        m.Around(6, Vector3.Forward, _ =>
            m.Cylinder(Finish.Black, new(0, radius * 0.65f, from), new(0, radius * 0.65f, to), radius * 0.26f, 5));
        m.Repeat(2, new(0, 0, (from - to) * 0.45f), _ =>
            m.Cylinder(Finish.Steel, new(0, 0, to - radius), new(0, 0, to - (radius * 0.4f)), radius, 8));
    }

    /// <summary>A ribbed transport case that stands on the origin, with guards at its corners.</summary>
    public static void Case(this Model m, Color color, Vector3 size)
    {
        var (half, guard) = (size / 2, MathF.Min(size.X, size.Z) * 0.14f);
        m.Box(color, new(0, half.Y, 0), size, guard * 0.25f).Grounded(0.8f);
        m.Mirror(() => m.MirrorZ(() => m.Box(
            Finish.Black,
            new(half.X - (guard * 0.35f), half.Y, half.Z - (guard * 0.35f)),
            new(guard, size.Y * 1.03f, guard),
            guard * 0.2f)));
        m.Mirror(() => m.Box(
            color.Shade(0.72f), new(half.X * 0.55f, half.Y, 0), new(guard * 0.6f, size.Y * 1.02f, size.Z * 1.04f)));
    }

    /// <summary>A plus sign that faces along Z.</summary>
    public static void Plus(this Model m, Color color, Vector3 center, float size, float depth)
    {
        m.Box(color, center, new(size, size / 3, depth));
        m.Box(color, center, new(size / 3, size, depth));
    }
}
