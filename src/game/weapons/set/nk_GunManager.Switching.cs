namespace Skirmline.Game;

// What is in the hands. One thing shows at a time, and whatever comes next ends what went before.
public sealed partial class nk_GunManager
{
    private Node? inHands;
    private bool isBlocked;
    private bool isClimbing;

    /// <summary>Where a dropped weapon appears.</summary>
    public Node ThrowPoint { get; set; } = null!;

    /// <summary>The items that each slot can hold.</summary>
    public IReadOnlyList<IReadOnlyList<int>> SlotChoices { get; set; } = null!;

    /// <summary>
    /// Whether the heal kit and the melee may be used: the current weapon is in the hands, and they are free.
    /// </summary>
    public bool CanSwich => inHands is not null && inHands == CurrentGun?.Node && !isClimbing;

    private bool AreHandsTied => isBlocked || Started || IsThrowingSkill;

    /// <summary>A throw of the skill weapon is not given up for anything, since its streak is already spent.</summary>
    private bool IsThrowingSkill => thrown is not null && thrown == SkillGun;

    public int SwitchNext() => Cycle(1);

    public int SwitchPrevious() => Cycle(SlotCount - 1);

    public void ChangeGunTo(int slot)
    {
        if (slot != m_Current && PlayerEquip[slot] is { } target && !AreHandsTied)
        {
            var left = CurrentGun;
            m_Current = slot;
            StopAllRoutines();
            StartRoutine(ChangeGun(left, target.Node));
        }
    }

    /// <summary>Shows one thing in the hands, or nothing. Showing a weapon draws it.</summary>
    public void TakeWeapon(Node? held)
    {
        PutAllAway();
        inHands = held;
        held?.SetActive(true);
    }

    /// <summary>Draws the current weapon after a throw, a heal kit, a plant or an emote.</summary>
    public void OnReturnWeapon() => TakeWeapon(isBlocked ? null : Started ? bombHands : CurrentGun?.Node);

    public void BlockAllWeapons()
    {
        isBlocked = true;
        PutAllAway();
        UI.Crosshair.Show(false);
        UI.Crosshair.Block = true;
    }

    public void ReleaseWeapons() => isBlocked = UI.Crosshair.Block = false;

    public void OnParkour(bool running) => isClimbing = running;

    /// <summary>A step of the gun game: the current weapon becomes another, and nothing is dropped.</summary>
    public void ChangeTo(int item) => Replace(m_Current, item);

    public void PickUpGun(nk_OnPickUpInfo pickUp) => GetGun(pickUp.ID, m_Current);

    /// <summary>Puts a weapon into a slot, makes it current and drops the one that was there.</summary>
    public void GetGun(int item, int slot)
    {
        Drop(PlayerEquip[slot]);
        Replace(slot, item);
    }

    public void GetRandomGun()
    {
        if (!isGunRace)
        {
            GetGun(Dice.Pick(SlotChoices[m_Current]), m_Current);
        }
    }

    public void ThrowCurrent() => Drop(CurrentGun);

    public bool IsWeaponExist(int item, int slot) => PlayerEquip.ElementAtOrDefault(slot)?.GunID == item;

    private int Cycle(int step)
    {
        if (!isGunRace)
        {
            ChangeGunTo((m_Current + step) % SlotCount);
        }

        return m_Current;
    }

    private IEnumerator<Wait> ChangeGun(nk_Gun? left, Node target)
    {
        if (left is { IsRunning: true })
        {
            left.DisableWeapon();
            yield return Wait.Seconds(left.Animat.GetHideLength);
        }

        TakeWeapon(target);
    }

    private void PutAllAway()
    {
        StopAllRoutines();
        inHands?.SetActive(false);
        (inHands, thrown) = (null, null);
    }

    /// <summary>During a throw of the skill weapon the new weapon waits in the slot until the throw is done.</summary>
    private void Replace(int slot, int item)
    {
        var isThrowingSkill = IsThrowingSkill;
        if (!isThrowingSkill)
        {
            PutAllAway();
        }

        PlayerEquip[slot]?.Node.Destroy();
        (PlayerEquip[slot], m_Current) = (Make(item), slot);
        if (!isThrowingSkill)
        {
            OnReturnWeapon();
        }
    }

    private void Drop(nk_Gun? gun)
    {
        if (gun != null)
        {
            InstanceManager.RoomMenu.ItemManager.ThrowGun(gun.GunID, ThrowPoint.Position);
        }
    }
}
