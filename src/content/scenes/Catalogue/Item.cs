namespace Skirmline.Scenes;

/// <summary>A line of the item list.</summary>
/// <param name="Id">Its place in the list, which stored loadouts refer to.</param>
/// <param name="Slot">Where a loadout holds it; none for an item that no player chooses.</param>
public record Item(int Id, string Name, LoadOutSlot? Slot, Price Price = default)
    : Ware(Slot?.ToString() ?? "Special", Name, Price)
{
    /// <summary>The health or armour that it adds to its wearer.</summary>
    public int Protection { get; init; }

    /// <summary>Health per second while a heal kit works.</summary>
    public int Regeneration { get; init; }

    /// <summary>A heal kit is used up as a grenade is, and the loadout screen treats the two alike.</summary>
    public virtual nk_GunInfo ToInfo() => new()
    {
        Type = Slot == LoadOutSlot.Heal ? GunType.Grenade : default,
        Name = Name,
        ProductKey = ProductKey,
        GunIcon = Icon,
        Damage = Protection,
        HeadDamage = Regeneration,
    };
}
