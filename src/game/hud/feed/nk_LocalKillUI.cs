/*
 * Writes the name and value into the preset text, plays the appearing clip, and after the wait
 * plays the hiding clip and returns the row to its pool. Calling Init again restarts the whole
 * sequence.
 */
namespace Skirmline.Game;

/// <summary>A row by the crosshair that tells the local player what he has just earned.</summary>
public sealed class nk_LocalKillUI : Component
{
    public const string AppearClip = "Kill";
    public const string HideClip = "Hide";

    private const float SecondsShown = 5;

    public Text NameText { get; set; } = null!;

    public UIPoolManager PoolManager { get; set; } = null!;

    public ClipPlayer Anim { get; set; } = null!;

    public void Init(string name, string value)
    {
        NameText.Value = string.Format(nk_GameTexts.LocalNotifierPreset, name, value);
        StopAllRoutines();
        Anim.Rewind(AppearClip);
        Anim.Play(AppearClip);
        StartRoutine(Hide());
    }

    private IEnumerator<Wait> Hide()
    {
        yield return Wait.Seconds(SecondsShown);
        Anim.Play(HideClip);
        // Waits out the hiding clip, so that the row is not despawned in the middle of it.
        yield return Wait.Seconds(Anim[HideClip].Length);
        PoolManager.DespawnObject(this);
    }
}
