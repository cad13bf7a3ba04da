namespace Skirmline.Art;

/// <summary>The families of particles that effects are composed of; vary one with <c>with</c>.</summary>
public static class Sprays
{
    public static readonly Curve Billowing = new((0, 0.35f), (0.2f, 0.75f), (1, 1.15f));
    public static readonly Curve Dwindling = new((0, 1), (0.7f, 0.85f), (1, 0));

    /// <summary>From white heat through orange to soot.</summary>
    public static readonly IReadOnlyList<Color> Burning =
    [
        Color.Hex(0xFFFBDC),
        Color.Hex(0xFFDC58),
        Color.Hex(0xFF9A24),
        Color.Hex(0xE0561C, 0.8f),
        Color.Hex(0x40302A, 0),
    ];

    private static readonly ParticleStyle Once = new() { Duration = 0 };

    /// <summary>One still shape that is gone at once.</summary>
    public static ParticleStyle Flash(Material speck, Color color, float size, float seconds) => Once with
    {
        Material = speck,
        Burst = 1,
        Speed = 0,
        Size = (size * 0.85f, size * 1.15f),
        Lifetime = seconds,
        Colors = [color, color, color.WithAlpha(0)],
        IsLocal = true,
    };

    public static ParticleStyle Sparks(int count, float speed, float size) => Once with
    {
        Material = Specks.Spark,
        Burst = count,
        Cone = 65,
        Speed = (speed * 0.4f, speed),
        Size = size,
        Lifetime = (0.15f, 0.4f),
        Gravity = 1,
        Drag = 2,
        Stretch = 0.03f,
        Colors = [Color.Hex(0xFFF4C8), Color.Hex(0xFFB040), Color.Hex(0xFF5A14, 0)],
    };

    public static ParticleStyle Chips(Color color, int count, float speed, float size) => Once with
    {
        Material = Specks.Chip,
        Burst = count,
        Cone = 50,
        Speed = (speed * 0.4f, speed),
        Size = (size * 0.5f, size),
        Lifetime = (0.4f, 0.8f),
        Spin = (-700, 700),
        Gravity = 1.1f,
        Colors = [color],
        SizeOverLife = Dwindling,
    };

    public static ParticleStyle Drops(Color color, int count, float speed, float size) =>
        Chips(color, count, speed, size) with { Material = Specks.Drop, Stretch = 0.025f, Lifetime = (0.25f, 0.55f) };

    /// <summary>Dust or smoke that is thrown out, slows down and thins.</summary>
    public static ParticleStyle Puffs(Color color, int count, float speed, float size, float seconds) => Once with
    {
        Material = Specks.Puff,
        Burst = count,
        Cone = 30,
        Speed = (speed * 0.3f, speed),
        Size = (size * 0.65f, size),
        Lifetime = (seconds * 0.65f, seconds),
        Roll = (-70, 70),
        Spin = (-25, 25),
        Drag = 4,
        Gravity = -0.04f,
        Colors = [color, color.WithAlpha(color.A * 0.6f), color.WithAlpha(0)],
        SizeOverLife = Billowing,
    };

    public static ParticleStyle Flames(int count, float speed, float size, float seconds) =>
        Puffs(Color.White, count, speed, size, seconds) with
        {
            Material = Specks.Flame,
            Lifetime = (seconds * 0.45f, seconds),
            Roll = (0, 360),
            Spin = (-120, 120),
            Colors = Burning,
        };

    /// <summary>The same particles as a steady stream, so many a second.</summary>
    public static ParticleStyle Streaming(this ParticleStyle style, float rate) =>
        style with { Burst = 0, Rate = rate, Duration = float.PositiveInfinity };

    /// <summary>Adds an emitter on a child of its own.</summary>
    public static ParticleEmitter Emit(this Node parent, string name, ParticleStyle style, Vector3 at = default) =>
        parent.AddChild(name, at).Add(new ParticleEmitter(style));

    /// <summary>Adds a child whose forward axis, along which particles leave, is its parent's up.</summary>
    public static Node AddUpright(this Node parent, string name) => parent.AddChild(name, default, new(-90, 0, 0));
}
