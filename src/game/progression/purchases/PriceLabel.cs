using VRK;

namespace Skirmline.Game;

/// <summary>An amount with the icon of its currency. It changes colour while the player has less than that.</summary>
public sealed class PriceLabel : Component
{
    private IAPCurrency? price;

    public Image CurrencyIcon { get; set; } = null!;

    public Text PriceText { get; set; } = null!;

    public (Sprite? Icon, Color Color) Credit { get; set; }

    public (Sprite? Icon, Color Color) Gold { get; set; }

    public Color Affordable { get; set; }

    public Color TooDear { get; set; }

    /// <summary>Hides the label when there is no amount.</summary>
    public void Show(IAPCurrency? amount, string format = "0")
    {
        price = amount;
        Node.SetActive(price is not null);
        if (price is not null)
        {
            (CurrencyIcon.Sprite, CurrencyIcon.Color) = DBManager.IsGold(price.name) ? Gold : Credit;
            PriceText.Value = price.amount.ToString(format, System.Globalization.CultureInfo.InvariantCulture);
            Recolour("");
        }
    }

    /// <summary>Shows a product's first price, or nothing when it is not for sale.</summary>
    public void Show(string productKey, bool forSale) =>
        Show(forSale ? IAPManager.GetIAPObject(productKey)?.virtualPrice.FirstOrDefault() : null);

    protected override void OnEnable()
    {
        DBManager.updatedDataEvent += Recolour;
        Recolour("");
    }

    protected override void OnDisable() => DBManager.updatedDataEvent -= Recolour;

    private void Recolour(string changedId) => PriceText.Color = price is { Shortfall: > 0 } ? TooDear : Affordable;
}
