namespace Skirmline.Game;

/// <summary>The battle station's store, which sells a weapon for one life against match money.</summary>
public sealed class GunStoreManager : nk_RelayHelper
{
    private const string Prompt = "AIR DROP";

    public IReadOnlyList<WeaponCategory> AllCategories { get; set; } = null!;

    public SoundClip PurchaseSound { get; set; } = null!;

    public AudioSource m_Source { get; set; } = null!;

    public GunStoreUIManager UIManager { get; set; } = null!;

    public nk_RoomMenu RoomMenu { get; set; } = null!;

    /// <summary>The local soldier stands at the station.</summary>
    public bool IsInTrigger { get; private set; }

    public int Money => UI.CurrentScore;

    private nk_UIReferences UI => RoomMenu.UIReferences;

    private nk_GunManager? Weapons => RoomMenu.GM.OurPlayer?.GManager;

    public WeaponCategory GetCategory(int index) => AllCategories[index];

    /// <summary>A category's place is also the weapon-set slot whose weapon its rows are tested against.</summary>
    public bool IsEquipped(WeaponStoreInfo item, int category) =>
        Weapons is { } weapons && weapons.IsWeaponExist(item.ID, category);

    public void RefreshMenu() => UIManager.RefreshWeaponUI();

    public void OnEnterTrigger(bool active)
    {
        IsInTrigger = active;
        if (active)
        {
            RoomMenu.ItemManager.LastTrigger = this;
        }
        else if (UIManager.IsMenuActive)
        {
            UIManager.OpenStoreUI(false);
        }

        UI.SetPickUp(active, ItemIds.AirDrop, Prompt);
    }

    public void OnInteract()
    {
        if (Weapons != null && IsInTrigger)
        {
            OnInteractStore();
        }
    }

    public void OnInteractStore() => UIManager.OpenStoreUI(!UIManager.IsMenuActive);

    /// <summary>Does nothing for a weapon that the soldier carries already, or cannot pay for.</summary>
    public void Purchase(WeaponStoreInfo item, int category)
    {
        if (Weapons == null || IsEquipped(item, category) || Money < item.Price)
        {
            Log.Info("Not have enough money for purchase this weapon");
            return;
        }

        UI.CurrentScore -= item.Price;
        UI.UpdateScoreStreak();
        OnPurchaseWeapon(item.ID, item.Type);
        RefreshMenu();
        m_Source.PlayOver(PurchaseSound);
    }

    /// <summary>The weapon set has no slot for grenades: they go to its stock, which a new kind replaces.</summary>
    public void OnPurchaseWeapon(int id, SlotType type)
    {
        if (type == SlotType.Grenade)
        {
            Weapons!.GetGrenades(id);
        }
        else
        {
            Weapons!.GetGun(id, (int)type);
        }
    }

    protected override void OnEnable()
    {
        nk_EventHandler.OnLocalPlayerSpawn += OnLocalSpawn;
        nk_EventHandler.OnLocalPlayerDeath += OnLocalDeath;
        nk_TouchHelper.OnPressE += OnInteract;
    }

    protected override void OnDisable()
    {
        nk_EventHandler.OnLocalPlayerSpawn -= OnLocalSpawn;
        nk_EventHandler.OnLocalPlayerDeath -= OnLocalDeath;
        nk_TouchHelper.OnPressE -= OnInteract;
        if (UIManager.IsMenuActive)
        {
            UIManager.OpenStoreUI(false);
        }
    }

    private void OnLocalSpawn()
    {
        OnLocalDeath();
        RefreshMenu();
    }

    private void OnLocalDeath()
    {
        if (IsInTrigger)
        {
            OnEnterTrigger(false);
        }

        if (UIManager.IsMenuActive)
        {
            UIManager.OpenStoreUI(false);
        }
    }

    public sealed record WeaponCategory(string Name, IReadOnlyList<WeaponStoreInfo> AllGuns);
}
