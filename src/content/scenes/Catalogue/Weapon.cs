namespace Skirmline.Scenes;

/// <summary>A weapon's line of the item list.</summary>
public sealed record Weapon(int Id, string Name, LoadOutSlot? Slot, GunType Type, Price Price = default)
    : Item(Id, Name, Slot, Price)
{
    /// <summary>The rate at which the loadout screen's bar is full.</summary>
    private const float FastestRoundsPerMinute = 1100;

    /// <summary>The look recoil acts every frame until it has died away, which takes about this many.</summary>
    private const float RecoilFrames = 10;

    private const float KickPerDegree = 0.9f;
    private const float SidewaysShare = 0.4f;

    /// <summary>Of one round, or of one pellet; <c>Far</c> is what is left at the end of the fall-off.</summary>
    public (int Head, int Body, int Leg, int Far) Damage { get; init; }

    /// <summary>In metres: full damage up to <c>Near</c>.</summary>
    public (int Near, int Far) Range { get; init; }

    /// <summary>Shots, bursts or swings.</summary>
    public float PerMinute { get; init; }

    /// <summary>As shown, 0 to 100.</summary>
    public int Accuracy { get; init; }

    /// <summary>The metres per second that it takes off a walk.</summary>
    public float Weight { get; init; }

    /// <summary>The degrees by which one shot lifts the aim.</summary>
    public float Recoil { get; init; }

    /// <summary>The name of its projectile's pool.</summary>
    public string Projectile { get; init; } = "";

    public WeaponDesign Design { get; } =
        Armoury.Find(Name) ?? throw new ArgumentException($"The armoury has no design named {Name}.");

    public bool IsLauncher => Projectile == Catalogue.LauncherPool;

    public bool IsThrown => Type == GunType.Grenade && !IsLauncher;

    /// <summary>It has a muzzle.</summary>
    public bool IsFirearm => Type != GunType.Knife && !IsThrown;

    public override nk_GunInfo ToInfo()
    {
        var info = base.ToInfo();
        (info.Type, info.Accuracy, info.Weight, info.Projectile) = (Type, Accuracy, Weight, Projectile);
        (info.HeadDamage, info.Damage, info.LegDamage, info.MinDamage) = Damage;
        (info.MinRange, info.Range) = Range;
        info.FireRate = 60 / PerMinute;
        info.DetailFireRate = Maths.RoundToInt(100 * PerMinute / FastestRoundsPerMinute);

        // X of a recoil pitches the view, upwards when negative; Y turns it.
        var lift = Recoil / RecoilFrames;
        info.recoilPerShotMin = new Vector2(-1.2f * lift, -SidewaysShare * lift);
        info.recoilPerShotMax = new Vector2(-0.8f * lift, SidewaysShare * lift);
        info.KickBackAmount = Recoil * KickPerDegree;
        info.KickSideAmount = info.KickBackAmount * SidewaysShare;
        info.ShakeAmount = Math.Clamp(0.5f + (0.3f * Recoil), 0.6f, 1.5f);
        (info.FPSPrefab, info.PickUpPrefab, info.GunHandPrefab) = WeaponTemplates.Of(this);
        return info;
    }
}
