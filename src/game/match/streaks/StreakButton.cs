namespace Skirmline.Game;

// UNBUILT
public sealed class StreakButton : Component
{
    public void SetUp(int streakId, nk_UIReferences hub) { }

    public void OnClick() { }
}
