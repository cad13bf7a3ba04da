/*
 * Keeps the HUD's counter in step with the gun passed to UIUpdate. Each call sets the reload
 * notice and eases the count's colour, while ShowCount rewrites the texts, slider and icon only
 * when the gun, its clip or its reserve differs from what shown remembers.
 */
namespace Skirmline.Game;

// The HUD's ammunition counter.
public sealed partial class nk_GunManager
{
    private const float CountColorEasing = 8;

    /// <summary>The count fades in from clear at each spawn.</summary>
    private Color m_color;
    private (nk_Gun? Gun, int Clip, int Reserve) shown;

    public Color LowAmmoNoticeColor { get; set; } = Color.White;

    public Color ReloadingColor { get; set; } = new(0.8f, 0, 0);

    public Color AmmoNormal { get; set; } = Color.White;

    public Color AmmoLow { get; set; } = new(0.8f, 0, 0);

    public int isLowBullet { get; set; } = 5;

    public int isLowBulletSniper { get; set; } = 1;

    /// <summary>The current weapon's clip is low at this many rounds.</summary>
    public int LowBulletCount => CurrentGun?.Info.Type switch
    {
        GunType.Machinegun or GunType.Pistol or GunType.Burst => isLowBullet,
        GunType.Shotgun or GunType.Sniper => isLowBulletSniper,
        _ => -1,
    };

    private void UIUpdate(nk_Gun gun)
    {
        // With a limit of 5, a reload begun at 6 rounds reads RELOADING, at 5 LOW AMMO and at 0 NO
        // AMMO. Raising -1 to 0 lets an empty launcher count as short too.
        var isShort = gun.isReloading && gun.bulletsLeft <= Math.Max(LowBulletCount, 0);
        var notice = UI.LowAmmoNotice;
        notice.Value = !isShort ? "RELOADING" : gun.bulletsLeft <= 0 ? "NO AMMO" : "LOW AMMO";
        notice.Color = isShort ? LowAmmoNoticeColor : ReloadingColor;
        // Hardcore hides the two shortage notices but still shows RELOADING.
        notice.Node.SetActive(gun.isReloading && !(isShort && isHardCore));

        UI.AmmoText.Color = m_color = m_color.LerpTo(isShort ? AmmoLow : AmmoNormal, Clock.Delta * CountColorEasing);
        if (shown != (gun, gun.bulletsLeft, gun.numberOfClips))
        {
            ShowCount(gun);
        }
    }

    private void ShowCount(nk_Gun gun)
    {
        shown = (gun, gun.bulletsLeft, gun.numberOfClips);
        var isKnife = gun.Info.Type == GunType.Knife;
        UI.AmmoText.Value = isKnife ? "--" : $"{gun.bulletsLeft}";
        UI.ClipText.Value = isKnife ? "/--" : $"/{gun.numberOfClips}";
        // Without the cast, integer division would turn 20 of 50 into 0 instead of 0.4.
        UI.AmmoSlider.Value = isKnife ? 1 : (float)gun.bulletsLeft / gun.bulletsPerClip;
        UI.WeaponIcon.Sprite = gun.Info.GunIcon;
    }
}
