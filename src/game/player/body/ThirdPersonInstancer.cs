/*
 * Joins the parts of a soldier's body and passes hits, spawn protection and weapon type on to the
 * one that shows them.
 */
namespace Skirmline.Game;

/// <summary>The root of the body that others see of a soldier.</summary>
public sealed class ThirdPersonInstancer : Component
{
    public nk_PlayerAnimations m_Animator { get; set; } = null!;

    public nk_BodyPartManager m_BodyPartManager { get; set; } = null!;

    public ThirdPersonWeaponManager WeaponManager { get; set; } = null!;

    public SoldierArmorRender m_ArmorRender { get; set; } = null!;

    public CustomCulling CullingManager { get; set; } = null!;

    public BodyLook Look { get; set; } = null!;

    public IReadOnlyList<SoundClip> HitsSound { get; set; } = null!;

    public SoundClip DieSound { get; set; } = null!;

    public AudioSource HitSource { get; set; } = null!;

    /// <summary>The soldier; a corpse has none.</summary>
    public nk_PlayerSync? m_Sync { get; set; }

    public void OnHitPlayer(bool die)
    {
        HitSource.Play(die ? DieSound : Dice.Pick(HitsSound));
        if (die)
        {
            // At death the weapon is hidden and the look marked as a corpse's, so a scan that
            // starts later leaves it alone.
            WeaponManager.Node.SetActive(false);
            Look.IsLeftBehind = true;
        }
    }

    public void OnSetProtection(bool active) => Look.ShowProtection(active);

    /// <summary>
    /// Sets only the animator's weapon type; the visible model is changed by the WeaponManager's
    /// SyncTPVGun.
    /// </summary>
    public void SetNetworkWeapon(GunType type) => m_Animator.SetNetworkWeapon(type);
}
