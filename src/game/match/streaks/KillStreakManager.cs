namespace Skirmline.Game;

// UNBUILT
public sealed partial class KillStreakManager : nk_RelayHelper
{
    private static readonly PerApp<Action<bool>?> ScanListeners = new();

    public static ref Action<bool>? OnScanDroneActive => ref ScanListeners.Value;

    public bool IsScanDroneRunning { get; set; }

    public bool IsUAVRunning { get; set; }

    public bool CanUseStreak(int id) => id == Streak.SkillGun;

    public void OnCallStreakLocal(int id) => nk_GameManager.Instance.OurPlayer?.GManager.UseSkillGun();

    public void SpawnBattleStation(bool show) { }
}
