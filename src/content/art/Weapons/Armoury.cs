namespace Skirmline.Art;

/// <summary>Every weapon of the game.</summary>
public static class Armoury
{
    /// <summary>In the order of the item list, so that an item's id is its index.</summary>
    public static readonly IReadOnlyList<WeaponDesign> Weapons =
    [
        AssaultRifles.Kestrel,
        Pistols.Warden,
        SubmachineGuns.Hornet,
        Grenades.Frag,
        Grenades.Tempest,
        Knives.Field,
        AssaultRifles.Bulwark,
        AssaultRifles.Vesper,
        SubmachineGuns.Gnat,
        HeavyWeapons.Anvil,
        AssaultRifles.Triad,
        HeavyWeapons.Breaker,
        ScopedRifles.Heron,
        ScopedRifles.Lancet,
        Pistols.Magistrate,
        Pistols.Flicker,
        HeavyWeapons.Mortise,
        Equipment.Bomb,
        Knives.Talon,
        Grenades.Flash,
    ];
}
