namespace Skirmline.Game;

// The streaks that show or hide the enemy for a while. Each client times its own, one timer for each call: two calls
// run side by side, and the first of them to end ends the effect.
public sealed partial class KillStreakManager
{
    private const float ScanSeconds = 15;
    private const float UAVSeconds = 20;
    private const float CounterSeconds = 20;
    private const float EMPSeconds = 10;
    private const string EMPClip = "EMPStrike";

    private static readonly PerApp<Action<bool>?> ScanListeners = new();
    private static readonly PerApp<Action?> EMPListeners = new();

    public static ref Action<bool>? OnScanDroneActive => ref ScanListeners.Value;

    /// <summary>Raised on the clients that an enemy's pulse hits.</summary>
    public static ref Action? OnEMP => ref EMPListeners.Value;

    public Node ScanDroneCamera { get; set; } = null!;

    public Node ReconAircraft { get; set; } = null!;

    public bool IsScanDroneRunning { get; private set; }

    /// <summary>Enemies show on the minimap.</summary>
    public bool IsUAVRunning { get; private set; }

    /// <summary>The minimap is jammed, by a jammer or a pulse.</summary>
    public bool IsCounterRunning { get; private set; }

    public bool IsEMPRunning { get; private set; }

    private void CallScanDrone()
    {
        OnScan(true);
        CallAfter(ScanSeconds, EndScanDrone);
    }

    private void EndScanDrone() => OnScan(false);

    private void OnScan(bool active)
    {
        IsScanDroneRunning = active;
        ScanDroneCamera.SetActive(active);
        OnScanDroneActive?.Invoke(active);
    }

    private void CallUAV()
    {
        IsUAVRunning = true;
        ReconAircraft.SetActive(true);
        CallAfter(UAVSeconds, EndUAV);
    }

    private void EndUAV()
    {
        IsUAVRunning = false;
        ReconAircraft.SetActive(false);
    }

    private void CallCounter()
    {
        IsUAVRunning = false;
        Jam(true);
        CallAfter(CounterSeconds, EndCounter);
    }

    private void EndCounter() => Jam(false);

    private void Jam(bool active)
    {
        IsCounterRunning = active;
        UI.CounterUAV.SetActive(active);
    }

    /// <summary>On the caller's client, where the jet goes but the strike is not called off.</summary>
    private void ReleaseEMP()
    {
        nk_EventHandler.PlayerLocalShakeEvent();
        Pulse();
        Jam(false);
    }

    private void CallEMP()
    {
        Pulse();
        (IsEMPRunning, IsUAVRunning, IsAirStrikeOn) = (true, false, false);
        Jam(true);
        CallAfter(EMPSeconds, EndEMP);
        OnEMP?.Invoke();
    }

    private void EndEMP()
    {
        IsEMPRunning = false;
        Jam(false);
    }

    private void Pulse()
    {
        UI.HealAnim.Play(EMPClip);
        ReconAircraft.SetActive(false);
        AirStrikeJet.SetActive(false);
    }
}
