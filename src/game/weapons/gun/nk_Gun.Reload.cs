namespace Skirmline.Game;

// The clip and the reserve.
public sealed partial class nk_Gun
{
    public bool AutoReload { get; set; } = true;

    /// <summary>It is loaded shell by shell.</summary>
    public bool SplitReloadAnimation { get; set; }

    public int bulletsPerClip { get; set; } = 50;

    /// <summary>Clips in the template; from set-up on, the reserve in rounds.</summary>
    public int numberOfClips { get; set; } = 5;

    public int maxNumberOfClips { get; set; } = 10;

    public int bulletsLeft { get; set; }

    public bool isReloading { get; private set; }

    public bool m_CanReload => Info.Type != GunType.Knife && RoundsToLoad > 0 && !isReloading;

    public int GetCompactClips => numberOfClips / bulletsPerClip;

    private int RoundsToLoad => Math.Min(numberOfClips, bulletsPerClip - bulletsLeft);

    private bool IsSpent => bulletsLeft <= 0 && numberOfClips <= 0;

    public void OnReload()
    {
        if (m_CanReload)
        {
            Reload();
        }
    }

    /// <summary>Lowers the sights; with nothing in the reserve, the weapon is ready again at once.</summary>
    public void Reload()
    {
        if (isReloading)
        {
            return;
        }

        isAmed = CanFire = CanAim = false;
        if (numberOfClips <= 0)
        {
            FinishReload();
            return;
        }

        isReloading = true;
        if (Info.Type != GunType.Grenade)
        {
            GManager.PlayerSync.Radio(RadioCall.Reloading);
        }

        if (SplitReloadAnimation)
        {
            Animat.ShotgunReload(RoundsToLoad);
        }
        else
        {
            StartRoutine(ChangeClip());
        }
    }

    public void AddAmmo(int rounds) =>
        numberOfClips = Math.Clamp(numberOfClips + rounds, 0, maxNumberOfClips * bulletsPerClip);

    /// <summary>Moves rounds from the reserve into the clip.</summary>
    public void AddBullet(int rounds) => (numberOfClips, bulletsLeft) = (numberOfClips - rounds, bulletsLeft + rounds);

    public void FinishReload() => (isReloading, CanAim, CanFire) = (false, true, true);

    private IEnumerator<Wait> ChangeClip()
    {
        Animat.Reload();
        yield return Wait.Seconds(Animat.GetReloadLength);
        AddBullet(RoundsToLoad);
        FinishReload();
    }

    /// <summary>A spent weapon shows the empty crosshair, after a smart switch; an empty clip reloads itself.</summary>
    /// <returns>Whether the weapon is spent.</returns>
    private bool StopsEmpty()
    {
        if (IsSpent)
        {
            if (UI.m_Settings.IsSmartSwitch)
            {
                GManager.SwitchNext();
            }

            ShowCrosshairStyle();
            return true;
        }

        ReloadWhenEmpty();
        return false;
    }

    private void ReloadWhenEmpty()
    {
        if (bulletsLeft <= 0 && numberOfClips > 0 && AutoReload)
        {
            Reload();
        }
    }
}
