/*
 * Builds the window that asks before a purchase and the notice that is shown while it runs, and
 * links both to one Checkout. The windows start hidden and their texts empty; the Checkout holds
 * every part that changes from one purchase to the next. Its Cancel and Purchase methods answer
 * the two buttons, which also react to Escape and Enter.
 */
namespace Skirmline.Scenes;

/// <summary>The question before a purchase, and the wait after it.</summary>
internal static class CheckoutWindow
{
    public static Checkout Build(Node manager, Node layer)
    {
        var till = manager.Add<Checkout>();

        var window = layer.Window("Purchase", 460);
        var body = window.Body;
        till.UnlockMessage = window.Root.Hidden();
        till.Picture = body.Area("Ware").Sized(320, 110).Exhibit();
        till.PurchaseText = body.Paragraph("").Aligned(Anchor.Center);
        // Two columns, one for each of the two sums below; a third would start a new row.
        var sums = body.Grid(0, 68, columns: 2, Space.M);
        (till.Price, till.Balance) = (Sum(sums, "Price"), Sum(sums, "Your balance"));
        till.ShortfallText = body.Label("", TextStyles.Strong, Theme.Danger).Aligned(Anchor.Center);
        var answers = body.Row(Space.M);
        answers.Button("Cancel", till.Cancel).Growing().Keyed(Key.Escape);
        till.BuyButton = answers.Button("Confirm", till.Purchase, ButtonKind.Primary).Growing().Keyed(Key.Enter);

        till.PurchasingWindow = LobbyNotices.Waiting(layer, "Purchasing", Theme.Scrim).Hidden();
        return till;
    }

    /// <summary>
    /// Gives back only the label for the amount, as the title on the plate stays the same.
    /// </summary>
    private static PriceLabel Sum(Node grid, string title)
    {
        var plate = grid.Column(Space.XS).Backed(Theme.Sunken).Aligned(Anchor.Center);
        plate.Caption(title).Aligned(Anchor.Center);
        var amount = plate.PriceLabel().Aligned(Anchor.Center);
        amount.PriceText.Style = TextStyles.Strong with { Size = 22 };
        return amount;
    }
}
