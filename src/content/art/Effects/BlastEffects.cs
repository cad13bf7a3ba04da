/*
 * Builds explosions by stacking particle emitters on an upright node beneath the given one, so
 * that local Z points up. Flare makes the flash, the shock wave and its light; Fireball adds fire,
 * smoke and debris, and Column a pillar of smoke. Flare and Fireball return the upright node, on
 * which their callers put further layers. Wreck has no flash or light, and so starts from a bare
 * upright node.
 */
namespace Skirmline.Art;

/// <summary>Explosions about a node that stands upright. Each plays whenever it is enabled.</summary>
public static class BlastEffects
{
    /// <summary>By then every particle of any of them is gone.</summary>
    public const float Seconds = 3;

    private static readonly Color Heat = Color.Hex(0xFFB050);
    private static readonly Color Soot = Color.Hex(0x4A4541, 0.85f);
    private static readonly Color Arc = Color.Hex(0x6FE0FF);

    public static void Grenade(Node node) => Fireball(node, 1);

    /// <summary>The bomb, a barrel or a vehicle.</summary>
    public static void Big(Node node) => Column(Fireball(node, 1.7f), 1.7f);

    public static void AirStrike(Node node)
    {
        var up = Fireball(node, 1.4f);
        Column(up, 1.4f);
        // The streak sits 15 units above the blast on the upright node's Z axis and lasts only
        // 0.14 seconds, so it reads as the missile's arrival.
        var trail = Sprays.Flash(Specks.Spark, Heat, 0.5f, 0.14f) with { Speed = 1, Stretch = 30 };
        up.Emit("Missile trail", trail, new(0, 0, 15));
    }

    public static void FlashBang(Node node)
    {
        var up = Flare(node, Color.White, 1.1f);
        up.Emit("Sparks", Sprays.Sparks(22, 16, 0.05f) with
        {
            Cone = 100,
            Colors = [Color.White, Color.Hex(0xFFF0C0, 0)],
        });
        up.Emit("Smoke", Sprays.Puffs(Color.Hex(0xF0F0EC, 0.6f), 5, 6, 2.2f, 1.6f) with { Cone = 85 });
    }

    /// <summary>The electric burst of the skill weapon.</summary>
    public static void Shock(Node node)
    {
        var up = Flare(node, Arc, 1.2f);
        // Bolts and plasma share these colours. The last has an alpha of 0, so that particles fade
        // out instead of vanishing at the end of their life.
        Color[] fading = [Color.White, Arc, Color.Hex(0x2A50FF, 0)];
        up.Emit("Bolts", Sprays.Sparks(30, 22, 0.08f) with
        {
            Cone = 95,
            Stretch = 0.08f,
            Gravity = 0,
            Colors = fading,
        });
        up.Emit("Plasma", Sprays.Flames(7, 10, 2.6f, 0.6f) with { Cone = 90, Colors = fading });
    }

    /// <summary>A prop of about a metre falling to pieces.</summary>
    public static void Wreck(Node node, Color color)
    {
        var up = node.AddUpright("Wreck");
        var middle = new Vector3(0, 0, 0.4f);
        up.Emit("Pieces", Sprays.Chips(color, 18, 6, 0.36f) with
        {
            Radius = 0.4f,
            Cone = 70,
            Lifetime = (0.7f, 1.2f),
        }, middle);
        up.Emit("Dust", Sprays.Puffs(Color.Hex(0xB8AC98, 0.6f), 5, 3.5f, 1.4f, 1.2f) with { Cone = 90 }, middle);
    }

    private static Node Flare(Node node, Color color, float scale)
    {
        var up = node.AddUpright("Blast");
        var heart = new Vector3(0, 0, 0.6f * scale);
        up.Emit("Flash", Sprays.Flash(Specks.Star, color.LerpTo(Color.White, 0.5f), 5.5f * scale, 0.11f), heart);
        var wave = Sprays.Flash(Specks.Ring, color.WithAlpha(0.3f), 8 * scale, 0.24f) with
        {
            SizeOverLife = Curve.EaseOut,
        };
        // The light hangs on the wave and not on the flash because Glare fades over its emitter's
        // lifetime, here 0.24 seconds against 0.11. Its range grows with the blast: a scale of 1.7
        // gives 11 × 1.7 = 18.7.
        Glare.Attach(up.Emit("Shock wave", wave, heart), color, 3, 11 * scale);
        return up;
    }

    private static Node Fireball(Node node, float scale)
    {
        var up = Flare(node, Heat, scale);
        var heart = new Vector3(0, 0, 0.5f * scale);
        // The delay of 0.14 seconds outlasts the flash's 0.11, so that soot does not cover the
        // flash.
        var smoke = Sprays.Puffs(Soot, 6, 9 * scale, 3.2f * scale, 2.2f) with
        {
            Cone = 75,
            Gravity = -0.4f,
            Delay = 0.14f,
        };
        var fire = Sprays.Flames(9, 12 * scale, 3 * scale, 0.8f) with
        {
            Cone = 85,
            Drag = 6,
            Gravity = -0.6f,
        };
        up.Emit("Smoke", smoke, heart);
        up.Emit("Fire", fire, heart);
        up.Emit("Embers", Sprays.Sparks(20, 22 * scale, 0.07f * scale) with { Cone = 80, Lifetime = (0.4f, 0.9f) });
        up.Emit("Rubble", Sprays.Chips(Color.Hex(0x38322C), 12, 12, 0.22f * scale) with { Lifetime = (0.8f, 1.4f) });
        return up;
    }

    /// <summary>
    /// Takes the node that Fireball returned, with the same scale so that the two match. A cone of
    /// 10, against 75 for the fireball's smoke, keeps the puffs in a pillar. Their 2.6 seconds are
    /// the longest lifetime set here, so a longer one must be checked against Seconds.
    /// </summary>
    private static void Column(Node up, float scale) => up.Emit(
        "Column",
        Sprays.Puffs(Soot, 7, 16 * scale, 2.6f * scale, 2.6f) with
        {
            Cone = 10,
            Colors = [Color.Hex(0xFFB040), Soot, Soot.WithAlpha(0.6f), Soot.WithAlpha(0.3f), Soot.WithAlpha(0)],
        });
}
