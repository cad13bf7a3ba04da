/*
 * A press on a banner reaches ChangeMsg, which moves the view, saves the choice if it is owned and
 * new, and redraws through ShowBanner. BuildItemButtons clears and refills the panels of banners,
 * emotes and perks, skipping a panel that the scene lacks.
 */
using VRK;

namespace Skirmline.Game;

// The kill banner, and the buttons of banners, emotes and perks.
public sealed partial class nk_ClassCustomize
{
    public ButtonList<nk_ItemButton>? KillMessagePanel { get; set; }

    public Text? m_MessageText { get; set; }

    public Image? MessagePicture { get; set; }

    public Node? MessagePurchaseButton { get; set; }

    /// <summary>The banner in view.</summary>
    public int CacheTextID { get; private set; }

    private KillMessageInfo BannerInView => GameData.AllKillBanner[CacheTextID];

    /// <summary>Brings a banner into view, and chooses it if the player owns it.</summary>
    public void ChangeMsg(int m_ID)
    {
        CacheTextID = m_ID;
        // A banner that is not owned stays in view only, where ShowBanner offers it for sale; one
        // already chosen causes no second save.
        if (IAPManager.IsUnlocked(BannerInView.m_ProductKey) && Store.CurrentMsgSlot != m_ID)
        {
            Store.CurrentMsgSlot = m_ID;
            Store.SaveItemData();
        }

        ShowBanner();
    }

    public void OnPurchaseBanner() => Checkout.Offer(BannerInView.m_Name, BannerInView.m_ProductKey);

    private void ShowBanner()
    {
        m_MessageText?.Value = BannerInView.m_Name;
        MessagePicture?.Sprite = BannerInView.Picture;
        MessagePurchaseButton?.SetActive(!IAPManager.IsUnlocked(BannerInView.m_ProductKey));
        KillMessagePanel?.ForEach(button => button.Refresh());
    }

    private void BuildItemButtons()
    {
        Fill(KillMessagePanel, ItemKind.Banner, GameData.AllKillBanner, _ => true);
        Fill(EmotePanel, ItemKind.Emote, GameData.AllEmotes, _ => true);
        Fill(EmotePlayPanel, ItemKind.Emote, GameData.AllEmotes, IsPlayable);
        Fill(PerksPanel, ItemKind.Perk, GameData.AllPerks, _ => true);
    }

    /// <summary>
    /// Positions are taken before the filter, so they stay valid in the full list: if only entries
    /// 0 and 3 are listed, the buttons get 0 and 3, not 0 and 1.
    /// </summary>
    private void Fill<T>(ButtonList<nk_ItemButton>? panel, ItemKind kind, IReadOnlyList<T> all, Func<T, bool> listed)
    {
        panel?.Clear();
        foreach (var (id, _) in all.Index().Where(entry => listed(entry.Item)))
        {
            panel?.Add().SetUp(id, kind, this, EmotePlayAnim: panel == EmotePlayPanel);
        }
    }
}
