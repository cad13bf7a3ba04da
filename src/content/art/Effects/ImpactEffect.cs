namespace Skirmline.Art;

/// <summary>
/// A bullet striking a surface whose normal is the node's forward axis. It plays whenever it is enabled.
/// </summary>
public sealed class ImpactEffect
{
    /// <summary>By then every particle is gone, and only the decal is left.</summary>
    public const float Seconds = 1;

    private static readonly Color Gore = Color.Hex(0xB01414);

    private static readonly (ParticleStyle Strike, ParticleStyle Cloud, ParticleStyle Bits)[] Looks =
    [
        (Glint(0.36f), Dust(0xD8D2C4, 0.7f), Chips(0x5E5A54, 7, 0.07f)),
        (Spout(0x6B5236), Dust(0xA88A60, 0.85f), Chips(0x54402A, 8, 0.07f)),
        (Glint(0.45f), Dust(0x9A9A9A, 0.35f), Sprays.Sparks(10, 8, 0.03f)),
        (Glint(0.22f), Dust(0xC8A878, 0.55f), Chips(0xD8AE70, 7, 0.04f) with { Stretch = 0.03f }),
        (Spout(0xFFFFFF), Dust(0xDCEEF6, 0.7f), Sprays.Drops(Color.Hex(0xD6EEFF), 12, 4.5f, 0.045f)),
        (Glint(0.25f), Dust(0xEAF6FF, 0.3f), Chips(0xD2F0FF, 10, 0.09f)),
        (Mist(0.4f, 0.2f), Mist(0.7f, 0.4f), Sprays.Drops(Gore, 9, 3.5f, 0.05f) with { Cone = 110 }),
    ];

    public ImpactEffect(Node node, Surface surface = Surface.Concrete)
    {
        var (strike, cloud, bits) = Looks[(int)surface];
        var clear = new Vector3(0, 0, 0.06f);
        node.Emit("Strike", strike, clear);
        node.Emit("Cloud", cloud, clear);
        Debris = node.Emit("Debris", bits, clear).Node;
        Decal = Decals.BulletHole(node, surface).Node;
        Decal.SetActive(surface is not (Surface.Water or Surface.Flesh));
    }

    /// <summary>Starts inactive on water and flesh.</summary>
    public Node Decal { get; }

    public Node Debris { get; }

    /// <summary>For a node whose up axis is the surface's normal.</summary>
    public static ImpactEffect Upright(Node node, Surface surface) => new(node.AddUpright("Impact"), surface);

    private static ParticleStyle Glint(float size) => Sprays.Flash(Specks.Star, Color.Hex(0xFFD890), size, 0.06f);

    private static ParticleStyle Dust(uint rgb, float size) => Sprays.Puffs(Color.Hex(rgb, 0.7f), 3, 2.6f, size, 0.65f);

    private static ParticleStyle Spout(uint rgb) => Dust(rgb, 0.4f) with { Cone = 8, Speed = (2, 6.5f) };

    private static ParticleStyle Chips(uint rgb, int count, float size) =>
        Sprays.Chips(Color.Hex(rgb), count, 4.5f, size);

    private static ParticleStyle Mist(float size, float seconds) =>
        Sprays.Puffs(Gore.WithAlpha(0.85f), 2, 1.6f, size, seconds) with { Cone = 120, Gravity = 0.2f };
}
