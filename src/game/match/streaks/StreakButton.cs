/*
 * SetUp binds the button to one streak, and OnSelect passes that id to the KillStreakManager if
 * CanUseStreak allows it.
 */
namespace Skirmline.Game;

/// <summary>Calls the chosen kill streak, and is gone until the HUD offers it again.</summary>
public sealed class StreakButton : Component
{
    public Text m_StreakName { get; set; } = null!;

    public Image Icon { get; set; } = null!;

    public nk_UIReferences UI { get; set; } = null!;

    public int m_ID { get; private set; }

    public void SetUp(int id, nk_UIReferences ui)
    {
        var streak = nk_GameData.Instance.AllKillStreaks[id];
        (m_ID, UI, m_StreakName.Value, Icon.Sprite) = (id, ui, streak.m_Name, streak.Icon);
    }

    public void OnSelect()
    {
        if (UI.RoomMenu.RoomSetting.IsTutorial)
        {
            UI.FireTutorialEvent(TutorialStep.StreakUsed);
        }

        var streaks = UI.RoomMenu.ScoreStreak;
        // A refused streak leaves the button up for another try, though the tutorial event above
        // has fired either way.
        if (streaks.CanUseStreak(m_ID))
        {
            streaks.OnCallStreakLocal(m_ID);
            Node.SetActive(false);
        }
    }
}
