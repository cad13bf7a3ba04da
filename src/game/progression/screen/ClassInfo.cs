using VRK;

namespace Skirmline.Game;

/// <summary>An item that a slot of the loadout offers.</summary>
public sealed record ClassInfo(int ID, LoadOutSlot Slot)
{
    public nk_GunInfo Info => nk_GameData.Instance.GetWeapon(ID);

    /// <summary>Whether it is used up, and so bought again and again.</summary>
    public bool IsStocked => Slot is LoadOutSlot.Grenade or LoadOutSlot.Heal;

    public bool IsWeapon => Slot <= LoadOutSlot.Grenade;

    /// <summary>Cleared by the screen's unlock pass once <see cref="UnlockKey"/> is owned; nothing sets it again.</summary>
    public bool isLocked { get; set; }

    /// <summary>A heal kit is unlocked by the mark of its first purchase, not by its stock.</summary>
    public string UnlockKey =>
        Slot == LoadOutSlot.Heal ? DBManager.UnlockMarkerOf(Info.ProductKey) : Info.ProductKey;

    /// <summary>Whether the current loadout holds it, in whatever slot.</summary>
    public bool IsEquipped => nk_ClassManager.Instance.GetCurrentLoadOut.Ids.Contains(ID);

    /// <summary>A grenade can be equipped without stock; its stock is sold once it is.</summary>
    public bool IsForSale => IsEquipped ? IsStocked || isLocked : isLocked && Slot != LoadOutSlot.Grenade;

    /// <summary>The name, with the level of a weapon.</summary>
    public string Title => IsWeapon
        ? $"{Info.Name}<color=red>+{nk_ClassManager.Instance.GetWeaponLevel(Info.Name)}</color>"
        : Info.Name;

    public string Stock => $"{DBManager.GetPurchase(Info.ProductKey):00}";
}
