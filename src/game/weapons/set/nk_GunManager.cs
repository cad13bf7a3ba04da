namespace Skirmline.Game;

/// <summary>
/// The local soldier's weapon set: three slots, a grenade, the skill weapon and a heal kit. On the other clients'
/// copies of a soldier it is never set up, and only lends its throwing figures to the replay.
/// </summary>
public sealed partial class nk_GunManager : nk_MonoBehaviour
{
    private const int SlotCount = 3;

    public nk_FirstPersonController controller { get; set; } = null!;

    public nk_PlayerSync PlayerSync { get; set; } = null!;

    public nk_CameraShaker Shaker { get; set; } = null!;

    public InstanceManager InstanceManager { get; set; } = null!;

    public nk_GunBob GunBob { get; set; } = null!;

    /// <summary>Holds the room camera while this soldier lives.</summary>
    public Node CameraRoot { get; set; } = null!;

    /// <summary>Where a kill streak's object appears in the air, and where it is put on the ground.</summary>
    public Node InstancePoint { get; set; } = null!;

    public Node GroundDeployPoint { get; set; } = null!;

    public AudioSource Source { get; set; } = null!;

    /// <summary>For the sounds that animations ask for.</summary>
    public AudioSource SecondSource { get; set; } = null!;

    public Template genericParticle { get; set; } = null!;

    public Template bloodParticle { get; set; } = null!;

    /// <summary>What bullets, blades and kicks meet.</summary>
    public LayerMask HitMask { get; set; }

    /// <summary>The glow of the weapons under spawn protection.</summary>
    public Color ProtectionRim { get; set; }

    /// <summary>Primary, secondary and melee; in gun game only the first is filled.</summary>
    public nk_Gun?[] PlayerEquip { get; } = new nk_Gun?[SlotCount];

    public int m_Current { get; private set; }

    /// <summary>The current slot's weapon, from the moment a switch to it begins.</summary>
    public nk_Gun? CurrentGun => PlayerEquip[m_Current];

    /// <summary>The item that the others see in the soldier's hand.</summary>
    public int GetCurrentGunID => CurrentGun?.GunID ?? 0;

    public bool isGunRace { get; private set; }

    public bool isHardCore { get; private set; }

    public static nk_GunManager? Instance => nk_GameManager.Instance.OurPlayer?.GManager;

    public Camera PlayerCamera => nk_GameManager.Instance.m_RoomCamera;

    public Camera WeaponCamera => nk_GameManager.Instance.m_WeaponCamera;

    private static nk_GameData GameData => nk_GameData.Instance;

    private nk_UIReferences UI => InstanceManager.UI;

    public void SetUp()
    {
        if (!isMine)
        {
            return;
        }

        (isGunRace, isHardCore) = (GetGameMode == GameMode.GR, GetGameMode == GameMode.HCTDM);
        CurrentFog = DefaultFog;
        nk_GameManager.Instance.LendCamera(CameraRoot);
        GetClass();
    }

    /// <summary>Fills the slots and the stocks from the current loadout.</summary>
    public void GetClass()
    {
        var loadout = nk_ClassManager.Instance.GetCurrentLoadOut;
        int[] items = isGunRace
            ? [UI.GunRace.GetCurrentGun]
            : [loadout.PrimaryID, loadout.SecondaryID, loadout.MeleeID];
        for (var slot = 0; slot < items.Length; slot++)
        {
            var gun = PlayerEquip[slot] = Make(items[slot]);
            gun.ApplyPerks(nk_ClassManager.Instance);
        }

        TakeItems(loadout);
        TakeBomb();
        TakeWeapon(CurrentGun?.Node);
    }

    public nk_Gun? GetCurrentWeapon() => CurrentGun;

    public void OnSetProtect(bool on)
    {
        foreach (var gun in PlayerEquip)
        {
            gun?.ShowRim(on ? ProtectionRim : default);
        }
    }

    public override void OnUpdate()
    {
        UpdateHealing();
        UpdateRecoil();
        EaseFieldsOfView();
        if (CurrentGun is { } gun)
        {
            UIUpdate(gun);
        }

        CrosshairColor();
        UpdateBomb();
    }

    /// <summary>Casts a ray from the eye.</summary>
    internal bool Cast(Vector3 direction, float reach, LayerMask mask, out RayHit hit) =>
        Physics.Raycast(PlayerCamera.Node.Position, direction, out hit, reach, mask);

    protected override void OnEnable()
    {
        base.OnEnable();
        nk_EventHandler.OnPickUpGun += PickUpGun;
        nk_TouchHelper.OnClickItem += ItemActive;
        CurrentGun?.Node.SetActive(true);
        CanSwich = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        nk_EventHandler.OnPickUpGun -= PickUpGun;
        nk_TouchHelper.OnClickItem -= ItemActive;
    }

    /// <summary>A hidden weapon, ready to be drawn. An item that is no weapon reads as the first.</summary>
    private nk_Gun Make(int item)
    {
        var template = GameData.GetWeapon(item).FPSPrefab ?? GameData.GetWeapon(0).FPSPrefab!;
        var gun = template.Instantiate(Node).Require<nk_Gun>();
        gun.GManager = this;
        gun.Setup();
        return gun;
    }
}
