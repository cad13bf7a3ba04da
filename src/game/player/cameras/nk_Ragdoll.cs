/*
 * RespawnAfter lends the room camera to the kill camera and starts Watch, which waits, fades and
 * lets MoveOn pass the camera to the map's view. The camera's parent is the shared state: once it
 * is no longer the kill camera's node, the sequence gives way. Watch ends by switching its own
 * node off, and OnDisable then returns the camera and destroys the kill camera.
 */
namespace Skirmline.Game;

/// <summary>The local player's death view, which leads on to the spawn menu or to spectating.</summary>
public sealed class nk_Ragdoll : nk_RelayHelper
{
    public const float Seconds = ViewSeconds + FadeSeconds;

    private const float ViewSeconds = 4;
    private const float FadeSeconds = 1;

    public nk_KillCam KillCam { get; set; } = null!;

    private static nk_UIReferences UI => nk_UIReferences.Instance;

    /// <summary>False once a spawn, the round's end or the result has taken the camera.</summary>
    private bool HasTheCamera => UI.RoomMenu.GM.m_RoomCamera.Node.Parent == KillCam.Node;

    private static bool IsOvertaken => UI.RoomMenu.RoomSetting.TimeManager.isFinish;

    public void RespawnAfter(string killer, string KilledBy)
    {
        var manager = UI.RoomMenu.GM;
        manager.ResetCameraFOV();
        KillCam.Enabled = false;
        nk_UtilityHelper.LockCursor(false);
        KillCam.Enabled = true;
        KillCam.Node.SetActive(true);
        manager.LendCamera(KillCam.Node);
        KillCam.Send_Target(killer);
        UI.OnKillCam(true, killer, KilledBy);
        // Watch reads the camera's parent, so the camera must be lent first, or its wait would end
        // at once.
        StartRoutine(Watch());
    }

    /// <summary>The kill camera has left the model by now, so it goes on its own.</summary>
    protected override void OnDisable()
    {
        Scene.Find<nk_GameManager>()?.ReclaimCameraFrom(Node);
        Scene.Find<nk_GameManager>()?.ReclaimCameraFrom(KillCam.Node);
        KillCam.Node.Destroy();
    }

    private IEnumerator<Wait> Watch()
    {
        var fadeAt = Clock.Time + ViewSeconds;
        yield return Wait.Until(() => Clock.Time >= fadeAt || !HasTheCamera || IsOvertaken);
        if (HasTheCamera && !IsOvertaken)
        {
            UI.RoomMenu.FadeIn(0, load: false);
            yield return Wait.Seconds(FadeSeconds);
            // MoveOn checks the camera again, because a spawn may have taken it during the second
            // of fading.
            MoveOn();
        }

        KillCam.Clear();
        // After MoveOn the camera is gone but the player is still dead, so the kill display
        // closes. If a living soldier holds the camera, the display is left alone.
        if (HasTheCamera || !nk_GameManager.isAlive)
        {
            UI.OnKillCam(false, "", "");
        }

        Node.SetActive(false);
    }

    private void MoveOn()
    {
        if (!HasTheCamera)
        {
            return;
        }

        // The camera leaves the kill camera's node before that node is switched off, so it isn't
        // switched off with it.
        UI.RoomMenu.GM.LendCamera(UI.RoomMenu.MapSpecCamera);
        KillCam.Node.SetActive(false);
        if (IsOvertaken)
        {
            UI.RoomMenu.FadeOut(FadeSeconds);
        }
        else if (GetGameMode.IsPlayedInRounds)
        {
            UI.RoomMenu.OnSpectate(true);
        }
        else
        {
            UI.SetSpawnMenu();
        }
    }
}
