namespace Skirmline.Art;

/// <summary>
/// The bench on which a weapon is drawn, in millimetres: origin in the middle of the grip, +Z along the barrel. One
/// drawing gives both the fine parts seen in the hand and the single coarse mesh seen from afar.
/// </summary>
public sealed partial class Gunsmith
{
    public const float Millimetre = 0.001f;

    /// <summary>Painted parts are drawn in this grey, which leaves room above it for lighter bevels.</summary>
    private const float Primer = 0.86f;
    private const float WornEdges = 1.28f;
    private const float CamouflageRepeatsPerMetre = 3.6f;

    private readonly WeaponDesign design;

    internal Gunsmith(WeaponDesign design, bool fine)
    {
        this.design = design;
        Fine = fine;
        Paint = fine ? Color.White.Shade(Primer) : design.Paint;
        Metal = NewModel(Vector3.Zero, WornEdges);
        Body = fine ? NewModel(Vector3.Zero, 1 / Primer) : Metal;
        Glow = fine ? NewModel(Vector3.Zero, 1) : Metal;
        Magazine = fine ? NewModel(design.MagazinePivot, WornEdges) : Metal;
        Action = fine ? NewModel(design.ActionPivot, WornEdges) : Metal;
        design.Draw(this);
        if (design.Sight is { } sight)
        {
            Mount(sight);
        }
    }

    /// <summary>Whether small details are wanted.</summary>
    public bool Fine { get; }

    /// <summary>The colour to draw <see cref="Body"/> in.</summary>
    public Color Paint { get; }

    public Color DarkPaint => Paint.Shade(0.72f);

    /// <summary>The painted parts, which take a camouflage.</summary>
    public Model Body { get; }

    /// <summary>The fixed parts that keep their own colours.</summary>
    public Model Metal { get; }

    public Model Glow { get; }

    /// <summary>What the left hand brings or takes away: a magazine, a shell, a grenade's pin.</summary>
    public Model Magazine { get; }

    /// <summary>What cycles: a bolt, a slide, a pump, a hinged barrel.</summary>
    public Model Action { get; }

    /// <summary>A point of a drawing, in metres.</summary>
    public static Vector3 Mm(float x, float y, float z) => new Vector3(x, y, z) * Millimetre;

    /// <summary>The material that shows <see cref="Body"/> in a plain colour.</summary>
    public static Material Coat(Color paint) => Finish.Metal with { Color = paint.Shade(1 / Primer) };

    /// <summary>A box centred on the weapon's middle plane.</summary>
    public static Shape Bar(
        Model on, Color color, float width, (float From, float To) y, (float From, float To) z, float bevel = 2) =>
        on.Block(color, new(-width / 2, y.From, z.From), new(width / 2, y.To, z.To), bevel);

    /// <summary>A rod that runs along the weapon.</summary>
    public static Shape Rod(Model on, Color color, float radius, float y, (float From, float To) z, int sides = 12) =>
        on.Cylinder(color, new(0, y, z.From), new(0, y, z.To), radius, sides).Smooth(40);

    private Model NewModel(Vector3 pivot, float edgeLight)
    {
        var model = new Model { Coarse = !Fine, EdgeLight = edgeLight, UvScale = CamouflageRepeatsPerMetre };
        model.At(-pivot, scale: Millimetre);
        return model;
    }
}
