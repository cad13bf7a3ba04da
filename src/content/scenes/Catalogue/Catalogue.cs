using VRK;

namespace Skirmline.Scenes;

/// <summary>
/// Everything that a player can have, and what it costs. The game's settings, its product table and the backend's
/// catalogue are all made from these tables. A match of ten minutes pays about 3,500 coins and as much experience.
/// </summary>
public static partial class Catalogue
{
    /// <summary>By id.</summary>
    public static IReadOnlyList<Item> Items { get; } =
    [
        .. new[] { Primaries(), Secondaries(), OtherWeapons(), HealKits(), Outfits(), Causes() }
            .SelectMany(shelf => shelf)
            .OrderBy(item => item.Id)
            .Select(item => item with { Icon = item.Icon ?? IconOf(item) }),
    ];

    /// <summary>The gun game's ladder, as item ids: from a pistol through the easy weapons to the hard ones.</summary>
    public static IReadOnlyList<int> GunGameOrder { get; } =
    [
        .. "Warden Gnat Hornet Kestrel Bulwark Anvil Triad Breaker Lancet Magistrate".Split(' ')
            .Select(name => ItemNamed(name).Id),
    ];

    public static IEnumerable<Ware> Sold =>
        Items.Concat<Ware>(Streaks).Concat(Banners).Concat(Emotes).Concat(Barrels).Concat(Camouflages)
            .Where(ware => ware.IsSold);

    /// <summary>What a slot offers, starting with its default.</summary>
    public static IEnumerable<Item> ItemsFor(LoadOutSlot slot) => Items.Where(item => item.Slot == slot);

    public static Item ItemNamed(string name) => Items.First(item => item.Name == name);

    public static LoadOutInfo DefaultLoadOut()
    {
        var loadout = new LoadOutInfo();
        foreach (var slot in Enum.GetValues<LoadOutSlot>())
        {
            loadout[slot] = ItemsFor(slot).First().Id;
        }

        return loadout;
    }

    public static IReadOnlyList<IAPGroup> Products() =>
    [
        .. Sold.GroupBy(ware => ware.Kind, ware => ware.ToProduct())
            .Select(shelf => new IAPGroup(shelf.Key, shelf.Key, [.. shelf])),
    ];

    private static Sprite IconOf(Item item) => Armoury.Find(item.Name)?.Icon ?? Wardrobe.Piece(item.Id).Icon;
}
