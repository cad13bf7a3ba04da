namespace Skirmline.Game;

// UNBUILT
public sealed partial class KillStreakManager : nk_RelayHelper
{
    private static readonly PerApp<Action<bool>?> ScanListeners = new();

    public static ref Action<bool>? OnScanDroneActive => ref ScanListeners.Value;

    public bool IsScanDroneRunning { get; set; }

    public bool IsUAVRunning { get; set; }

    public void SpawnBattleStation(bool show) { }
}
