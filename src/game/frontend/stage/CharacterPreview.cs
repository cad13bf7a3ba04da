namespace Skirmline.Game;

/// <summary>The soldier who stands in the menus.</summary>
public sealed class CharacterPreview : Component
{
    private (int Id, Node Model)? CurrentRightHandGun;

    public SoldierArmorRender Outfit { get; set; } = null!;

    /// <summary>Puts the model of a weapon into his hands.</summary>
    public Func<int, Node> Arm { get; set; } = null!;

    /// <summary>Dresses and arms him as the current loadout says.</summary>
    public void ShowLoadOut()
    {
        var loadout = nk_ClassManager.Instance.GetCurrentLoadOut;
        Outfit.Read(loadout);
        ShowWeapon(loadout.PrimaryID);
    }

    public void ShowWeapon(int id)
    {
        if (CurrentRightHandGun?.Id != id)
        {
            CurrentRightHandGun?.Model.SetActive(false);
            CurrentRightHandGun?.Model.Destroy();
            CurrentRightHandGun = (id, Arm(id));
        }

        CurrentRightHandGun?.Model.GetInChildren<nk_ReadCustom>(includeInactive: true)?.Read();
    }

    protected override void OnCreate() => ShowLoadOut();
}
