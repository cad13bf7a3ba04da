using VRK;

namespace Skirmline.Game;

/// <summary>The lobby's weapon customiser: a weapon to turn, and a picker of barrels and camouflages.</summary>
public sealed class nk_CustomizerManager : Component
{
    public const int ListWindow = 0;
    public const int WeaponWindow = 1;
    public const int PickerWindow = 2;

    private const string PriceFormat = "0000";
    private const int EquipAction = 0;
    private const int BuyBarrelAction = 1;
    private const int BuyCamoAction = 2;

    public List<Node> MenuUI { get; } = [];

    /// <summary>Each is named as its item is, and has an <see cref="nk_Customizer"/> on its root.</summary>
    public IReadOnlyList<Template> AllCustom { get; set; } = [];

    /// <summary>Holds the weapon, and is shown only with one.</summary>
    public Node CustomizerPos { get; set; } = null!;

    /// <summary>Degrees per pixel of a sideways drag; a drag upwards turns a tenth as fast.</summary>
    public float RotateSpeed { get; set; }

    /// <summary>The tab that is pinned to the muzzle.</summary>
    public Widget BarrelHUD { get; set; } = null!;

    public Widget CamoHUD { get; set; } = null!;

    public Text InfoText { get; set; } = null!;

    public Text DescriptionText { get; set; } = null!;

    /// <summary>Equip, buy a barrel and buy a camouflage.</summary>
    public List<Node> InteractButtons { get; } = [];

    public ButtonList<nk_AttachmentInfoButton> AttachPanel { get; set; } = null!;

    public Camera m_Camera { get; set; } = null!;

    public Canvas UICanvas { get; set; } = null!;

    public MobileInputManager InputM { get; set; } = null!;

    public Checkout Checkout { get; set; } = null!;

    public nk_Customizer? CurrentCustomizer { get; private set; }

    /// <summary>The kind that the picker lists; none until a tab has been opened.</summary>
    public nk_AttachType? CurrentSlot { get; private set; }

    /// <summary>The position of the attachment in view.</summary>
    private int CacheAttachmentID => CurrentSlot is { } slot ? CurrentCustomizer?.Shown(slot) ?? 0 : 0;

    private nk_AttachInfo? CacheAttachmentInfo => CurrentSlot is { } slot
        ? CurrentCustomizer?.Attachments(slot).ElementAtOrDefault(CacheAttachmentID)
        : null;

    public Template? GetCustomizer(string t_active) => AllCustom.FirstOrDefault(weapon => weapon.Name == t_active);

    /// <summary>Shows the weapon of this name; any other name leaves nothing on show.</summary>
    public void Active_Custom(string t_active)
    {
        Clear();
        CurrentCustomizer = GetCustomizer(t_active)?.Instantiate(CustomizerPos).Require<nk_Customizer>();
        if (CurrentCustomizer is { } weapon)
        {
            weapon.Manager = this;
            weapon.Revert();
            CustomizerPos.SetActive(true);
            BarrelHUD.Node.SetActive(weapon.Attachments(nk_AttachType.Barrel).Count > 0);
            CamoHUD.Node.SetActive(weapon.Attachments(nk_AttachType.Camo).Count > 0);
        }
    }

    public void Clear()
    {
        CustomizerPos.SetActive(false);
        CurrentCustomizer?.Node.SetActive(false);
        CurrentCustomizer?.Node.Destroy();
        CurrentCustomizer = null;
        AttachPanel.Clear();
    }

    /// <summary>What is only tried on stays on until the weapon is shown anew.</summary>
    public void ChangeWindow(int id) => MenuUI.ShowOnly(id);

    /// <summary>Opens the picker; with no kind, the picker stays as it is.</summary>
    public void CustomizerChange(nk_AttachType? type)
    {
        if (CurrentCustomizer is null)
        {
            return;
        }

        CurrentSlot = type;
        if (type is { } kind)
        {
            ChangeAttachWindow(CurrentCustomizer.Attachments(kind), kind);
            UpdateInfo();
        }

        ChangeWindow(PickerWindow);
    }

    public void OnSelectAttachment(nk_AttachType typ, int ID)
    {
        CurrentCustomizer?.ChangeAttachment(typ, ID);
        UpdateInfo();
    }

    /// <summary>Equips the attachment in view.</summary>
    public void OnSelectItem()
    {
        if (CurrentSlot is { } slot)
        {
            CurrentCustomizer?.SetAttachment(slot, CacheAttachmentID);
            UpdateInfo();
        }
    }

    public void OpenPurchaseWindow()
    {
        if (CacheAttachmentInfo is { Name: not "" } info)
        {
            Checkout.Offer(info.Name, info.ProductKey, priceFormat: PriceFormat);
        }
    }

    protected override void OnEnable() => IAPManager.purchaseSucceededEvent += OnPurchaseSuccess;

    protected override void OnDisable() => IAPManager.purchaseSucceededEvent -= OnPurchaseSuccess;

    /// <summary>Whatever was bought, the open picker is built anew and shown.</summary>
    private void OnPurchaseSuccess(string productId) => CustomizerChange(CurrentSlot);

    private void ChangeAttachWindow(IReadOnlyList<nk_AttachInfo> list, nk_AttachType type)
    {
        AttachPanel.Clear();
        foreach (var (id, info) in list.Index().Where(entry => !entry.Item.CantPurchase))
        {
            AttachPanel.Add().Init(info, type, id, this);
        }
    }

    private void UpdateInfo()
    {
        if (CurrentCustomizer is { } weapon && CurrentSlot is { } slot && CacheAttachmentInfo is { } info)
        {
            (InfoText.Value, DescriptionText.Value) = (info.Name, info.Description);
            var equipped = weapon.isEquiped(slot, CacheAttachmentID);
            var buy = slot == nk_AttachType.Camo ? BuyCamoAction : BuyBarrelAction;
            InteractButtons.ShowOnly(info.Locked ? buy : equipped ? -1 : EquipAction);
            AttachPanel.ForEach(button => button.Refresh(weapon));
        }
    }
}
