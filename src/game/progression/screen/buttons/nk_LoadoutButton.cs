namespace Skirmline.Game;

/// <summary>Makes one of the player's loadouts the current one.</summary>
public sealed class nk_LoadoutButton : Component
{
    private nk_ClassCustomize? m_Manager;
    private int LoadOutID;

    public Text NameText { get; set; } = null!;

    public Image WeaponIcon { get; set; } = null!;

    public Node Selected { get; set; } = null!;

    public void SetUp(int ClassID, nk_ClassCustomize m_Customize)
    {
        (LoadOutID, m_Manager) = (ClassID, m_Customize);
        NameText.Value = $"LOADOUT {ClassID + 1}";
        Refresh();
    }

    public void Refresh()
    {
        var store = nk_ClassManager.Instance;
        WeaponIcon.Sprite = nk_GameData.Instance.GetWeapon(store.LoadOutData[LoadOutID].PrimaryID).GunIcon;
        Selected.SetActive(store.CurrentSlot == LoadOutID);
    }

    public void OnClick() => m_Manager?.OnChangeClass(LoadOutID);
}
