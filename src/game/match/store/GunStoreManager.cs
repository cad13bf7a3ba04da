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

    /// <summary>A weapon that lies at the station takes the prompt for as long as the soldier stands on it.</summary>
    private bool HasPrompt => RoomMenu.ItemManager.LastTrigger == this;

    public WeaponCategory GetCategory(int index) => AllCategories[index];

    public bool IsEquipped(WeaponStoreInfo item) => Weapons is { } weapons && (item.Type == SlotType.Grenade
        ? weapons.GrenadeCount > 0 && weapons.Grenade?.GunID == item.ID
        : weapons.IsWeaponExist(item.ID, (int)item.Type));

    public void RefreshMenu() => UIManager.RefreshWeaponUI();

    public void OnEnterTrigger(bool active)
    {
        IsInTrigger = active;
        if (active || HasPrompt)
        {
            RoomMenu.ItemManager.LastTrigger = active ? this : null;
            UI.SetPickUp(active, ItemIds.AirDrop, Prompt);
        }

        if (!active && UIManager.IsMenuActive)
        {
            UIManager.OpenStoreUI(false);
        }
    }

    public void OnInteract()
    {
        if (Weapons != null && IsInTrigger && HasPrompt)
        {
            OnInteractStore();
        }
    }

    public void OnInteractStore() => UIManager.OpenStoreUI(!UIManager.IsMenuActive);

    /// <summary>Does nothing for a weapon that the soldier carries already, or cannot pay for.</summary>
    public void OnPurchaseWeapon(WeaponStoreInfo item)
    {
        if (Weapons is not { } weapons || IsEquipped(item) || Money < item.Price)
        {
            Log.Info("Not have enough money for purchase this weapon");
            return;
        }

        UI.CurrentScore -= item.Price;
        UI.UpdateScoreStreak();
        if (item.Type == SlotType.Grenade)
        {
            weapons.GetGrenades(item.ID);
        }
        else
        {
            weapons.GetGun(item.ID, (int)item.Type);
        }

        RefreshMenu();
        m_Source.PlayOver(PurchaseSound);
    }

    protected override void OnEnable()
    {
        nk_EventHandler.OnLocalPlayerSpawn += Leave;
        nk_EventHandler.OnLocalPlayerDeath += Leave;
        nk_TouchHelper.OnPressE += OnInteract;
    }

    protected override void OnDisable()
    {
        nk_EventHandler.OnLocalPlayerSpawn -= Leave;
        nk_EventHandler.OnLocalPlayerDeath -= Leave;
        nk_TouchHelper.OnPressE -= OnInteract;
    }

    protected override void Tick()
    {
        if (IsInTrigger && Weapons == null)
        {
            Leave();
        }
        else if (IsInTrigger && RoomMenu.ItemManager.LastTrigger == null)
        {
            OnEnterTrigger(true);
        }
    }

    private void Leave() => OnEnterTrigger(false);

    public sealed record WeaponCategory(string Name, IReadOnlyList<WeaponStoreInfo> AllGuns);
}
