namespace Skirmline.Sandbox;

public abstract partial class Shooter<TAmmo>
{
    /// <summary>The reserve.</summary>
    public TAmmo ammo;

    /// <summary>What is loaded. The amount that the weapon starts with is also all that it holds.</summary>
    public TAmmo currentammo;
    public int clipSize;
    public bool canreload = true;
    public bool isreloading;

    protected override int Reserve => Rounded(ammo);

    protected bool HasRoomAndReserve => currentammo != TAmmo.CreateChecked(clipSize) && Reserve > 0;

    public void pickAmmo(int inventoryAmmo)
    {
        ammo = TAmmo.CreateChecked(inventoryAmmo);
        canreload |= inventoryAmmo > 0;
    }

    public void reload()
    {
        if (canreload && !isreloading)
        {
            StartRoutine(setreload());
        }
    }

    /// <summary>The weapon's own manner of reloading.</summary>
    protected abstract IEnumerator<Wait> Load();

    /// <summary>Swaps the magazine in the middle of a clip. What the old one held is lost.</summary>
    protected IEnumerator<Wait> ChangeMagazine(Clip clip, SoundClip sound)
    {
        Perform(clip, sound);
        yield return Wait.Seconds(clip.Length / 2);
        currentammo = TAmmo.Zero;
        TakeFromReserve(TAmmo.Min(TAmmo.CreateChecked(clipSize), ammo));
        yield return Wait.Seconds(clip.Length / 2);
    }

    protected void TakeFromReserve(TAmmo amount)
    {
        currentammo += amount;
        ammo -= amount;
        inventory.UpdateCurrentWeaponAmmo(Reserve);
    }

    /// <summary>Reloads, or clicks when there is nothing to load.</summary>
    protected void RunEmpty()
    {
        if (ammo > TAmmo.Zero)
        {
            reload();
            return;
        }

        canfire = canreload = false;
        if (Input.IsHeld(Buttons.Fire) && !myAudioSource.IsPlaying)
        {
            myAudioSource.PlayOver(emptySound);
        }
    }

    protected virtual void ResetPitch() => myAudioSource.Pitch = 1;

    protected override void OnDisable() => playercontrol.canclimb |= isreloading;

    private static int Rounded(TAmmo amount) => Maths.RoundToInt(float.CreateChecked(amount));

    private IEnumerator<Wait> setreload()
    {
        (isreloading, canaim, playercontrol.canclimb) = (true, false, false);
        ResetPitch();
        for (var steps = Load(); steps.MoveNext();)
        {
            yield return steps.Current;
        }

        (isreloading, canaim, playercontrol.canclimb) = (false, true, true);
    }

    /// <summary>Begins anew a reload that was cut short, unless that had already used up the reserve.</summary>
    private bool ResumeReload()
    {
        var resumes = isreloading && Reserve > 0;
        StopAllRoutines();
        playercontrol.canclimb |= isreloading;
        isreloading = false;
        if (resumes)
        {
            reload();
        }

        return resumes;
    }
}
