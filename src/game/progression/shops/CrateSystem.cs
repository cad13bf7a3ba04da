using Skirmline.Backend;
using VRK;

namespace Skirmline.Game;

/// <summary>Sells crates. Each holds something that the player lacks or, when the draw finds nothing, coins.</summary>
public sealed class CrateSystem : Component
{
    private const int Consolation = 1000;
    private const int HighestCommonRate = 60;
    private const int HighestRareRate = 80;

    /// <summary>In gold.</summary>
    public int CratePrice { get; init; }

    /// <summary>Each item's roll is below this.</summary>
    public int CrateRate { get; init; }

    public Color GlowColor { get; init; }

    public Image GlowImage { get; set; } = null!;

    /// <summary>From common to rarest.</summary>
    public IReadOnlyList<Sprite> CardSprite { get; init; } = [];

    public Node OpenedUI { get; set; } = null!;

    public Image CardUI { get; set; } = null!;

    public Image ItemUI { get; set; } = null!;

    public Text ItemTextUI { get; set; } = null!;

    public Text ItemTypeUI { get; set; } = null!;

    public Checkout Checkout { get; set; } = null!;

    public void OnOpenCrate() => Checkout.Charge(CratePrice, "YOU DO NOT HAVE ENOUGH FUNDS!", Open);

    public Sprite GetCardSprite(int Rate) => CardSprite[Rate > HighestRareRate ? 2 : Rate > HighestCommonRate ? 1 : 0];

    /// <summary>The panel opens before the draw, whatever comes out.</summary>
    private void Open()
    {
        if (!IsDestroyed)
        {
            OpenedUI.SetActive(true);
        }

        Draw();
    }

    private void Draw()
    {
        var candidates = nk_GameData.Instance.GetItemList()
            .Where(item => Dice.Range(0, CrateRate) >= item.ItemRate && !DBManager.isPurchased(item.ProductID))
            .ToList();
        if (!IsDestroyed)
        {
            GlowImage.Color = GlowColor;
        }

        if (candidates.Count > 0 && Dice.Pick(candidates) is var prize
            && IAPManager.GetIAPObject(prize.ProductID) is { } product)
        {
            BackendManager.SendChecked(
                new GrantItemsFunction([product.id]),
                tookEffect: info => info.Inventory.Contains(product.id),
                () => Win(prize, product),
                Refund,
                Checkout.Defer);
        }
        else
        {
            DBManager.Transfer(DBManager.Coins, Consolation, Console, Refund, Checkout.Defer);
        }
    }

    /// <summary>Shows the prize, then counts it among the player's items, so that the screens unlock it.</summary>
    private void Win(CrateItem prize, IAPObject product)
    {
        Reveal(product.icon, product.title, prize.m_ItemType, prize.ItemRate);
        DBManager.SetPurchase(product.id, 1);
        IAPManager.InvokePurchaseSuccessEvent(product.id);
    }

    /// <summary>Only says so: the panel shows no new card.</summary>
    private void Console()
    {
        BackendManager.OnBackendMessageCall($"You Already Have This Item! +{Consolation} Credits");
        Checkout.Finish();
    }

    private void Refund(BackendError error)
    {
        DBManager.Credit(DBManager.Gold, CratePrice);
        Checkout.Refuse(error.Message);
    }

    private void Reveal(Sprite? picture, string title, string kind, int rate)
    {
        if (!IsDestroyed)
        {
            (ItemUI.Sprite, ItemTextUI.Value, ItemTypeUI.Value) = (picture, title, kind);
            CardUI.Sprite = GetCardSprite(rate);
        }
    }
}
