using VRK;

namespace Skirmline.Game;

// The list of one slot, and the details of one of its entries.
public sealed partial class nk_ClassCustomize
{
    private const int BuyAction = 0;
    private const int EquipAction = 1;
    private const int CustomiseAction = 2;

    /// <summary>What each slot offers; at least one entry for each.</summary>
    public ILookup<LoadOutSlot, ClassInfo> SlotLists { get; set; } = null!;

    public ScrollList PanelWeaponList { get; set; } = null!;

    public ButtonList<nk_ClassInfoUI> cacheButton { get; set; } = null!;

    /// <summary>The entry's picture, name and stock.</summary>
    public HudClassContent EntryHUD { get; set; } = null!;

    public PriceLabel EntryPrice { get; set; } = null!;

    public HUDDetailContent DetailedHUD { get; set; } = null!;

    public HudGadgetContent DetailedGadgetHUD { get; set; } = null!;

    /// <summary>Buy, equip and, in the lobby, customise.</summary>
    public List<Node> InteractButtons { get; } = [];

    public LoadOutSlot CurrentWeaponSlot { get; private set; }

    public ClassInfo? CurrentWeaponInfo { get; private set; }

    /// <summary>The outfit of the lobby's soldier; none in a match.</summary>
    private SoldierArmorRender? SoldierModel => Lobby?.Preview.Outfit;

    public IReadOnlyList<ClassInfo> GetSlotList(LoadOutSlot slot) => [.. SlotLists[slot]];

    /// <summary>The position of an item in a slot's list; 0 when the list does not hold it.</summary>
    public int GetListId(LoadOutSlot slot, int id) =>
        SlotLists[slot].Index().FirstOrDefault(entry => entry.Item.ID == id).Index;

    public ClassInfo EquippedIn(LoadOutSlot slot) => GetSlotList(slot)[GetListId(slot, Store.GetCurrentLoadOut[slot])];

    /// <summary>Opens a slot's list on what is equipped.</summary>
    public void ShowDetailedInfo(LoadOutSlot slot)
    {
        ShowList(slot);
        CurrentWeaponInfo = EquippedIn(slot);
        ShowEntry();
    }

    /// <summary>Shows the entry at a position of the open list, without changing the loadout.</summary>
    public void UpdateDetailedInfo(int id)
    {
        CurrentWeaponInfo = GetSlotList(CurrentWeaponSlot)[id];
        ShowEntry();
    }

    /// <summary>Equips the entry in view, or offers it for sale.</summary>
    public void SelectWeapon()
    {
        if (CurrentWeaponInfo is { IsForSale: true })
        {
            Checkout.Offer(CurrentWeaponInfo.Info.ProductKey);
        }
        else if (CurrentWeaponInfo is not null)
        {
            Store.SetNewWeapon((int)CurrentWeaponSlot, CurrentWeaponInfo.ID);
            TakeCurrentClass();
            ShowEntry();
        }
    }

    /// <summary>Buys more of the grenade or of the heal kit that the current loadout holds.</summary>
    public void SetInGamePurchase(LoadOutSlot m_Slot)
    {
        var product = EquippedIn(m_Slot).Info.ProductKey;
        if (AllOptions.Instance.AskPurchaseConfirm)
        {
            Checkout.Offer(product);
        }
        else
        {
            Checkout.Buy(product);
        }
    }

    private void ShowList(LoadOutSlot slot)
    {
        (CurrentWeaponSlot, PanelWeaponList.Offset) = (slot, 0);
        cacheButton.Clear();
        for (var i = 0; i < SlotLists[slot].Count(); i++)
        {
            cacheButton.Add().GetInfo(i, this);
        }
    }

    private void ShowEntry()
    {
        if (CurrentWeaponInfo is not { } entry)
        {
            return;
        }

        (EntryHUD.Icon.Sprite, EntryHUD.WeaponNameText.Value) = (entry.Info.GunIcon, entry.Title);
        EntryHUD.ValueText.Value = entry.IsStocked ? $"In stock: {entry.Stock}"
            : entry.IsEquipped ? "Equipped" : entry.isLocked ? "Locked" : "Owned";
        EntryPrice.Show(entry.Info.ProductKey, entry.IsForSale);
        DetailedHUD.Root.SetActive(entry.IsWeapon);
        DetailedGadgetHUD.Root.SetActive(!entry.IsWeapon && entry.Slot != LoadOutSlot.Hair);
        DetailedHUD.Show(entry.Info);
        DetailedGadgetHUD.Show(entry);
        cacheButton.ForEach(row => row.Refresh());
        InteractButtons.ShowOnly(ActionFor(entry));
        Exhibit(entry);
    }

    private static int ActionFor(ClassInfo entry) => entry switch
    {
        { IsForSale: true } => BuyAction,
        { IsEquipped: false } => EquipAction,
        _ => IsCustomizeButtonActive(entry) ? CustomiseAction : -1,
    };

    private static bool IsCustomizeButtonActive(ClassInfo entry) =>
        entry.Slot is LoadOutSlot.Primary or LoadOutSlot.Secondary;

    /// <summary>In the lobby a weapon is shown by itself, and anything else on the soldier.</summary>
    private void Exhibit(ClassInfo entry)
    {
        CManager?.Active_Custom(entry.Info.Name);
        if (entry.IsWeapon)
        {
            Lobby?.DisableCharacter();
            return;
        }

        Lobby?.EnableCharacter();
        SoldierModel?.Wear(entry.Slot, entry.ID);
        if (entry.Slot == LoadOutSlot.Hair)
        {
            SoldierModel?.ReadHat(ItemIds.BareHead);
        }
    }

    private void MarkHealKit(string productId)
    {
        if (SlotLists[LoadOutSlot.Heal].Any(kit => kit.Info.ProductKey == productId))
        {
            DBManager.SetPurchase(DBManager.UnlockMarkerOf(productId), 1);
        }
    }
}
