/*
 * Keeps a loadout's item ids in one array indexed by the numeric value of LoadOutSlot, which is
 * also the order nk_ClassManager stores them in; the named properties and the indexer return
 * references into that array, so assigning through them edits the loadout in place.
 */
namespace Skirmline.Game;

/// <summary>A loadout: an item id for each <see cref="LoadOutSlot"/>.</summary>
public sealed class LoadOutInfo
{
    public const int SlotCount = 12;

    private readonly int[] ids = [0, 1, 5, 3, 3, 5, 3, 3, 3, 3, 3, 3];

    public IReadOnlyList<int> Ids => ids;

    public ref int PrimaryID => ref this[LoadOutSlot.Primary];

    public ref int SecondaryID => ref this[LoadOutSlot.Secondary];

    public ref int MeleeID => ref this[LoadOutSlot.Melee];

    public ref int GrenadeID => ref this[LoadOutSlot.Grenade];

    public ref int HealID => ref this[LoadOutSlot.Heal];

    public ref int HatID => ref this[LoadOutSlot.Hat];

    public ref int HairID => ref this[LoadOutSlot.Hair];

    public ref int FaceID => ref this[LoadOutSlot.Face];

    public ref int ScarfID => ref this[LoadOutSlot.Scarf];

    public ref int BodyID => ref this[LoadOutSlot.Body];

    public ref int ShoulderID => ref this[LoadOutSlot.Shoulder];

    public ref int LowerID => ref this[LoadOutSlot.Lower];

    public ref int this[LoadOutSlot slot] => ref ids[(int)slot];

    public LoadOutInfo Copy()
    {
        // The ids are copied into the new object's own array, so editing a loadout made from
        // DefaultInfo leaves the default unchanged.
        var copy = new LoadOutInfo();
        ids.CopyTo(copy.ids, 0);
        return copy;
    }
}
