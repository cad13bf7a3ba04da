namespace Skirmline.Sandbox;

/// <summary>Has a second reload for a magazine that still holds rounds.</summary>
public sealed class AutoShooter : GenericShooter
{
    public Clip reloadClipAnim = null!;
    public SoundClip reloadClipSound = null!;

    protected override IEnumerator<Wait> Load() =>
        currentammo > 0 ? ChangeMagazine(reloadClipAnim, reloadClipSound) : base.Load();
}
