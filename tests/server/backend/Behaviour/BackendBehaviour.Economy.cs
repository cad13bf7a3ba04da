/*
 * Checks that purchases, currency changes and grants either happen completely or leave the account
 * as it was. A new account holds 1000 CO, 50 GO and a knife, and the expected numbers follow from
 * that. Final states are read through a new login, so they show what was stored.
 */
namespace Skirmline.Server.Backend.Tests;

public abstract partial class BackendBehaviour
{
    [Fact]
    public async Task A_refused_purchase_changes_nothing()
    {
        var ann = await Guest("ann");
        await ann.IsRefused(new PurchaseRequest("tank", "CO", 1), UnknownProduct);
        await ann.IsRefused(new PurchaseRequest("rifle", "CO", 599), WrongPrice);
        await ann.IsRefused(new PurchaseRequest("rifle", "GO", 0), WrongPrice);
        // The helmet costs 50 in GO, and the same number in another currency is still the wrong
        // price.
        await ann.IsRefused(new PurchaseRequest("helmet", "CO", 50), WrongPrice);
        Assert.Equal(new Receipt("helmet", "GO", 50), await ann.Does(new PurchaseRequest("helmet", "GO", 50)));
        await ann.IsRefused(new PurchaseRequest("helmet", "GO", 50), AlreadyOwned);
        await ann.Does(new PurchaseRequest("grenade", "CO", 300));
        await ann.Does(new PurchaseRequest("grenade", "CO", 300));
        // Two grenades have taken 600 of the 1000 coins, so the remaining 400 do not buy a rifle.
        // The grenade can be bought repeatedly and never shows in the inventory, unlike the
        // helmet.
        await ann.IsRefused(new PurchaseRequest("rifle", "CO", 600), InsufficientFunds);

        var info = (await Guest("ann")).Login.Info!;
        Assert.Equal(["helmet", "knife"], info.Inventory);
        Assert.Equal((400, 0), (info.Balances["CO"], info.Balances["GO"]));
    }

    [Fact]
    public async Task Two_servers_on_one_database_neither_spend_coins_twice_nor_lose_any()
    {
        BackendHost[] hosts = [Host, await Start(Options)];
        // Twelve sessions of one account alternate between the two servers, so their purchases
        // compete for the same balance.
        var sessions = await Task.WhenAll(Enumerable.Range(0, 12).Select(index => Guest("ann", hosts[index % 2])));

        var tries = await Task.WhenAll(sessions.Select(ann => ann.Tries(new PurchaseRequest("grenade", "CO", 300))));
        await Task.WhenAll(sessions.Select(ann => ann.Does(new AddCurrencyRequest("CO", 1))));

        Assert.Equal(3, tries.Count(outcome => outcome.Error == null));
        // 1000 coins pay for three grenades at 300 and leave 100. The twelve single coins added at
        // the same time make 112, so no update overwrote another.
        Assert.Equal(112, (await Guest("ann")).Login.Info!.Balances["CO"]);
    }

    [Fact]
    public async Task A_balance_stays_between_zero_and_the_largest_number()
    {
        var ann = await Guest("ann");
        await ann.IsRefused(new AddCurrencyRequest("CO", -1), InvalidRequest);
        // The smallest int has no positive counterpart, so negating it would overflow.
        await ann.IsRefused(new SubtractCurrencyRequest("CO", int.MinValue), InvalidRequest);
        await ann.IsRefused(new AddCurrencyFunction(new CoinFunds(-1)), InvalidRequest);
        await ann.IsRefused(new AddCurrencyRequest("XX", 1), InvalidRequest);
        // With 50 GO already there, this sum would exceed the largest int.
        await ann.IsRefused(new AddCurrencyRequest("GO", int.MaxValue), LimitReached);
        await ann.IsRefused(new SubtractCurrencyRequest("GO", 51), InsufficientFunds);

        Assert.Equal(new Balance("GO", 0), await ann.Does(new SubtractCurrencyRequest("GO", 50)));
        // The reply names the 70 coins added, not the new balance.
        Assert.Equal(new Balance("CO", 70), await ann.Does(new AddCurrencyFunction(new CoinFunds(70))));
    }

    [Fact]
    public async Task A_grant_is_whole_or_nothing_and_may_be_repeated()
    {
        var ann = await Guest("ann");
        await ann.IsRefused(new GrantItemsFunction(["helmet", "tank"]), UnknownProduct);
        await ann.Does(new GrantItemsFunction(["rifle", "rifle", "grenade"]));
        await ann.Does(new GrantItemsFunction(["rifle"]));
        // The helmet is missing because it was refused along with the unknown tank. Granting the
        // rifle three times leaves one.
        Assert.Equal(["knife", "rifle"], (await Guest("ann")).Login.Info!.Inventory);
    }
}
