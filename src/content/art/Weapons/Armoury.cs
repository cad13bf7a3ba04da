namespace Skirmline.Art;

/// <summary>Every weapon of the game.</summary>
public static class Armoury
{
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
        Knives.Crescent,
        Grenades.Flash,
    ];

    /// <summary>The design of the item of that name; null for an item that is no weapon.</summary>
    public static WeaponDesign? Find(string name) => Weapons.FirstOrDefault(design => design.Name == name);
}
