/*
 * Drives the store window over two panels, a category list and a weapon list. OnStart builds one
 * button for each category; pressing one leads to ShowCategory, which rebuilds the weapon rows.
 * The rows ask GetColor how to look, and the store manager calls RefreshWeaponUI when money or
 * equipment may have changed.
 */
namespace Skirmline.Game;

/// <summary>The store's window: the categories, and then the weapons of one.</summary>
public sealed class GunStoreUIManager : Component
{
    public const int CategoryList = 0;
    public const int ItemList = 1;

    private readonly List<nk_WeaponStoreUI> cacheStoreWeapons = [];

    public GunStoreManager Manager { get; set; } = null!;

    public Node StoreRoot { get; set; } = null!;

    /// <summary>
    /// Indexed by CategoryList and ItemList, so the order of the nodes matters.
    /// </summary>
    public Node[] Windows { get; set; } = null!;

    public Text HeaderText { get; set; } = null!;

    public Template CategoryPrefab { get; set; } = null!;

    public Node CategoryPanel { get; set; } = null!;

    public Template StoreItemPrefab { get; set; } = null!;

    public Node ItemPanel { get; set; } = null!;

    /// <summary>For a weapon that costs too much.</summary>
    public Color BlockColor { get; set; }

    public Color EquippedColor { get; set; }

    public bool IsMenuActive => StoreRoot.IsSetActive;

    /// <summary>
    /// Frees the cursor while the window is open and locks it on closing. Either way the panel
    /// returns to the categories, so the next visit starts there.
    /// </summary>
    public void OpenStoreUI(bool show)
    {
        nk_UtilityHelper.LockCursor(!show);
        StoreRoot.SetActive(show);
        ChangePanel(CategoryList);
    }

    public void ChangePanel(int id) => Windows.ShowOnly(id);

    public void ShowCategory(int index)
    {
        var category = Manager.GetCategory(index);
        ChangePanel(ItemList);
        HeaderText.Value = category.Name.ToUpperInvariant();
        cacheStoreWeapons.ForEach(row => row.Node.Destroy());
        cacheStoreWeapons.Clear();
        foreach (var item in category.AllGuns)
        {
            var row = StoreItemPrefab.Instantiate(ItemPanel).Require<nk_WeaponStoreUI>();
            row.GetInfo(item, index, this);
            cacheStoreWeapons.Add(row);
        }
    }

    public void RefreshWeaponUI()
    {
        cacheStoreWeapons.ForEach(row => row.Refresh());
    }

    /// <summary>
    /// Being carried outweighs the price. With 500 money, an item at 800 gets EquippedColor if
    /// carried and BlockColor if not; at exactly 500 it is white, as Purchase would accept it.
    /// </summary>
    public Color GetColor(WeaponStoreInfo item, int category) =>
        Manager.IsEquipped(item, category) ? EquippedColor : Manager.Money < item.Price ? BlockColor : Color.White;

    protected override void OnStart()
    {
        for (var index = 0; index < Manager.AllCategories.Count; index++)
        {
            CategoryPrefab.Instantiate(CategoryPanel).Require<nk_CategoryUI>().Init(index, this);
        }
    }
}
