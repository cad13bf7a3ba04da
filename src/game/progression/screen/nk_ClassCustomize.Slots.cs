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

    /// <summary>
    /// Opens a slot's list on what is equipped. The soldier is not dressed: he wears the loadout already. The weapon
    /// in the customiser changes for every slot but the hat and the hair.
    /// </summary>
    public void ShowDetailedInfo(LoadOutSlot slot)
    {
        ShowList(slot);
        CurrentWeaponInfo = EquippedIn(slot);
        ShowEntry();
        if (slot is not (LoadOutSlot.Hat or LoadOutSlot.Hair))
        {
            CManager?.Active_Custom(CurrentWeaponInfo.Info.Name);
        }

        ShowCharacter();
    }

    /// <summary>
    /// Shows the entry at a position of the open list, without changing the loadout: a weapon in the customiser,
    /// anything else on the soldier, whose other parts stay as they are.
    /// </summary>
    public void UpdateDetailedInfo(int id)
    {
        var entry = CurrentWeaponInfo = GetSlotList(CurrentWeaponSlot)[id];
        ShowEntry();
        if (entry.IsWeapon)
        {
            CManager?.Active_Custom(entry.Info.Name);
        }
        else
        {
            SoldierModel?.Wear(entry.Slot, entry.ID);
            ShowCharacter();
        }
    }

    /// <summary>Equips the entry in view, or offers it for sale.</summary>
    public void SelectWeapon()
    {
        if (CurrentWeaponInfo is { IsForSale: true })
        {
            Offer(CurrentWeaponInfo);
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
        var entry = EquippedIn(m_Slot);
        if (AllOptions.Instance.AskPurchaseConfirm)
        {
            Offer(entry);
        }
        else
        {
            Checkout.Buy(entry.Info.ProductKey);
        }
    }

    /// <summary>Whether an item in the loadout can be customised from the slot in view.</summary>
    public bool IsCustomizeButtonActive(GunType type) => type != GunType.Knife
        && !(type == GunType.Grenade && CurrentWeaponSlot is LoadOutSlot.Grenade or LoadOutSlot.Heal);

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
    }

    /// <summary>
    /// Buy for what is locked and for more stock of what is carried; customise for the rest of the loadout; equip
    /// for anything else. Buy also equips a grenade that the loadout lacks, as a grenade can be carried without stock.
    /// </summary>
    private int ActionFor(ClassInfo entry) => entry switch
    {
        { isLocked: true } => BuyAction,
        { IsEquipped: true, Info.Type: GunType.Grenade } when entry.IsStocked => BuyAction,
        { IsEquipped: false } => EquipAction,
        _ => IsCustomizeButtonActive(entry.Info.Type) ? CustomiseAction : -1,
    };

    private void ShowCharacter()
    {
        if (CurrentWeaponSlot >= LoadOutSlot.Heal)
        {
            Lobby?.EnableCharacter();
        }
    }

    /// <summary>
    /// Confirming a locked heal kit from its list marks it unlocked at once, before the backend answers, and whatever
    /// it answers.
    /// </summary>
    private void Offer(ClassInfo entry) => Checkout.Offer(entry.Info.Name, entry.Info.ProductKey, () =>
    {
        if (CurrentWeaponSlot == LoadOutSlot.Heal && entry.isLocked)
        {
            DBManager.SetPurchase(entry.UnlockKey, 1);
        }
    });
}
