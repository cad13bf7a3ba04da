namespace Skirmline.Game;

/// <summary>The button of one of the store's categories, with the picture of its first weapon.</summary>
public sealed class nk_CategoryUI : Component
{
    private GunStoreUIManager? Manager;
    private int CategoryID;

    public Text m_Text { get; set; } = null!;

    public Image m_Icon { get; set; } = null!;

    public void Init(int index, GunStoreUIManager window)
    {
        (CategoryID, Manager) = (index, window);
        var category = window.Manager.GetCategory(index);
        m_Text.Value = Node.Name = category.Name;
        m_Icon.Sprite = nk_GameData.Instance.GetWeapon(category.AllGuns[0].ID).GunIcon;
    }

    public void OnInteract() => Manager?.ShowCategory(CategoryID);
}
