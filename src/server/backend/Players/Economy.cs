/*
 * Keeps players' coins, gold and owned items, and sells or grants what the catalogue holds. AddTo
 * registers the operations; those on currency go straight to Book, while a purchase checks price
 * and ownership first and then pays through Book. Nothing here saves: changes are left on the
 * visit's account and database context.
 */
namespace Skirmline.Server.Backend;

/// <summary>Balances, the catalogue and the inventory.</summary>
internal sealed class Economy(TitleContent content)
{
    /// <summary>
    /// Two products with the same id make this throw, so such a catalogue fails at construction.
    /// </summary>
    private readonly Dictionary<string, CatalogueProduct> products = content.Products.ToDictionary(item => item.Id);

    public static Dictionary<string, int> BalancesOf(Account account) =>
        new() { [Currencies.Coins] = account.Coins, [Currencies.Gold] = account.Gold };

    public static async Task<IReadOnlyList<string>> InventoryAsync(Visit visit, Account account) =>
        await visit.Db.OwnedItems.Where(item => item.AccountId == account.Id).Select(item => item.ItemId).ToListAsync();

    public void AddTo(OperationTable operations)
    {
        operations.ForPlayers<AddCurrencyRequest, Balance>((visit, request) =>
            Task.FromResult(Book(visit.Account, request.Currency, NotNegative(request.Amount))));
        operations.ForPlayers<SubtractCurrencyRequest, Balance>((visit, request) =>
            Task.FromResult(Book(visit.Account, request.Currency, -NotNegative(request.Amount))));
        // Sets the coins to the given total, despite the request's name: with 30 coins held and
        // 100 asked for, the change booked is 70.
        operations.ForPlayers<AddCurrencyFunction, Balance>((visit, request) => Task.FromResult(
            Book(visit.Account, Currencies.Coins, NotNegative(request.Data.Coins) - visit.Account.Coins)));
        operations.ForPlayers<PurchaseRequest, Receipt>(PurchaseAsync);
        operations.ForPlayers<GrantItemsFunction, Done>(GrantAsync);
    }

    /// <summary>
    /// Besides refusing negatives, this keeps int.MinValue from the negation in
    /// SubtractCurrencyRequest's handler, which would leave it negative.
    /// </summary>
    private static int NotNegative(int amount) =>
        amount >= 0 ? amount : throw Refusal.Invalid("An amount cannot be negative.");

    /// <summary>The only place where a balance changes.</summary>
    private static Balance Book(Account account, string currency, int change)
    {
        // Once this has passed, a currency other than coins can only be gold, which the assignment
        // below relies on.
        if (!BalancesOf(account).TryGetValue(currency, out int before))
        {
            throw Refusal.Invalid("There is no such currency.");
        }

        // Summed as a long, so that an overflow is seen and not wrapped: 50 with a change of -80
        // gives -30 and is refused.
        int after = ((long)before + change) switch
        {
            < 0 => throw new Refusal(BackendErrorCode.InsufficientFunds, "You do not have enough funds."),
            > int.MaxValue => throw new Refusal(BackendErrorCode.LimitReached, "Your balance cannot grow that far."),
            _ => before + change,
        };
        (account.Coins, account.Gold) = currency == Currencies.Coins ? (after, account.Gold) : (account.Coins, after);
        return new Balance(currency, after);
    }

    /// <summary>
    /// A price of 0 counts only when the product is free in all its currencies. With 100 coins and
    /// 0 gold listed, an offer of 0 gold is refused.
    /// </summary>
    private static bool IsSoldFor(CatalogueProduct product, string currency, int price) =>
        product.Prices.TryGetValue(currency, out int asked)
        && price == asked
        && (price > 0 || product.Prices.Values.All(other => other == 0));

    private CatalogueProduct Find(string? id) => products.GetValueOrDefault(id ?? "")
        ?? throw new Refusal(BackendErrorCode.UnknownProduct, "That item is not in the catalogue.");

    private async Task<Receipt> PurchaseAsync(Visit visit, PurchaseRequest request)
    {
        var product = Find(request.ItemId);
        if (!IsSoldFor(product, request.Currency, request.Price))
        {
            throw new Refusal(BackendErrorCode.WrongPrice, "That item is not sold at this price.");
        }

        if (!product.Consumable)
        {
            // The key's values go in the order account, item. Consumables skip this block, so they
            // can be bought again and leave no row.
            if (await visit.Db.OwnedItems.FindAsync(visit.Account.Id, product.Id) != null)
            {
                throw new Refusal(BackendErrorCode.AlreadyOwned, "You already own that item.");
            }

            visit.Db.OwnedItems.Add(new OwnedItem { AccountId = visit.Account.Id, ItemId = product.Id });
        }

        // Book may still refuse after the item was added to the context, so a refused visit must
        // not be saved.
        Book(visit.Account, request.Currency, -request.Price);
        return new Receipt(product.Id, request.Currency, request.Price);
    }

    private async Task<Done> GrantAsync(Visit visit, GrantItemsFunction request)
    {
        // Runs only as the loop pulls from it, so an unknown id throws midway, with earlier items
        // already added. Except drops owned items and repeats: a, b, a with b owned adds a once.
        var durable = request.ItemIds.Select(Find).Where(product => !product.Consumable).Select(product => product.Id);
        foreach (string id in durable.Except(await InventoryAsync(visit, visit.Account)))
        {
            visit.Db.OwnedItems.Add(new OwnedItem { AccountId = visit.Account.Id, ItemId = id });
        }

        return new Done();
    }
}
