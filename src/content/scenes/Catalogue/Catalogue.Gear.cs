/*
 * Tables the healing kits, the clothes and the causes of death that are not weapons, as items with
 * a number, a name and a slot. The numbers run without a gap from 20 to 61 through the kits and
 * the clothes, and each must stay unique. A line without a price or a protection keeps the default
 * of Item. Each call makes its items anew.
 */
using static Skirmline.Game.LoadOutSlot;
using static Skirmline.Scenes.Price;

namespace Skirmline.Scenes;

public static partial class Catalogue
{
    /// <summary>
    /// Each dearer kit heals more, and the upper two also protect. Their pack size keeps them out
    /// of the crates, because GameData offers only wares whose Pack is 0 as prizes.
    /// </summary>
    private static IEnumerable<Item> HealKits() =>
    [
        new(20, "Field Dressing", Heal, Coins(300)) { Regeneration = 20, Pack = 10 },
        new(21, "Medic Pouch", Heal, Coins(700)) { Regeneration = 30, Protection = 5, Pack = 10 },
        new(22, "Trauma Pack", Heal, Coins(1400)) { Regeneration = 45, Protection = 10, Pack = 10 },
    ];

    /// <summary>
    /// Each slot has at least one line without a price. The highest protections of the slots come
    /// to 8 + 4 + 3 + 12 + 4 + 4 = 35, with none from hair, while the unpriced clothes come to 10
    /// at most: 4 from the helmet and 6 from the chest rig.
    /// </summary>
    private static IEnumerable<Item> Outfits() =>
    [
        new(23, "Combat Helmet", Hat) { Protection = 4 },
        new(24, "Bare Head", Hat),
        new(25, "Patrol Cap", Hat, Coins(800)) { Protection = 4 },
        new(26, "Beret", Hat, Coins(2500)) { Protection = 5 },
        new(27, "Boonie Hat", Hat, Coins(1500)) { Protection = 4 },
        new(28, "Wool Cap", Hat, Coins(1200)) { Protection = 4 },
        new(29, "Assault Helmet", Hat, Coins(7000)) { Protection = 8 },

        new(30, "Crew Cut", Hair),
        new(31, "Shaved", Hair),
        new(32, "Mohawk", Hair, Coins(1500)),
        new(33, "Ponytail", Hair, Coins(600)),
        new(34, "Shaggy", Hair, Coins(600)),

        new(35, "Clean Face", Face),
        new(36, "Goggles", Face, Coins(900)) { Protection = 1 },
        new(37, "Shades", Face, Coins(1200)) { Protection = 1 },
        new(38, "Balaclava", Face, Coins(2000)) { Protection = 2 },
        new(39, "Respirator", Face, Coins(4000)) { Protection = 3 },
        new(40, "Ballistic Mask", Face, Gold(250)) { Protection = 4 },

        new(41, "Open Collar", Scarf),
        new(42, "Desert Wrap", Scarf, Coins(1000)) { Protection = 1 },
        new(43, "Bandana", Scarf, Coins(700)) { Protection = 1 },
        new(44, "Winter Scarf", Scarf, Coins(1600)) { Protection = 2 },
        new(45, "Neck Guard", Scarf, Coins(4500)) { Protection = 3 },

        new(46, "Chest Rig", Body) { Protection = 6 },
        new(47, "Plate Carrier", Body, Coins(5000)) { Protection = 10 },
        new(48, "Field Jacket", Body, Coins(1800)) { Protection = 7 },
        new(49, "Scout Harness", Body, Coins(1400)) { Protection = 6 },
        new(50, "Arctic Parka", Body, Coins(3200)) { Protection = 8 },
        new(51, "Heavy Plate", Body, Coins(14000)) { Protection = 12 },

        new(52, "Patches", Shoulder),
        new(53, "Light Pads", Shoulder, Coins(1500)) { Protection = 2 },
        new(54, "Radio Mount", Shoulder, Coins(1000)) { Protection = 1 },
        new(55, "Shell Straps", Shoulder, Coins(2200)) { Protection = 2 },
        new(56, "Pauldrons", Shoulder, Coins(6000)) { Protection = 4 },

        new(57, "Fatigues", Lower),
        new(58, "Cargo Trousers", Lower, Coins(900)) { Protection = 1 },
        new(59, "Knee Guards", Lower, Coins(2400)) { Protection = 2 },
        new(60, "Arctic Trousers", Lower, Coins(2000)) { Protection = 2 },
        new(61, "Armoured Greaves", Lower, Coins(6500)) { Protection = 4 },
    ];

    /// <summary>Causes of death that are in the list for their icons' sake.</summary>
    private static IEnumerable<Item> Causes() =>
    [
        new(ItemIds.Bomb, "Bomb", Slot: null),
        new(ItemIds.AirDrop, "Air Drop", Slot: null) { Icon = SupplyCrateModel.Icon },
    ];
}
