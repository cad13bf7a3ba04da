namespace Skirmline.Game;

// UNBUILT: OnSelect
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

    public void OnSelect() { }
}
