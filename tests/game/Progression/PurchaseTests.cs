/*
 * Buys and grants items on a guest's client and checks the events raised, the holdings shown and
 * the holdings after a new login. Both purchase events feed one list, so outcomes appear in the
 * order they happened. Buy settles one purchase before the next starts, whereas the double-click
 * test starts two at once.
 */
using Skirmline.Backend;

namespace Skirmline.Game.Tests;

public sealed class PurchaseTests : IDisposable
{
    private const string Cap = "hat.patrol-cap";
    private const string Frags = "grenade.frag-grenade";
    private const string Dance = "emote.dance";

    private readonly Session session = new();
    private readonly List<string> outcomes = [];
    private readonly Client ann;

    public PurchaseTests()
    {
        ann = session.Guest();
        ann.Do(() =>
        {
            IAPManager.purchaseSucceededEvent += outcomes.Add;
            IAPManager.purchaseFailedEvent += outcomes.Add;
        });
    }

    public void Dispose() => session.Dispose();

    [Fact]
    public void After_any_run_of_purchases_the_next_login_brings_what_was_shown()
    {
        Buy(Cap, Cap, Frags, Dance, "nothing");
        ann.Settle(() => DBManager.IncreaseFunds("CO", 700));
        Buy(Frags);
        ann.BackendLine.Refuse<PurchaseRequest>(BackendErrorCode.AccountNotFound, "No.");
        Buy(Frags);

        Assert.Equal(
            [
                Cap, "Product already owned.", "Insufficient Funds.", Dance,
                "Product nothing not found in IAP Settings.", Frags, "Error: 1001, No.",
            ],
            outcomes);
        // The guest opens with 1000 coins and 200 gold. The cap takes 800, and the 200 left are
        // too few for the grenades; 700 more make 900, of which they take 400. The dance uses up
        // the gold, and the refused purchase changes nothing.
        Assert.Equal((500, 0, 1, 25, 1), ann.Read(Holdings));
        Assert.Equal(ann.Read(Holdings), ann.Restart().SignIn().Read(Holdings));
    }

    [Fact]
    public void A_double_click_pays_once()
    {
        ann.Settle(() => DBManager.IncreaseFunds("coins", 1000));
        // Both calls are made before the session settles, so the second starts while the first is
        // unanswered.
        ann.Settle(() => Array.ForEach([Cap, Cap], IAPManager.PurchaseProduct));

        Assert.Equal(2, outcomes.Count);
        // With 2000 coins both caps could be paid for, so 1200 shows that 800 was taken once.
        Assert.Equal(1200, ann.Read(Holdings).Coins);
        Assert.Equal(ann.Read(Holdings), ann.Restart().SignIn().Read(Holdings));
    }

    [Fact]
    public void A_prize_is_booked_only_when_the_backend_has_granted_it()
    {
        void Grant() => BackendManager.GetInstance().StartRoutine(BackendManager.SetPurchase([Cap, Frags]));

        ann.BackendLine.Refuse<GrantItemsFunction>();
        ann.Settle(Grant);
        Assert.Empty(outcomes);

        ann.BackendLine.Allow<GrantItemsFunction>();
        ann.Settle(Grant);
        Assert.Equal([Cap], outcomes);
        // A prize costs nothing: coins and gold keep their opening values.
        Assert.Equal((1000, 200, 1, 15, 0), ann.Restart().SignIn().Read(Holdings));
    }

    [Fact]
    public void A_balance_label_counts_to_the_new_balance()
    {
        var label = ann.Read(() => new Node("Coins").Add(new Text()));
        ann.Do(() => label.Node.Add(new UpdateFunds { label = label }));
        Buy(Cap);
        // Caught in mid-count: the label has left 1000 but is still far from 200.
        Assert.InRange(int.Parse(label.Value), 800, 999);
        session.Run(2);
        Assert.Equal("200", label.Value);
    }

    private static (int Coins, int, int, int, int) Holdings() => (
        DBManager.PlayerCurrency,
        DBManager.GoldCount,
        DBManager.GetPurchase(Cap),
        DBManager.GetPurchase(Frags),
        DBManager.GetPurchase(Dance));

    private void Buy(params string[] ids) => Array.ForEach(ids, id => ann.Settle(() => IAPManager.PurchaseProduct(id)));
}
