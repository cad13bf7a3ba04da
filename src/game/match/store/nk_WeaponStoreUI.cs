/*
 * Shows one weapon for sale and passes a press on to the store's Purchase. GetInfo must run first,
 * as it stores the offer that Refresh and OnInteract work from. After a purchase the store
 * refreshes the rows, so text and colours follow the new balance.
 */
using System.Globalization;

namespace Skirmline.Game;

/// <summary>The button that buys one weapon.</summary>
public sealed class nk_WeaponStoreUI : Component
{
    private const string EquippedText = "[EQUIPPED]";

    private Offer? offer;

    public Image m_Icon { get; set; } = null!;

    public Text NameText { get; set; } = null!;

    public Text PriceText { get; set; } = null!;

    /// <summary>Their colour tells whether the weapon is carried, can be bought, or costs too much.</summary>
    public Graphic[] m_Graphics { get; set; } = null!;

    public void GetInfo(WeaponStoreInfo item, int category, GunStoreUIManager window)
    {
        offer = new Offer(item, category, window);
        var weapon = nk_GameData.Instance.GetWeapon(item.ID);
        m_Icon.Sprite = weapon.GunIcon;
        NameText.Value = Node.Name = weapon.Name;
        Refresh();
    }

    public void Refresh()
    {
        // The positional pattern doesn't match null, so a refresh before GetInfo does nothing.
        if (offer is var (item, category, window))
        {
            var price = item.Price.ToString(CultureInfo.InvariantCulture);
            PriceText.Value = window.Manager.IsEquipped(item, category) ? EquippedText : price;
            Array.ForEach(m_Graphics, graphic => graphic.Color = window.GetColor(item, category));
        }
    }

    public void OnInteract() => offer?.Window.Manager.Purchase(offer.Item, offer.Category);

    private sealed record Offer(WeaponStoreInfo Item, int Category, GunStoreUIManager Window);
}
