using VRK;

namespace Skirmline.Game;

// Kill streaks: the lobby sells them, and a match asks for one at the first spawn.
public sealed partial class nk_ClassCustomize
{
    /// <summary>The window of a match.</summary>
    public Node? SkillWindowRoot { get; set; }

    public ButtonList<SkillSelectionUI> SkillButtons { get; set; } = null!;

    public void ShowSkillWindow(bool active) => SkillWindowRoot?.SetActive(active && SkillButtons.Count > 0);

    public void OnSelectSkill(int ID)
    {
        if (GameData.AllKillStreaks[ID].ProductKey is var product && !IAPManager.IsUnlocked(product))
        {
            Checkout.Offer(product);
        }
        else if (RoomSettings is not null)
        {
            Store.CurrentSkill = ID;
            RoomSettings.RoomMenu.UIReferences.UpdateScoreStreak();
            ShowSkillWindow(false);
        }
    }

    private void ShowSkillButton()
    {
        var inMatch = RoomSettings is not null;
        var listed = GameData.AllKillStreaks.Where(skill => !inMatch || IAPManager.IsUnlocked(skill.ProductKey));
        SkillButtons.Clear();
        foreach (var skill in listed.OrderBy(skill => skill.UnlockLevel))
        {
            SkillButtons.Add().SetUp(skill, this, EnableSelection: inMatch);
        }

        ShowSkillWindow(false);
    }
}
