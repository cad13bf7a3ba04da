namespace Skirmline.Art;

/// <summary>The clips that the firing range needs of a weapon beyond those of its handling.</summary>
public static class RangeMoves
{
    /// <summary>The node in the left hand that a throw shows.</summary>
    public const string GrenadeName = "Grenade";

    /// <summary>Seconds from the start of a throw to the release.</summary>
    public const float Release = 0.5f;

    private const float ThrowSeconds = 0.85f;

    /// <summary>A thrust that lands after so many seconds.</summary>
    public static Clip Strike(WeaponDesign design, float lands) => new Choreography(design, "Strike", lands * 2.5f)
        .At(0.2f, Ease.Out).Weapon(new(40, 10, -50), new(-8, 14, -18))
        .At(0.4f, Ease.In).Weapon(new(-90, 55, 170), new(-6, -52, 48))
        .At(0.52f).At(1).Rest();

    /// <summary>The left hand throws, having put away what it holds, if anything.</summary>
    public static Clip Throw(WeaponDesign design, string? held = null)
    {
        var eye = -design.Stance.Hip.Position;
        var move = new Choreography(design, "Throw", ThrowSeconds);
        Swap(move.At(0.18f).Left(eye, new(-200, -330, 460), new(10, 20, 0)), toGrenade: true)
            .At(0.42f, Ease.Out).Left(eye, new(-200, -20, 540), new(-35, 15, 10))
            .At(Release / ThrowSeconds, Ease.In).Left(eye, new(-80, -10, 740), new(25, 10, -10))
            .Show(GrenadeName, false)
            .At(0.8f).Left(eye, new(-120, -340, 520), new(50, 10, -10));
        return Swap(move, toGrenade: false).At(1).Rest();

        Choreography Swap(Choreography pose, bool toGrenade) =>
            (held is null ? pose : pose.Show(held, !toGrenade)).Show(GrenadeName, toGrenade);
    }

    /// <summary>A glance at the weapon's flank.</summary>
    public static Clip Fidget(WeaponDesign design) => new Choreography(design, "Fidget", 2.6f)
        .At(0.35f).Weapon(new(-4, 8, 6), new(-2, -5, -9))
        .At(0.65f).Weapon(new(2, -3, 0), new(1, 1, 3))
        .At(1).Rest();

    /// <summary>One loop of a weapon and its magazine shaking.</summary>
    public static Clip Shudder(WeaponDesign design, float seconds, float millimetres) =>
        new Choreography(design, "Shudder", seconds)
            .At(0.3f).Weapon(new Vector3(0.4f, 0.5f, -1) * millimetres, default)
            .Magazine(default, new(0, 0, millimetres))
            .At(0.7f).Weapon(new Vector3(-0.4f, -0.3f, 0) * millimetres, default).Magazine(default)
            .At(1).Rest();

    /// <summary>A heavy shot that leaves the action closed.</summary>
    public static Clip Buck(WeaponDesign design) => new Choreography(design, "Buck", 0.32f)
        .At(0.14f, Ease.Out).Weapon(new(0, 0, -45), new(-4.5f, 0, 2)).At(1).Rest();

    /// <summary>A change of magazine after which the action is not worked.</summary>
    public static Clip TopUp(WeaponDesign design) =>
        ((MagazineHandling)design.Handling).ChangeMagazine(design).At(0.85f).Rest();

    public static Clip Bolt(WeaponDesign design) =>
        BoltHandling.Cycle(new Choreography(design, "Bolt", 0.9f), design, from: 0);

    public static Clip Pump(WeaponDesign design) =>
        PumpHandling.Pump(new Choreography(design, "Pump", 0.5f), from: 0, ejects: false);

    /// <summary>Brings a pump gun back from being loaded.</summary>
    public static Clip Shoulder(WeaponDesign design) =>
        PumpHandling.Fetch(new Choreography(design, "Shoulder", 0.35f), design).At(1).Rest();
}
