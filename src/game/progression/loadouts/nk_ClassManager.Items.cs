using VRK;

namespace Skirmline.Game;

// Stored as: the banner, the emote, the three boosters and the four perk slots.
public sealed partial class nk_ClassManager
{
    public const int PerkSlots = 4;

    /// <summary>The <see cref="CurrentSkill"/> of a player who has chosen none.</summary>
    public const int NoSkill = -1;

    private const int FirstBoosterField = 2;
    private const int FirstPerkField = FirstBoosterField + Booster.Count;

    /// <summary>The kill streak chosen for this match; it is not stored.</summary>
    public int CurrentSkill { get; set; }

    /// <summary>The chosen kill banner.</summary>
    public int CurrentMsgSlot { get; set; }

    public int CurrentEmoteSlot { get; set; }

    /// <summary>The matches left on each <see cref="Booster"/>.</summary>
    public int[] BoosterData { get; } = new int[Booster.Count];

    /// <summary>The <see cref="Perk"/> in each slot.</summary>
    public int[] Perks { get; } = new int[PerkSlots];

    public static string PackItems(int banner, int emote, int[] boosters, int[] perks) =>
        PackedText.Join(Separator, [banner, emote, .. boosters, .. perks]);

    /// <summary>Adds matches to a booster or uses some up, and saves; one that has run out stays as it is.</summary>
    public void SetBoosterData(int slot, int amount)
    {
        if (amount >= 0 || BoosterData[slot] > 0)
        {
            BoosterData[slot] += amount;
            SaveItemData();
        }
    }

    public bool IsPerkEnable(int ID) => Array.IndexOf(Perks, ID) >= 0;

    public void SaveItemData() =>
        BackendManager.UpdateItemKeyData(PackItems(CurrentMsgSlot, CurrentEmoteSlot, BoosterData, Perks));

    public void GetItemData()
    {
        var text = new PackedText(BackendManager.ItemKey, Separator);
        if (text.Count < FirstPerkField + PerkSlots)
        {
            return;
        }

        var data = nk_GameData.Instance;
        CurrentMsgSlot = IndexInto(data.AllKillBanner, text.Int(0));
        CurrentEmoteSlot = IndexInto(data.AllEmotes, text.Int(1));
        for (var i = 0; i < Booster.Count; i++)
        {
            BoosterData[i] = text.Int(FirstBoosterField + i);
        }

        for (var i = 0; i < PerkSlots; i++)
        {
            var perk = text.Int(FirstPerkField + i);
            Perks[i] = perk == Perk.LockedSlot ? perk : IndexInto(data.AllPerks, perk);
        }

        Booster_System.Instance?.SetUp();
    }

    private static int IndexInto<T>(IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count ? index : 0;
}
