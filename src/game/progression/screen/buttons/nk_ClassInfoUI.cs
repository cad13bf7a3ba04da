/*
 * A row keeps only its position and looks its entry up in the open slot's list at each refresh, so
 * GetInfo must come first.
 */
namespace Skirmline.Game;

/// <summary>A row of a slot's list.</summary>
public sealed class nk_ClassInfoUI : WareCard
{
    private nk_ClassCustomize? m_Manager;
    private int ListID;

    public void GetInfo(int listId, nk_ClassCustomize manager) => (ListID, m_Manager) = (listId, manager);

    public void Refresh()
    {
        if (m_Manager?.GetSlotList(m_Manager.CurrentWeaponSlot)[ListID] is { } entry)
        {
            // The entry's own lock is passed because its unlock key can differ from its product
            // key.
            Show(entry.Info.Name, entry.Info.GunIcon, entry.Info.ProductKey, entry.isLocked);
            Mark(entry.IsEquipped, entry == m_Manager.CurrentWeaponInfo);
        }
    }

    public void ChangeSlot() => m_Manager?.UpdateDetailedInfo(ListID);
}
