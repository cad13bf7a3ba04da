namespace Skirmline.Game;

// UNBUILT
public sealed partial class nk_Gun : nk_MonoBehaviour
{
    public nk_GunInfo Info { get; set; } = null!;

    public nk_GunManager GManager { get; set; } = null!;

    public SoundClip? FireSound { get; set; }

    public int bulletsPerClip { get; set; }

    public bool isAmed { get; set; }

    public bool isFiring { get; set; }

    public bool isReloading { get; set; }

    public void OnMeleeAttack() { }

    public void FireOneProjectile(bool atDeath) { }
}
