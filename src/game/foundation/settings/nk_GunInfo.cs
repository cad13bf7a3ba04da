namespace Skirmline.Game;

/// <summary>
/// An entry of the item list: a weapon, a heal kit or a piece of outfit. The list hands out the entry itself; a weapon
/// whose figures change takes a <see cref="Copy"/>.
/// </summary>
public sealed class nk_GunInfo
{
    /// <summary>Shown to players, and the item's identity in the kill feed and the weapon scores.</summary>
    public string Name { get; set; } = "";

    /// <summary>The product that unlocks the item, or counts its stock; empty for a free item.</summary>
    public string ProductKey { get; set; } = "";

    public GunType Type { get; set; } = GunType.Machinegun;

    /// <summary>For a heal kit, its speed of regeneration.</summary>
    public int HeadDamage { get; set; }

    /// <summary>For a heal kit, the health it adds; for a piece of outfit, its armour.</summary>
    public int Damage { get; set; }

    /// <summary>What is left of <see cref="Damage"/> at <see cref="Range"/>.</summary>
    public int MinDamage { get; set; }

    public int LegDamage { get; set; }

    /// <summary>Seconds between two shots.</summary>
    public float FireRate { get; set; } = 0.1f;

    /// <summary>As shown in the loadout screen, 0 to 100.</summary>
    public int DetailFireRate { get; set; } = 50;

    /// <summary>The distance up to which the full damage applies.</summary>
    public int MinRange { get; set; }

    /// <summary>Where the fall-off ends; also the distance from which bots fire.</summary>
    public int Range { get; set; }

    /// <summary>As shown in the loadout screen, 0 to 100.</summary>
    public int Accuracy { get; set; }

    public float Weight { get; set; }

    public float KickBackAmount { get; set; }

    public float KickSideAmount { get; set; }

    public float ShakeAmount { get; set; } = 1;

    public Vector2 recoilPerShotMin { get; set; }

    public Vector2 recoilPerShotMax { get; set; }

    /// <summary>The first-person weapon.</summary>
    public Template? FPSPrefab { get; set; }

    /// <summary>What lies in the world once the weapon is thrown.</summary>
    public Template? PickUpPrefab { get; set; }

    /// <summary>What the loadout screen's soldier holds.</summary>
    public Template? GunHandPrefab { get; set; }

    public Sprite? GunIcon { get; set; }

    /// <summary>The pool name of the weapon's projectile; empty for a weapon that hits at once.</summary>
    public string Projectile { get; set; } = "";

    public nk_GunInfo Copy() => (nk_GunInfo)MemberwiseClone();
}
