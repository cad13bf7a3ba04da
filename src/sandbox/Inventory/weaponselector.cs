namespace Skirmline.Sandbox;

/// <summary>The player's weapons, their reserves and the grenades. At most one weapon is out at a time.</summary>
public sealed partial class @weaponselector : Component
{
    /// <summary>The reserve of a weapon that needs no ammunition.</summary>
    public const int NoCounter = -1;

    private const int StartingGrenades = 10;
    private const float SwitchSeconds = 0.5f;
    private const float HideSeconds = 0.15f;

    public IReadOnlyList<Node> Weapons = null!;
    public int[] WeaponsAmmo = [];
    public Text ammotext = null!;
    public Text grenadetext = null!;
    public Node AIM = null!;
    public int grenade;

    /// <summary>The level time of the last throw.</summary>
    public float lastGrenade;

    /// <summary>What the weapon in the hands has loaded.</summary>
    public int currentammo = 10;

    /// <summary>The weapon drawn last. The counts are its own, wherever the cursor has gone since.</summary>
    public int previousWeapon;
    public bool canswitch;
    public bool hideweapons;

    private playercontroller playercontrol = null!;
    private bool oldhideweapons;
    private int oldAmmo = -1;
    private int oldTotalAmmo = -1;

    public void InitCurrentWeaponAmmo(int amountAmmo) => WeaponsAmmo[previousWeapon] += amountAmmo;

    public void UpdateCurrentWeaponAmmo(int amountAmmo) => WeaponsAmmo[previousWeapon] = amountAmmo;

    /// <summary>Adds to a reserve. A weapon that is put away learns of it when it is drawn.</summary>
    public void PickAmmo(int weaponNumber, int amountAmmo)
    {
        WeaponsAmmo[weaponNumber] += amountAmmo;
        HandOverReserve(weaponNumber);
    }

    public void showAIM(bool show) => AIM.SetActive(show);

    protected override void OnCreate()
    {
        playercontrol = Node.Require<playercontroller>();
        PutAwayAllBut(null);
        (grenade, currentColumn, canswitch) = (StartingGrenades, 0, true);
        if (WeaponsAmmo.Length == 0)
        {
            WeaponsAmmo = new int[Weapons.Count];
        }
    }

    protected override void OnStart()
    {
        StartRoutine(selectWeapon(0));
        FillBar();
    }

    protected override void Tick()
    {
        ShowCounts();
        ReadInput();
        if (hideweapons != oldhideweapons)
        {
            oldhideweapons = hideweapons;
            StartRoutine(hideweapons ? hidecurrentWeapon(WeaponIndex) : unhidecurrentWeapon(WeaponIndex));
        }
    }

    private void ShowCounts()
    {
        var reserve = WeaponsAmmo[previousWeapon];
        if (currentammo != oldAmmo || reserve != oldTotalAmmo)
        {
            (oldAmmo, oldTotalAmmo) = (currentammo, reserve);
            ammotext.Value = reserve == NoCounter ? "" : $"{currentammo} / {reserve}";
        }

        grenadetext.SetNumber(grenade);
    }

    private IEnumerator<Wait> selectWeapon(int index)
    {
        Log.Info($"Selecting weapon: {index}");
        Retract(previousWeapon);
        yield return Wait.Seconds(SwitchSeconds);
        Weapons[previousWeapon].SetActive(false);
        Draw(index);
    }

    private IEnumerator<Wait> hidecurrentWeapon(int index)
    {
        Retract(index);
        yield return Wait.Seconds(HideSeconds);
        Weapons[index].SetActive(false);
    }

    private IEnumerator<Wait> unhidecurrentWeapon(int index)
    {
        yield return Wait.Seconds(HideSeconds);
        Draw(index);
    }

    private void Retract(int index) => Weapons[index].SendDown<IDrawable>(static weapon => weapon.doRetract());

    /// <summary>On a ladder the hands are full; leaving it draws the weapon.</summary>
    private void Draw(int index)
    {
        if (hideweapons)
        {
            return;
        }

        PutAwayAllBut(Weapons[index]);
        previousWeapon = index;
        Weapons[index].SetActive(true);
        Weapons[index].SendDown<IDrawable>(static weapon => weapon.doNormal());
        HandOverReserve(index);
    }

    private void PutAwayAllBut(Node? kept)
    {
        foreach (var weapon in Weapons.Where(weapon => weapon != kept))
        {
            weapon.SetActive(false);
        }
    }

    private void HandOverReserve(int index) =>
        Weapons[index].SendDown<IAmmoTaker, int>(WeaponsAmmo[index], static (weapon, total) => weapon.pickAmmo(total));
}
