using VRK;

namespace Skirmline.Game;

/// <summary>A kill streak: in the lobby a card that sells it, in a match one that chooses it.</summary>
public sealed class SkillSelectionUI : Component
{
    private KillStreakInfo cacheInfo = new();
    private nk_ClassCustomize? Manager;
    private bool selects;

    public Text NameText { get; set; } = null!;

    public Text DescriptionText { get; set; } = null!;

    public Image IconPreview { get; set; } = null!;

    public PriceLabel Price { get; set; } = null!;

    /// <summary>What a press does: buy in the lobby what the player lacks, choose in a match.</summary>
    public Text StateText { get; set; } = null!;

    public Node LockedUI { get; set; } = null!;

    public Text LockedText { get; set; } = null!;

    public Button m_Button { get; set; } = null!;

    public void SetUp(KillStreakInfo Info, nk_ClassCustomize ClassManager, bool EnableSelection)
    {
        (cacheInfo, Manager, selects) = (Info, ClassManager, EnableSelection);
        (NameText.Value, DescriptionText.Value, IconPreview.Sprite) = (Info.m_Name, Info.Description, Info.Icon);
        LockedText.Value = $"Unlocks on Level {Info.UnlockLevel}";
        Refresh();
    }

    public void Refresh()
    {
        var owned = IAPManager.IsUnlocked(cacheInfo.ProductKey);
        var reached = nk_LevelManager.Instance.GetLevelID() >= cacheInfo.UnlockLevel;

        // A skill that is had shows its price all the same, but in a match, where a press chooses it.
        Price.Show(cacheInfo.ProductKey, forSale: !(selects && owned));
        StateText.Value = !owned ? "Buy" : selects ? "Select" : "";

        // The level is only shown: a skill below it can still be bought and chosen.
        LockedUI.SetActive(!reached);
        m_Button.Interactable = selects || !owned;
    }

    public void OnInteract() => Manager?.OnSelectSkill(cacheInfo.ID);

    /// <summary>A purchase of this skill turns its buy button off.</summary>
    public void OnPurchaseCheck(string product)
    {
        if (product == cacheInfo.ProductKey)
        {
            Refresh();
        }
    }

    protected override void OnEnable() => IAPManager.purchaseSucceededEvent += OnPurchaseCheck;

    protected override void OnDisable() => IAPManager.purchaseSucceededEvent -= OnPurchaseCheck;
}
