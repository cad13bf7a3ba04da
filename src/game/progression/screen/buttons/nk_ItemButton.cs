/*
 * SetUp gives the button a position in one of the game's lists, and Refresh reads that entry anew
 * to draw it, its lock and its marks. A press only passes the position to the screen, which
 * decides what follows and refreshes the buttons in turn.
 */
namespace Skirmline.Game;

/// <summary>Chooses a kill banner, an emote or a perk, or plays an emote.</summary>
public sealed class nk_ItemButton : WareCard
{
    private nk_ClassCustomize? m_Manager;
    private int ItemID;
    private ItemKind ItemType;
    private bool PlayAnim;

    public Button m_Button { get; set; } = null!;

    public Text? DescriptionText { get; set; }

    public void SetUp(int m_ItemID, ItemKind m_Type, nk_ClassCustomize Manager, bool EmotePlayAnim)
    {
        (ItemID, ItemType, m_Manager, PlayAnim) = (m_ItemID, m_Type, Manager, EmotePlayAnim);
        // This must run before the line below, which can only turn the button off, not on.
        Refresh();

        // Until the next refresh, the first entry cannot be chosen.
        m_Button.Interactable &= ItemID != 0 || PlayAnim;
    }

    public void Refresh()
    {
        var (data, store) = (nk_GameData.Instance, nk_ClassManager.Instance);
        switch (ItemType)
        {
            // The pattern after "when" matches whatever the entry is; it serves to name it.
            case ItemKind.Banner when data.AllKillBanner[ItemID] is var banner:
                Show(banner.m_Name, banner.Picture, banner.m_ProductKey);
                Mark(store.CurrentMsgSlot == ItemID, m_Manager?.CacheTextID == ItemID);
                break;
            case ItemKind.Emote when data.AllEmotes[ItemID] is var emote:
                // An emote without an icon keeps the picture that the button already has.
                Show(emote.m_Name, emote.Icon ?? Icon.Sprite, emote.m_ProductKey);
                Mark(store.CurrentEmoteSlot == ItemID, !PlayAnim && m_Manager?.CacheEmoteID == ItemID);
                break;
            case ItemKind.Perk when data.AllPerks[ItemID] is var perk:
                Show(perk.m_Name, perk.Icon, productKey: "");
                // Without a screen, the first perk slot is compared.
                Mark(store.IsPerkEnable(ItemID), store.Perks[m_Manager?.CurrentPerkSlot ?? 0] == ItemID);
                DescriptionText?.Value = perk.Description;
                break;
        }

        // Reads the mark set above: what is equipped cannot be chosen again, but an emote can be
        // replayed.
        m_Button.Interactable = !Selected.IsSetActive || PlayAnim;
    }

    public void OnSelect()
    {
        switch (ItemType)
        {
            case ItemKind.Banner:
                m_Manager?.ChangeMsg(ItemID);
                break;
            case ItemKind.Emote:
                m_Manager?.ChangeEmotes(ItemID, PlayAnim);
                break;
            case ItemKind.Perk:
                m_Manager?.OnChangePerks(ItemID);
                break;
        }
    }
}
