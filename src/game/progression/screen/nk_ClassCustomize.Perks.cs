using VRK;

namespace Skirmline.Game;

// The perk slots.
public sealed partial class nk_ClassCustomize
{
    /// <summary>In gold.</summary>
    public const int PerkSlotPrice = 100;

    /// <summary>A row for each perk slot.</summary>
    public List<HudClassContent> PerksHUD { get; } = [];

    /// <summary>The marks of the perk slots, of which the open one's is shown.</summary>
    public List<Node> PerkSlotMarks { get; } = [];

    public HudClassContent? PerksDetailHUD { get; set; }

    public ButtonList<nk_ItemButton>? PerksPanel { get; set; }

    public Sprite? PerkSlotPicture { get; set; }

    /// <summary>The slot that the perk buttons fill.</summary>
    public int CurrentPerkSlot { get; private set; }

    /// <summary>Opens a perk slot, or offers one that has not been bought.</summary>
    public void OnSelectPerks(int m_Slot)
    {
        if (Store.Perks[m_Slot] == Perk.LockedSlot)
        {
            var price = new IAPCurrency(DBManager.Gold, PerkSlotPrice);
            Checkout.Ask($"PERK SLOT {m_Slot + 1}", PerkSlotPicture, price, () => OnPurchasePerk(m_Slot));
        }
        else
        {
            CurrentPerkSlot = m_Slot;
            ShowPerks();
        }
    }

    public void OnChangePerks(int m_ID)
    {
        if (Store.Perks[CurrentPerkSlot] != Perk.LockedSlot)
        {
            Store.Perks[CurrentPerkSlot] = m_ID;
            Store.SaveItemData();
            ShowPerks();
        }
    }

    /// <summary>Does not ask whether the slot is still to be bought.</summary>
    public void OnPurchasePerk(int slot) => Checkout.Charge(PerkSlotPrice, "NOT HAVE ENOUGH FUNDS!", () =>
    {
        (Store.Perks[slot], CurrentPerkSlot) = (Perk.None, slot);
        Store.SaveItemData();
        Checkout.Finish();
    });

    private void ShowPerks()
    {
        foreach (var (row, held) in PerksHUD.Zip(Store.Perks))
        {
            ShowPerk(row, held).ValueText.Value = held == Perk.LockedSlot ? "PURCHASE" : "EDIT";
        }

        if (PerksDetailHUD is not null)
        {
            var open = Store.Perks[CurrentPerkSlot];
            ShowPerk(PerksDetailHUD, open).ValueText.Value = PerkOf(open).Description;
        }

        PerkSlotMarks.ShowOnly(CurrentPerkSlot);
        PerksPanel?.ForEach(button => button.Refresh());
    }

    private static HudClassContent ShowPerk(HudClassContent row, int held)
    {
        (row.Icon.Sprite, row.WeaponNameText.Value) = (PerkOf(held).Icon, PerkOf(held).m_Name);
        row.Icon.Color = row.WeaponNameText.Color =
            held is Perk.None or Perk.LockedSlot ? GameData.DisactiveColor : GameData.ActiveColor;
        return row;
    }

    private static KillStreakInfo PerkOf(int held) => GameData.AllPerks[held == Perk.LockedSlot ? Perk.None : held];
}
