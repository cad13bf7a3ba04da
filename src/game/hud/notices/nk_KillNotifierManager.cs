namespace Skirmline.Game;

// UNBUILT
public sealed class nk_KillNotifierManager : Component
{
    public void NewKill(bool headshot, bool melee) { }

    public void NewSpecificKill(int index) { }

    public void ResetStreak() { }
}
