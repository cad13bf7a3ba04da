using VRK;

namespace Skirmline.Game;

// Grenades, the skill weapon, heal kits and the melee button.
public sealed partial class nk_GunManager
{
    private const int MostGrenades = 3;
    private const int TutorialGrenades = 999;
    private const int MostHealKits = 5;
    private const int SupplyRounds = 500;
    private const float HealCooldown = 10;

    private bool areGrenadesBought;
    private int grenadeId;
    private int healKitId;

    /// <summary>Where grenades and launcher rounds start.</summary>
    public Node GrenadePoint { get; set; } = null!;

    public SoundClip GrenadeThrowSound { get; set; } = null!;

    public float GrenadeSpeed { get; set; } = 25;

    /// <summary>The reach of the leg kick and of the automatic melee.</summary>
    public int MeleeRange { get; set; } = 3;

    public SoundClip MeleeSound { get; set; } = null!;

    public SoundClip MeleeHitSound { get; set; } = null!;

    public nk_Gun? Grenade { get; private set; }

    public nk_Gun? SkillGun { get; private set; }

    /// <summary>What is left for this life.</summary>
    public int GrenadeCount { get; private set; }

    public int HealCount { get; private set; }

    /// <summary>Seconds since a heal kit was used, up to the cooldown.</summary>
    public float HealTimer { get; private set; } = HealCooldown;

    public nk_GunInfo GrenadeInfo => GameData.GetWeapon(grenadeId);

    public nk_GunInfo HealKitInfo => GameData.GetWeapon(healKitId);

    private bool IsHurt => PlayerSync.PDM.health < PlayerSync.PDM.maxhealth;

    private bool IsHealKitReady => HealTimer >= HealCooldown && HealCount > 0;

    /// <param name="item">One of <see cref="nk_TouchHelper"/>'s items.</param>
    public void ItemActive(int item)
    {
        switch (item)
        {
            case nk_TouchHelper.HealItem when CanSwich && IsHealKitReady && IsHurt:
                HealPlayer();
                break;
            case nk_TouchHelper.GrenadeItem when GrenadeCount > 0:
                QuickThrow(Grenade);
                break;
            case nk_TouchHelper.MeleeItem when CanSwich && CurrentGun is { DisableInput: false, isReloading: true }:
                controller.OnKick();
                break;
            case nk_TouchHelper.MeleeItem when CanSwich && CurrentGun is { DisableInput: false } gun:
                gun.OnGunMelee();
                break;
        }
    }

    /// <summary>The weapon stays in the hands: a heal kit only starts the regeneration.</summary>
    public void HealPlayer()
    {
        PlayerSync.Radio(RadioCall.Healing);
        HealTimer = 0;
        UseStored(HealKitInfo);
        HealCount--;
        PlayerSync.PDM.HealthRegeneration = true;
    }

    public void UseSkillGun() => QuickThrow(SkillGun);

    /// <summary>A full pouch of a grenade from the battle station, which takes nothing from the stock.</summary>
    public void GetGrenades(int item)
    {
        if (Grenade is { Node.IsSetActive: true })
        {
            OnReturnWeapon();
        }

        Grenade?.Node.Destroy();
        CarryGrenades(item, MostGrenades, bought: true);
    }

    public void UseSupplyKits()
    {
        foreach (var gun in PlayerEquip)
        {
            gun?.AddAmmo(SupplyRounds);
        }

        (GrenadeCount, HealCount) = (MostGrenades, MostHealKits);
        OnGrenadeCheck();
    }

    public void OnGrenadeCheck() => UI.GrenadeIcon.Node.Parent?.SetActive(GrenadeCount > 0 && !isGunRace);

    /// <summary>A charge has left the hand; the skill weapon takes nothing from the stock.</summary>
    internal void OnThrown(nk_Gun charge)
    {
        Source.Play(GrenadeThrowSound);
        if (charge == Grenade)
        {
            GrenadeCount--;
            if (!areGrenadesBought)
            {
                UseStored(GrenadeInfo);
            }
        }
    }

    private static int Stored(nk_GunInfo item, int most) => Math.Clamp(DBManager.GetPurchase(item.ProductKey), 0, most);

    private static void UseStored(nk_GunInfo item)
    {
        if (DBManager.GetPurchase(item.ProductKey) > 0)
        {
            DBManager.IncreasePlayerData(item.ProductKey, -1);
        }
    }

    private void TakeItems(LoadOutInfo loadout)
    {
        var stock = Stored(GameData.GetWeapon(loadout.GrenadeID), MostGrenades);
        CarryGrenades(loadout.GrenadeID, UI.RoomMenu.RoomSetting.IsTutorial ? TutorialGrenades : stock, bought: false);
        healKitId = loadout.HealID;
        HealCount = Stored(HealKitInfo, MostHealKits);
        SkillGun = Make(ItemIds.SkillWeapon);
    }

    private void CarryGrenades(int item, int count, bool bought)
    {
        (grenadeId, GrenadeCount, areGrenadesBought, Grenade) = (item, count, bought, Make(item));
        UI.GrenadeIcon.Sprite = Grenade.Info.GunIcon;
        OnGrenadeCheck();
    }

    /// <summary>The weapon in the current slot is put away for the throw, and drawn again by its end.</summary>
    private void QuickThrow(nk_Gun? charge)
    {
        if (charge != null && CurrentGun is { DisableInput: false } gun)
        {
            CanSwich = false;
            gun.Node.SetActive(false);
            charge.Node.SetActive(true);
            charge.FastGrenadeFire(OnReturnWeapon);
        }
    }

    private void UpdateHealing()
    {
        HealTimer = MathF.Min(HealTimer + Clock.Delta, HealCooldown);
        UI.HealBar.FillAmount = HealTimer / HealCooldown;
        UI.HealBar.Node.SetActive(HealTimer < HealCooldown);
        UI.HealIcon.Interactable = IsHealKitReady;
    }
}
