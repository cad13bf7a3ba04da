namespace Skirmline.Game;

// What is in the hands: the switches between the slots, and the weapons that take a slot's place.
public sealed partial class nk_GunManager
{
    /// <summary>Where a dropped weapon appears.</summary>
    public Node ThrowPoint { get; set; } = null!;

    /// <summary>The items that each slot can hold.</summary>
    public IReadOnlyList<IReadOnlyList<int>> SlotChoices { get; set; } = null!;

    /// <summary>Whether the heal kit and the melee may be used. No switch asks it.</summary>
    public bool CanSwich { get; private set; }

    /// <summary>The slot changes at once, so that the HUD and the others see the new weapon during the hide.</summary>
    public int SwitchNext() => isGunRace ? 0 : Switch((m_Current + 1) % SlotCount);

    public int SwitchPrevious() => isGunRace ? 0 : Switch(m_Current == 0 ? SlotCount - 1 : m_Current - 1);

    public void ChangeGunTo(int slot)
    {
        if (slot != m_Current)
        {
            Switch(slot);
        }
    }

    /// <summary>
    /// Puts the weapon of one slot away, and shows another thing once its hide is over. Switches that overlap run
    /// side by side, and the last to finish decides what shows.
    /// </summary>
    public IEnumerator<Wait> ChangeGun(int from, Node? shown)
    {
        CanSwich = false;
        var left = CurrentGun;
        PlayerEquip[from]?.DisableWeapon();
        yield return Wait.Seconds(left?.Animat.GetHideLength ?? 0);
        HideSlots();
        shown?.SetActive(true);
        CanSwich = true;
    }

    /// <summary>Shows a thing in the hands; showing a weapon draws it.</summary>
    public void TakeWeapon(Node? held)
    {
        held?.SetActive(true);
        CanSwich = true;
    }

    /// <summary>The end of a quick throw.</summary>
    public void OnReturnWeapon()
    {
        CanSwich = true;
        CurrentGun?.Node.SetActive(true);
        Grenade?.Node.SetActive(false);
        SkillGun?.Node.SetActive(false);
    }

    public void BlockAllWeapons()
    {
        HideSlots();
        UI.Crosshair.Show(false);
        UI.Crosshair.Block = true;
        CanSwich = false;
    }

    public void ReleaseWeapons()
    {
        CanSwich = true;
        UI.Crosshair.Block = false;
    }

    public void OnParkour(bool running) => CanSwich = !running;

    /// <summary>A step of the gun game: the current weapon becomes another at once, and nothing is dropped.</summary>
    public void ChangeTo(int item)
    {
        var gun = Make(item);
        PlayerEquip[m_Current]?.Node.SetActive(false);
        PlayerEquip[m_Current]?.Node.Destroy();
        PlayerEquip[m_Current] = gun;
        gun.Node.SetActive(true);
    }

    /// <summary>The slot index stays as it was.</summary>
    public void PickUpGun(nk_OnPickUpInfo pickUp) => Exchange(m_Current, pickUp.ID);

    /// <summary>Puts a bought weapon into a slot, drops the one that was there, and makes the slot current.</summary>
    public void GetGun(int item, int slot)
    {
        Exchange(slot, item);
        m_Current = slot;
    }

    public void GetRandomGun()
    {
        if (!isGunRace)
        {
            Exchange(m_Current, Dice.Pick(SlotChoices[m_Current]));
        }
    }

    public void ThrowCurrent()
    {
        if (CurrentGun is { } gun)
        {
            InstanceManager.RoomMenu.ItemManager.ThrowGun(gun.GunID, ThrowPoint.Position);
        }
    }

    public bool IsWeaponExist(int item, int slot) => PlayerEquip.ElementAtOrDefault(slot)?.GunID == item;

    private int Switch(int slot)
    {
        StartRoutine(ChangeGun(m_Current, PlayerEquip[slot]?.Node));
        return m_Current = slot;
    }

    private void HideSlots()
    {
        foreach (var gun in PlayerEquip)
        {
            gun?.Node.SetActive(false);
        }
    }

    private void Exchange(int slot, int item)
    {
        var dropped = PlayerEquip[slot]?.GunID;
        var gun = Make(item);
        PlayerEquip[slot]?.Node.Destroy();
        PlayerEquip[slot] = gun;
        CanSwich = false;
        HideSlots();
        TakeWeapon(gun.Node);
        if (dropped is { } id)
        {
            InstanceManager.RoomMenu.ItemManager.ThrowGun(id, ThrowPoint.Position);
        }
    }
}
