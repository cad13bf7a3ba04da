namespace Skirmline.Game;

// UNBUILT
public sealed partial class nk_ClassCustomize : Component
{
    public void SetUp() { }

    public void CancelEmote() { }

    public void TakeCurrentClass() { }

    public void ShowSkillWindow(bool show) { }
}
