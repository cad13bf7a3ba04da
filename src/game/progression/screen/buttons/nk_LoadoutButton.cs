namespace Skirmline.Game;

/// <summary>Makes one of the player's loadouts the current one.</summary>
public sealed class nk_LoadoutButton : Component
{
    private nk_ClassCustomize? m_Manager;
    private int LoadOutID;

    public Text NameText { get; set; } = null!;

    public Image WeaponIcon { get; set; } = null!;

    public void SetUp(int ClassID, nk_ClassCustomize m_Customize)
    {
        (LoadOutID, m_Manager) = (ClassID, m_Customize);
        NameText.Value = $"LOADOUT {ClassID + 1}";
        Refresh();
    }

    /// <summary>The button shows no mark of the current loadout: the summary beside it shows that one.</summary>
    public void Refresh() => WeaponIcon.Sprite =
        nk_GameData.Instance.GetWeapon(nk_ClassManager.Instance.LoadOutData[LoadOutID].PrimaryID).GunIcon;

    public void OnClick() => m_Manager?.OnChangeClass(LoadOutID);
}
