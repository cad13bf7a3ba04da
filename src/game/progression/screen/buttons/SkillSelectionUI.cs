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

    /// <summary>Says what the player can do with a skill that he has.</summary>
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
        Price.Show(cacheInfo.ProductKey, forSale: !owned);
        StateText.Value = !owned ? "" : selects ? "Select" : "Owned";

        // The level is only shown: a skill below it can still be bought and chosen.
        LockedUI.SetActive(!reached);
        m_Button.Interactable = selects || !owned;
    }

    public void OnInteract() => Manager?.OnSelectSkill(cacheInfo.ID);
}
