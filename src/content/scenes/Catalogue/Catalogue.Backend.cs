/*
 * Describes the game to a backend: the products on sale, the version and staff list, and what a
 * new account begins with. Title gathers all of it, using BackendProductOf to reduce each product
 * to its prices and StartingStocks to write the first supplies as JSON. Without a staff list, no
 * account is marked as staff.
 */
using Skirmline.Backend;
using VRK;

namespace Skirmline.Scenes;

public static partial class Catalogue
{
    private const int StartingCoins = 1000;
    private const int StartingGold = 200;
    private const int StartingStock = 15;

    /// <summary>What a backend must know to serve this game.</summary>
    /// <param name="staff">The accounts that wear a staff tag; they alone may take names with brackets.</param>
    public static TitleContent Title(IReadOnlyList<GameTeamInfo>? staff = null) => new()
    {
        Products = [.. Sold.Select(ware => BackendProductOf(ware.ToProduct()))],
        TitleData = new Dictionary<string, string>
        {
            [BackendManager.VersionKey] = GameInfo.Version,
            [BackendManager.GameTeamKey] = string.Join('\n', staff ?? []),
        },
        StaffAccounts = (staff ?? []).Select(member => member.AccountId).ToHashSet(),
        StartingCoins = StartingCoins,
        StartingGold = StartingGold,
        StartingUserData = new Dictionary<string, string>
        {
            [UserDataKeys.Player] = StartingStocks(),
            [UserDataKeys.ItemSlot] = nk_ClassManager.PackItems(
                banner: 0,
                emote: 1,
                boosters: new int[Booster.Count],
                perks: [Perk.None, Perk.LockedSlot, Perk.LockedSlot, Perk.LockedSlot]),
        },
    };

    /// <summary>
    /// Prices of zero are dropped, so a free ware has an empty price table. A product may not have
    /// two prices above zero in one currency, because ToDictionary throws on a repeated code.
    /// </summary>
    private static CatalogueProduct BackendProductOf(IAPObject product) => new(
        product.id,
        product.type == ProductType.Consumable,
        product.virtualPrice.Where(price => price.amount > 0).ToDictionary(price => price.Code, price => price.amount));

    /// <summary>
    /// Both slots must have an item, or First throws. The kit gets an unlock marker of 1 besides
    /// its count, while the grenade gets only its count.
    /// </summary>
    private static string StartingStocks()
    {
        var (grenade, kit) = (ItemsFor(LoadOutSlot.Grenade).First(), ItemsFor(LoadOutSlot.Heal).First());
        var stocks = new StoreDocument();
        stocks.Set(DBManager.playerKey, grenade.ProductKey, StartingStock);
        stocks.Set(DBManager.playerKey, kit.ProductKey, StartingStock);
        stocks.Set(DBManager.playerKey, DBManager.UnlockMarkerOf(kit.ProductKey), 1);
        return stocks.ToJson(DBManager.playerKey);
    }
}
