namespace Skirmline.Sandbox;

/// <summary>A gun that is reloaded all at once.</summary>
public abstract class MagazineGun : Gun
{
    public Clip reloadAnim = null!;
    public SoundClip reloadSound = null!;

    protected override IEnumerator<Wait> Load() => ChangeMagazine(reloadAnim, reloadSound);
}
