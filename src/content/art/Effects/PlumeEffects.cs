namespace Skirmline.Art;

/// <summary>
/// Effects that go on until they are stopped. Each returns its main emitter; any others are below it.
/// </summary>
public static class PlumeEffects
{
    public static ParticleEmitter Smoke(Node node, float scale = 1, Color? color = null)
    {
        var shade = color ?? Color.Hex(0x55514D, 0.6f);
        float[] densities = [0, 1, 0.7f, 0.3f, 0];
        var style = Sprays.Puffs(shade, 0, 0, 1.5f * scale, 2.6f).Streaming(5) with
        {
            Speed = (0.9f * scale, 1.5f * scale),
            Cone = 14,
            Drag = 0.3f,
            Colors = [.. densities.Select(density => shade.WithAlpha(shade.A * density))],
        };
        return node.AddUpright("Smoke").Add(new ParticleEmitter(style));
    }

    public static ParticleEmitter Fire(Node node, float scale = 1)
    {
        var style = Sprays.Flames(0, 0, 0.85f * scale, 1).Streaming(20) with
        {
            Speed = (0.6f * scale, 1.2f * scale),
            Cone = 12,
            Radius = 0.22f * scale,
            Drag = 0,
            Gravity = -0.2f * scale,
            Stretch = 0.15f,
            SizeOverLife = new Curve((0, 0.5f), (0.25f, 1), (1, 0.3f)),
        };
        var fire = node.AddUpright("Fire").Add(new ParticleEmitter(style));
        fire.Node.Emit("Embers", Sprays.Sparks(0, 3, 0.03f).Streaming(6) with
        {
            Cone = 30,
            Gravity = -0.3f,
            Lifetime = 0.9f,
        });
        return fire;
    }

    /// <summary>
    /// A flame thrower's jet, about 7 m along the node's forward axis. It idles at a rate of 0; 60 is full.
    /// </summary>
    public static ParticleEmitter FlameStream(Node node, LayerMask collidesWith) => node.Emit(
        "Flame",
        Sprays.Flames(0, 0, 2.1f, 0.75f).Streaming(0) with
        {
            Speed = (13, 16),
            Cone = 3,
            Drag = 1.3f,
            Gravity = -0.25f,
            Stretch = 0.05f,
            Colors = [Color.Hex(0x8FB8FF, 0.6f), .. Sprays.Burning],
            SizeOverLife = new Curve((0, 0.08f), (0.4f, 0.55f), (1, 1.1f)),
            CollidesWith = collidesWith,
        });

    /// <summary>The small blue flame at a flame thrower's nozzle.</summary>
    public static ParticleEmitter PilotFlame(Node node) => node.Emit(
        "Pilot flame",
        Sprays.Flash(Specks.Spark, Color.White, 0.035f, 0.15f).Streaming(40) with
        {
            Speed = 0.5f,
            Colors = [Color.Hex(0x4A7CFF), Color.Hex(0xFFA040, 0.4f)],
            SizeOverLife = Sprays.Dwindling,
        });

    /// <summary>Green crosses that rise from a circle around the node.</summary>
    public static ParticleEmitter Healing(Node node, float radius = 0.5f)
    {
        var green = Color.Hex(0x6CFF9A);
        return node.AddUpright("Healing").Add(new ParticleEmitter(new ParticleStyle
        {
            Material = Specks.Cross,
            Rate = 6 + (3 * radius),
            Box = new(radius * 1.4f, radius * 1.4f, 0.3f),
            Speed = (0.6f, 1.2f),
            Size = (0.12f, 0.24f),
            Roll = 0,
            Lifetime = (1, 1.6f),
            Colors = [green.WithAlpha(0), green, green, green.WithAlpha(0)],
        }));
    }

    /// <summary>The smoke and glow that a launcher's round leaves behind it.</summary>
    public static ParticleEmitter Trail(Node node)
    {
        var smoke = node.Emit("Trail", Sprays.Puffs(Color.Hex(0xDAD6D0, 0.5f), 0, 0.4f, 0.5f, 0.8f).Streaming(50));
        smoke.Node.Emit("Glow", Sprays.Flash(Specks.Glow, Color.Hex(0xFFB050), 0.5f, 0.08f).Streaming(30));
        return smoke;
    }
}
