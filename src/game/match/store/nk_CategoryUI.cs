/*
 * Labels one category button and, when pressed, passes the index it got in Init back to the
 * window's ShowCategory; before Init a press does nothing.
 */
namespace Skirmline.Game;

/// <summary>The button of one of the store's categories.</summary>
public sealed class nk_CategoryUI : Component
{
    private GunStoreUIManager? Manager;
    private int CategoryID;

    public Text m_Text { get; set; } = null!;

    public void Init(int index, GunStoreUIManager window)
    {
        (CategoryID, Manager) = (index, window);
        var category = window.Manager.GetCategory(index);
        m_Text.Value = Node.Name = category.Name;
    }

    public void OnInteract() => Manager?.ShowCategory(CategoryID);
}
