/*
 * Catalogues the soldier's wearable pieces and heal kits, and answers which piece has an id, which
 * pieces a slot offers and which joints a slot's piece belongs to. Pieces is the single table
 * behind both lookups, which scan it in order, so its order and its ids carry meaning. Ensembles
 * refers to the same ids as bare numbers, one for each of eight slots, in the order hat, hair,
 * face, scarf, body, shoulder, lower, bag. Nothing here checks those numbers, so a wrong one shows
 * up only when it is looked up.
 */
namespace Skirmline.Art;

/// <summary>Every heal kit and outfit piece by item id; the first of each slot is its default.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Ids run from 20 to 61 without a gap, but lookups compare the Id and not the index, so rows
    /// may move between slots' groups freely. Within a slot the first row counts as the default:
    /// putting Patrol Cap above Combat Helmet would change the default hat. Changing an id also
    /// means changing it in Ensembles.
    /// </summary>
    public static readonly IReadOnlyList<OutfitPiece> Pieces =
    [
        new(20, OutfitSlot.Bag, "Field Dressing", HealKits.OnBelt(HealKits.FieldDressing)),
        new(21, OutfitSlot.Bag, "Medic Pouch", HealKits.OnBelt(HealKits.MedicPouch)),
        new(22, OutfitSlot.Bag, "Trauma Pack", HealKits.OnBelt(HealKits.TraumaPack)),
        new(23, OutfitSlot.Hat, "Combat Helmet", Hats.CombatHelmet),
        new(24, OutfitSlot.Hat, "Bare Head", Hats.Earpiece),
        new(25, OutfitSlot.Hat, "Patrol Cap", Hats.PatrolCap),
        new(26, OutfitSlot.Hat, "Beret", Hats.Beret),
        new(27, OutfitSlot.Hat, "Boonie Hat", Hats.Boonie),
        new(28, OutfitSlot.Hat, "Wool Cap", Hats.WoolCap),
        new(29, OutfitSlot.Hat, "Assault Helmet", Hats.AssaultHelmet),
        new(30, OutfitSlot.Hair, "Crew Cut", Hairs.CrewCut),
        new(31, OutfitSlot.Hair, "Shaved", Hairs.Shaved),
        new(32, OutfitSlot.Hair, "Mohawk", Hairs.Mohawk),
        new(33, OutfitSlot.Hair, "Ponytail", Hairs.Ponytail),
        new(34, OutfitSlot.Hair, "Shaggy", Hairs.Shaggy),
        new(35, OutfitSlot.Face, "Clean Face", Faces.Clean),
        new(36, OutfitSlot.Face, "Goggles", Faces.Goggles),
        new(37, OutfitSlot.Face, "Shades", Faces.Shades),
        new(38, OutfitSlot.Face, "Balaclava", Faces.Balaclava),
        new(39, OutfitSlot.Face, "Respirator", Faces.Respirator),
        new(40, OutfitSlot.Face, "Ballistic Mask", Faces.BallisticMask),
        new(41, OutfitSlot.Scarf, "Open Collar", Scarves.OpenCollar),
        new(42, OutfitSlot.Scarf, "Desert Wrap", Scarves.DesertWrap),
        new(43, OutfitSlot.Scarf, "Bandana", Scarves.Bandana),
        new(44, OutfitSlot.Scarf, "Winter Scarf", Scarves.Winter),
        new(45, OutfitSlot.Scarf, "Neck Guard", Scarves.NeckGuard),
        new(46, OutfitSlot.Body, "Chest Rig", Tops.ChestRig),
        new(47, OutfitSlot.Body, "Plate Carrier", Tops.PlateCarrier),
        new(48, OutfitSlot.Body, "Field Jacket", Tops.FieldJacket),
        new(49, OutfitSlot.Body, "Scout Harness", Tops.ScoutHarness),
        new(50, OutfitSlot.Body, "Arctic Parka", Tops.ArcticParka),
        new(51, OutfitSlot.Body, "Heavy Plate", Tops.HeavyPlate),
        new(52, OutfitSlot.Shoulder, "Patches", Shoulders.Patches),
        new(53, OutfitSlot.Shoulder, "Light Pads", Shoulders.LightPads),
        new(54, OutfitSlot.Shoulder, "Radio Mount", Shoulders.RadioMount),
        new(55, OutfitSlot.Shoulder, "Shell Straps", Shoulders.ShellStraps),
        new(56, OutfitSlot.Shoulder, "Pauldrons", Shoulders.Pauldrons),
        new(57, OutfitSlot.Lower, "Fatigues", Trousers.Fatigues),
        new(58, OutfitSlot.Lower, "Cargo Trousers", Trousers.Cargo),
        new(59, OutfitSlot.Lower, "Knee Guards", Trousers.KneeGuards),
        new(60, OutfitSlot.Lower, "Arctic Trousers", Trousers.Arctic),
        new(61, OutfitSlot.Lower, "Armoured Greaves", Trousers.Greaves),
    ];

    /// <summary>Pieces that go well together, for bots and displays.</summary>
    public static readonly IReadOnlyList<int[]> Ensembles =
    [
        [23, 30, 35, 41, 46, 52, 57, 20],
        [29, 31, 36, 45, 47, 54, 59, 21],
        [27, 34, 37, 42, 49, 55, 58, 20],
        [28, 33, 38, 44, 50, 53, 60, 21],
        [29, 31, 40, 45, 51, 56, 61, 22],
        [26, 30, 35, 41, 48, 52, 59, 20],
        [24, 32, 39, 43, 49, 56, 61, 22],
        [25, 33, 37, 43, 46, 54, 58, 21],
    ];

    /// <summary>
    /// Scans for the first match, so a duplicated id would hide the later row. An unknown id throws
    /// InvalidOperationException and never gives null.
    /// </summary>
    public static OutfitPiece Piece(int id) => Pieces.First(piece => piece.Id == id);

    /// <summary>
    /// Filters lazily and keeps table order, so the first result is the slot's default. A slot
    /// without rows gives an empty sequence.
    /// </summary>
    public static IEnumerable<OutfitPiece> In(OutfitSlot slot) => Pieces.Where(piece => piece.Slot == slot);

    /// <summary>
    /// Hat, hair and face share the fallback to the head, and so would a newly added slot until it
    /// gets an arm of its own. Paired limbs list left before right.
    /// </summary>
    internal static Joint[] JointsOf(OutfitSlot slot) => slot switch
    {
        OutfitSlot.Scarf or OutfitSlot.Body => [Joint.Chest],
        OutfitSlot.Shoulder => [Joint.LeftArm, Joint.RightArm],
        OutfitSlot.Lower => [Joint.Hips, Joint.LeftThigh, Joint.RightThigh, Joint.LeftShin, Joint.RightShin],
        OutfitSlot.Bag => [Joint.Hips],
        _ => [Joint.Head],
    };
}
