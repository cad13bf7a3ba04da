namespace Skirmline.Art;

/// <summary>A bullet striking a surface whose normal is the node's forward axis. It plays whenever it is enabled.</summary>
public sealed class ImpactEffect
{
    /// <summary>By then every particle is gone, and only the decal is left.</summary>
    public const float Seconds = 1;

    private static readonly Color Gore = Color.Hex(0xB01414);

    private static readonly (ParticleStyle Strike, ParticleStyle Cloud, ParticleStyle Bits)[] Looks =
    [
        (Glint(0.3f), Dust(0xC9C2B4, 0.5f), Sprays.Chips(Color.Hex(0x8E887E), 6, 4.5f, 0.06f)),
        (Dust(0x6B5236, 0.3f) with { Cone = 8, Speed = (2, 6) }, Dust(0xA88A60, 0.65f), Sprays.Chips(Color.Hex(0x54402A), 8, 4.5f, 0.06f)),
        (Glint(0.45f), Dust(0x9A9A9A, 0.25f), Sprays.Sparks(10, 8, 0.025f)),
        (Glint(0.18f), Dust(0xC8A878, 0.4f), Sprays.Chips(Color.Hex(0xD8AE70), 7, 4.5f, 0.035f) with { Stretch = 0.03f }),
        (Dust(0xFFFFFF, 0.3f) with { Cone = 6, Speed = (2, 7) }, Dust(0xDCEEF6, 0.55f), Sprays.Drops(Color.Hex(0xD6EEFF), 12, 4.5f, 0.045f)),
        (Glint(0.25f), Dust(0xEAF6FF, 0.25f), Sprays.Chips(Color.Hex(0xD2F0FF, 0.8f), 10, 3.5f, 0.08f)),
        (Mist(0.3f, 0.2f), Mist(0.55f, 0.4f), Sprays.Drops(Gore, 9, 3.5f, 0.045f) with { Cone = 110 }),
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

    private static ParticleStyle Mist(float size, float seconds) =>
        Sprays.Puffs(Gore.WithAlpha(0.85f), 2, 1.6f, size, seconds) with { Cone = 120, Gravity = 0.2f };
}
