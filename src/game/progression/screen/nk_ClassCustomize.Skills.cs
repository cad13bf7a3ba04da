using VRK;

namespace Skirmline.Game;

// Kill streaks: the lobby sells them, and a match asks for one at the first spawn.
public sealed partial class nk_ClassCustomize
{
    /// <summary>The window of a match.</summary>
    public Node? SkillWindowRoot { get; set; }

    public ButtonList<SkillSelectionUI> SkillPanel { get; set; } = null!;

    public void ShowSkillWindow(bool active) => SkillWindowRoot?.SetActive(active && SkillPanel.Count > 0);

    public void OnSelectSkill(int ID)
    {
        if (GameData.AllKillStreaks[ID] is var skill && !IAPManager.IsUnlocked(skill.ProductKey))
        {
            Checkout.Offer(skill.m_Name, skill.ProductKey);
        }
        else if (RoomSettings is not null)
        {
            Store.CurrentSkill = ID;
            RoomSettings.RoomMenu.UIReferences.UpdateScoreStreak();
            ShowSkillWindow(false);
        }
    }

    private static int SortByUnlock(KillStreakInfo a, KillStreakInfo b) => a.UnlockLevel - b.UnlockLevel;

    /// <summary>The rows are made once for the screen; a purchase refreshes its own row.</summary>
    private void ShowSkillButton()
    {
        var inMatch = RoomSettings is not null;
        var listed = GameData.AllKillStreaks.Where(skill => !inMatch || IAPManager.IsUnlocked(skill.ProductKey));
        if (SkillPanel.Count == 0)
        {
            foreach (var skill in listed.Order(Comparer<KillStreakInfo>.Create(SortByUnlock)))
            {
                SkillPanel.Add().SetUp(skill, this, EnableSelection: inMatch);
            }
        }

        ShowSkillWindow(false);
    }
}
