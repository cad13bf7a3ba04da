using VRK;

namespace Skirmline.Game;

/// <summary>
/// The loadout screen, of the lobby and of a match's spawn menu. This file shows the loadouts; what only one of the two
/// scenes has is optional.
/// </summary>
public sealed partial class nk_ClassCustomize : Component
{
    /// <summary>In gold.</summary>
    public const int LoadOutPrice = 100;

    public nk_Lobby? Lobby { get; set; }

    public nk_CustomizerManager? CManager { get; set; }

    public nk_RoomSettings? RoomSettings { get; set; }

    public Checkout Checkout { get; set; } = null!;

    /// <summary>The rows of the summary.</summary>
    public Dictionary<LoadOutSlot, HudClassContent> SlotHUD { get; } = [];

    public ButtonList<nk_LoadoutButton> LoadOutPanel { get; set; } = null!;

    public Node LoadOutAddButton { get; set; } = null!;

    /// <summary>The current loadout, or the stock of something in it, may have changed.</summary>
    public Action? LoadOutShown { get; set; }

    private static nk_ClassManager Store => nk_ClassManager.Instance;

    private static nk_GameData GameData => nk_GameData.Instance;

    private static bool HasRoomForLoadOut => Store.LoadOutData.Count < nk_ClassManager.MaxLoadOutSlot;

    public void SetUp()
    {
        (CacheTextID, CacheEmoteID) = (Store.CurrentMsgSlot, Store.CurrentEmoteSlot);
        BuildLoadOutButtons();
        BuildItemButtons();
        ShowSkillButton();
        TakeCurrentClass();
        ShowBanner();
        ShowEmote();
        ShowPerks();
    }

    /// <summary>Shows the current loadout in the summary and on the soldier; in a match, to the others too.</summary>
    public void TakeCurrentClass()
    {
        foreach (var slot in SlotHUD.Keys)
        {
            ShowInSummary(EquippedIn(slot));
        }

        LoadOutPanel.ForEach(button => button.Refresh());
        Lobby?.Preview.ShowLoadOut();
        StopEmotePreview();
        RoomSettings?.UpdatePlayerArmor();
        LoadOutShown?.Invoke();
    }

    public void OnChangeClass(int ID)
    {
        Store.CurrentSlot = ID;
        TakeCurrentClass();
        SaveClass();
    }

    public void SaveClass() => Store.SaveClass();

    /// <summary>Whether an item is in the current loadout, in whatever slot.</summary>
    public bool isAlreadySelected(int id) => Store.GetCurrentLoadOut.Ids.Contains(id);

    /// <summary>Saves the loadouts, and shows an entry of a slot's list in that slot's row of the summary.</summary>
    public void ChangeSlotClass(LoadOutSlot slot, int listid)
    {
        SaveClass();
        ShowInSummary(GetSlotList(slot)[listid]);
    }

    /// <summary>Empties the summary; the loadout stays as it is.</summary>
    public void ResetClassHUD()
    {
        foreach (var (slot, row) in SlotHUD)
        {
            row.Show(icon: null, "None", EquippedIn(slot).IsStocked ? "00" : "");
        }
    }

    public void OnPurchaseLoadOut()
    {
        if (HasRoomForLoadOut)
        {
            Checkout.Charge(LoadOutPrice, "NOT HAVE ENOUGH FUNDS TO PURCHASE THIS", () =>
            {
                Store.AddNewLoadOutSlot();
                SaveClass();
                Checkout.Finish();
            });
        }
    }

    protected override void OnCreate()
    {
        Store.CurrentSkill = nk_ClassManager.NoSkill;
        CheckUnlock();
    }

    protected override void OnEnable()
    {
        Store.LoadOutsRead += SetUp;
        Checkout.Sold += OnSold;
        IAPManager.purchaseSucceededEvent += OnPurchaseSuccess;
    }

    protected override void OnDisable()
    {
        Store.LoadOutsRead -= SetUp;
        Checkout.Sold -= OnSold;
        IAPManager.purchaseSucceededEvent -= OnPurchaseSuccess;
    }

    private void ShowInSummary(ClassInfo entry) =>
        SlotHUD[entry.Slot].Show(entry.Info.GunIcon, entry.Title, entry.IsStocked ? entry.Stock : "");

    /// <summary>What gold buys here that is no product: a further loadout, or a perk slot.</summary>
    private void OnSold()
    {
        if (LoadOutPanel.Count != Store.LoadOutData.Count)
        {
            BuildLoadOutButtons();
        }

        ShowPerks();
    }

    /// <summary>
    /// A product of the lists, a banner or an emote unlocks what it is the key of; the lobby shows it all anew, a
    /// match only the summary.
    /// </summary>
    private void OnPurchaseSuccess(string productId)
    {
        var isOurs = SlotLists.SelectMany(list => list).Any(entry => entry.Info.ProductKey == productId)
            || GameData.AllKillBanner.Any(banner => banner.m_ProductKey == productId)
            || GameData.AllEmotes.Any(emote => emote.m_ProductKey == productId);
        if (!isOurs)
        {
            return;
        }

        CheckUnlock();
        TakeCurrentClass();
        if (CManager is null)
        {
            return;
        }

        BuildItemButtons();
        ShowList(CurrentWeaponSlot);
        ChangeEmotes(CacheEmoteID, PlayAnim: false);
        ChangeMsg(CacheTextID);
        if (CurrentWeaponInfo is not null)
        {
            UpdateDetailedInfo(GetListId(CurrentWeaponSlot, CurrentWeaponInfo.ID));
        }
    }

    /// <summary>Unlocks every entry whose key is now owned.</summary>
    private void CheckUnlock()
    {
        foreach (var entry in SlotLists.SelectMany(list => list).Where(entry => entry.isLocked))
        {
            entry.isLocked = !DBManager.isPurchased(entry.UnlockKey);
        }
    }

    private void BuildLoadOutButtons()
    {
        LoadOutPanel.Clear();
        for (var i = 0; i < Store.LoadOutData.Count; i++)
        {
            LoadOutPanel.Add().SetUp(i, this);
        }

        LoadOutAddButton.SetActive(HasRoomForLoadOut);
        LoadOutAddButton.MoveToLast();
    }
}
