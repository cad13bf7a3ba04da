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

    public ButtonList<nk_LoadoutButton> LoadOutButtons { get; set; } = null!;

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
        foreach (var (slot, row) in SlotHUD)
        {
            var entry = EquippedIn(slot);
            (row.Icon.Sprite, row.WeaponNameText.Value) = (entry.Info.GunIcon, entry.Title);
            row.ValueText.Value = entry.IsStocked ? entry.Stock : "";
        }

        LoadOutButtons.ForEach(button => button.Refresh());
        Lobby?.Preview.ShowLoadOut();
        StopEmotePreview();
        RoomSettings?.UpdatePlayerArmor();
        LoadOutShown?.Invoke();
    }

    public void OnChangeClass(int ID)
    {
        Store.CurrentSlot = ID;
        TakeCurrentClass();
        Store.SaveClass();
    }

    public void OnPurchaseLoadOut()
    {
        if (HasRoomForLoadOut)
        {
            Checkout.Charge(LoadOutPrice, "NOT HAVE ENOUGH FUNDS TO PURCHASE THIS", () =>
            {
                Store.AddNewLoadOutSlot();
                Store.SaveClass();
                Checkout.Finish();
            });
        }
    }

    protected override void OnCreate() => Store.CurrentSkill = nk_ClassManager.NoSkill;

    protected override void OnEnable()
    {
        Store.LoadOutsRead += SetUp;
        Checkout.Sold += OnSold;
        IAPManager.purchaseSucceededEvent += MarkHealKit;
    }

    protected override void OnDisable()
    {
        Store.LoadOutsRead -= SetUp;
        Checkout.Sold -= OnSold;
        IAPManager.purchaseSucceededEvent -= MarkHealKit;
    }

    private void OnSold()
    {
        if (LoadOutButtons.Count != Store.LoadOutData.Count)
        {
            BuildLoadOutButtons();
        }

        TakeCurrentClass();
        SkillButtons.ForEach(button => button.Refresh());
        ChangeMsg(CacheTextID);
        ChangeEmotes(CacheEmoteID, PlayAnim: false);
        ShowPerks();
        if (PanelWeaponList.Widget.IsShown)
        {
            ShowEntry();
        }
    }

    private void BuildLoadOutButtons()
    {
        LoadOutButtons.Clear();
        for (var i = 0; i < Store.LoadOutData.Count; i++)
        {
            LoadOutButtons.Add().SetUp(i, this);
        }

        LoadOutAddButton.SetActive(HasRoomForLoadOut);
        LoadOutAddButton.MoveToLast();
    }
}
