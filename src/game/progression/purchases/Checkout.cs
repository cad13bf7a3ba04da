using Skirmline.Backend;
using VRK;

namespace Skirmline.Game;

/// <summary>
/// The till that all shops of a scene share: it asks before a purchase, and covers the screen until the backend has
/// answered. Nothing is handed out before it has been paid for.
/// </summary>
public sealed class Checkout : Component
{
    private Action? confirmed;

    /// <summary>Something has been bought, in whichever way.</summary>
    public event Action? Sold;

    /// <summary>The confirmation window.</summary>
    public Node UnlockMessage { get; set; } = null!;

    public Node PurchasingWindow { get; set; } = null!;

    public Text PurchaseText { get; set; } = null!;

    public Image Picture { get; set; } = null!;

    public PriceLabel Price { get; set; } = null!;

    public PriceLabel Balance { get; set; } = null!;

    public Text ShortfallText { get; set; } = null!;

    public Button BuyButton { get; set; } = null!;

    /// <summary>Opens the confirmation, whose buy button works only when the player can pay.</summary>
    public void Ask(string name, Sprite? picture, IAPCurrency price, Action buy, string priceFormat = "0")
    {
        confirmed = buy;
        PurchaseText.Value = string.Format(null, nk_GameTexts.PurchaseNotice, name);
        Picture.Sprite = picture;
        Price.Show(price, priceFormat);
        Balance.Show(price with { amount = DBManager.GetFunds(price.name) });
        ShortfallText.Value = $"You need {price.Shortfall} more {price.name}.";
        ShortfallText.Node.SetActive(price.Shortfall > 0);
        BuyButton.Interactable = price.Shortfall == 0;
        UnlockMessage.SetActive(true);
    }

    /// <summary>Opens the confirmation for a product, named as the player sees what it sells.</summary>
    /// <param name="asked">Runs as soon as the purchase is asked for.</param>
    public void Offer(string name, string productKey, Action? asked = null, string priceFormat = "0")
    {
        if (IAPManager.GetIAPObject(productKey) is { } product && product.virtualPrice.FirstOrDefault() is { } price)
        {
            Ask(name, product.icon, price, () =>
            {
                Buy(productKey);
                asked?.Invoke();
            }, priceFormat);
        }
    }

    /// <summary>Asks before gold is spent, unless the player has turned confirmations off.</summary>
    public void Confirm(string name, Sprite? picture, int gold, Action buy)
    {
        if (AllOptions.Instance.AskPurchaseConfirm)
        {
            Ask(name, picture, new IAPCurrency(DBManager.Gold, gold), buy);
        }
        else
        {
            buy();
        }
    }

    public void Purchase()
    {
        Cancel();
        confirmed?.Invoke();
    }

    public void Cancel() => UnlockMessage.SetActive(false);

    public void Buy(string productKey)
    {
        PurchasingWindow.SetActive(true);
        IAPManager.PurchaseProduct(productKey);
    }

    /// <summary>Takes gold for something that is no product.</summary>
    /// <param name="gold">The price.</param>
    /// <param name="refusal">What a player who has less is told.</param>
    /// <param name="deliver">Runs once it is paid, even if the scene is gone; it calls <see cref="Finish"/>.</param>
    public void Charge(int gold, string refusal, Action deliver)
    {
        if (DBManager.GoldCount < gold)
        {
            Refuse(refusal);
            return;
        }

        PurchasingWindow.SetActive(true);
        DBManager.Transfer(DBManager.Gold, -gold, deliver, error => Refuse(error.Message), Defer);
    }

    public void Finish()
    {
        if (Uncover())
        {
            Sold?.Invoke();
        }
    }

    /// <summary>Tells the player why a charge did not go through.</summary>
    public void Refuse(string reason)
    {
        Uncover();
        BackendManager.OnBackendMessageCall(reason);
    }

    /// <summary>Frees the screen while the backend has yet to say whether a purchase went through.</summary>
    public void Defer(BackendError notice) => Defer(notice.Message);

    public void Defer(string notice)
    {
        Uncover();
        BackendManager.OnBackendMessageCall(notice);
    }

    protected override void OnEnable()
    {
        IAPManager.purchaseSucceededEvent += OnPurchaseSuccess;
        IAPManager.purchaseFailedEvent += OnPurchaseFailed;
        IAPManager.purchaseUndecidedEvent += Defer;
    }

    protected override void OnDisable()
    {
        IAPManager.purchaseSucceededEvent -= OnPurchaseSuccess;
        IAPManager.purchaseFailedEvent -= OnPurchaseFailed;
        IAPManager.purchaseUndecidedEvent -= Defer;
    }

    private void OnPurchaseSuccess(string productId) => Finish();

    /// <summary>The product table has told the player why.</summary>
    private void OnPurchaseFailed(string error) => Uncover();

    /// <summary>False when the answer has outlived the scene.</summary>
    private bool Uncover()
    {
        if (IsRunning)
        {
            PurchasingWindow.SetActive(false);
        }

        return IsRunning;
    }
}
