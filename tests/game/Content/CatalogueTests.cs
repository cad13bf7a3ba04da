/*
 * Holds the item catalogue to what the rest of the game relies on: numbering, default loadout,
 * art, prices and rifle damage. Most checks read the static tables directly, with no game running.
 * The purchase test alone starts a session, because unlocking and buying go through a client's
 * managers and the backend's replies.
 */
using Skirmline.Art;

namespace Skirmline.Game.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void Items_stand_where_the_rules_expect_them()
    {
        // An item's Id must equal its index in the list, so inserting or moving an item without
        // renumbering the rest fails here.
        Assert.Equal(Enumerable.Range(0, Catalogue.Items.Count), Catalogue.Items.Select(item => item.Id));
        Assert.Distinct(Catalogue.Items.Select(item => item.Name));
        Assert.Equal([0, 1, 5, 3], Catalogue.DefaultLoadOut().Ids.Take(4));
        Assert.All(Catalogue.ItemsFor(LoadOutSlot.Melee), knife => Assert.Contains("Knife", knife.Name));
        Assert.All(Catalogue.ItemsFor(LoadOutSlot.Grenade), grenade => Assert.Contains("Grenade", grenade.Name));
    }

    [Fact]
    public void Whatever_a_screen_or_a_crate_can_show_has_its_art()
    {
        var data = Catalogue.GameData();
        Assert.All(Catalogue.Sold.Concat(Catalogue.Items), ware => Assert.NotNull(ware.Icon));
        Assert.All(data.AllKillStreaks.Concat(data.AllPerks), ability => Assert.NotNull(ability.Icon));
        Assert.All(Armoury.Weapons, art => Assert.Same(art.Icon, Catalogue.ItemNamed(art.Name).Icon));
        Assert.All(Wardrobe.Pieces, art => Assert.Equal(art.Name, data.GetWeapon(art.Id).Name));
        Assert.Equal(MuzzleDevice.All.Select(art => art.Name), Catalogue.Barrels.Select(barrel => barrel.Name));
        // The first emote is left out, and the others must follow the animator's emote states in
        // the same order, not merely have the same names.
        Assert.Equal(SoldierGraphs.EmoteStates, data.AllEmotes.Skip(1).Select(emote => emote.m_AnimName));
        Assert.Distinct(data.AllEmotes.Select(emote => emote.Icon));
    }

    [Fact]
    public void A_new_player_has_his_starting_loadout_and_the_backend_sells_him_every_product()
    {
        using var session = new Session();
        var ann = session.Guest();
        var data = ann.Read(() => nk_GameData.Instance);
        ann.Do(() => Assert.All(
            nk_ClassManager.Instance.GetCurrentLoadOut.Ids,
            id => Assert.True(IAPManager.IsUnlocked(data.GetWeapon(id).ProductKey))));
        string[] keys =
        [
            .. data.AllWeapons.Select(item => item.ProductKey),
            .. data.AllKillStreaks.Concat(data.AllPerks).Select(skill => skill.ProductKey),
            .. data.AllEmotes.Select(emote => emote.m_ProductKey),
            .. data.AllKillBanner.Select(banner => banner.m_ProductKey),
            .. data.AllAttachments.Select(attachment => attachment.ProductKey),
            .. data.ItemList.Select(prize => prize.ProductID),
        ];
        // Empty keys are dropped and shared ones asked for once, so that one success per key can
        // be expected below.
        var wanted = keys.Where(key => key != "").Distinct().ToList();
        var bought = new List<string>();

        ann.Settle(() =>
        {
            // The handler is attached and the funds are raised before the first purchase, so that
            // no success goes unrecorded and no purchase runs short of money.
            IAPManager.purchaseSucceededEvent += bought.Add;
            DBManager.IncreaseFunds(DBManager.Coins, 500_000);
            DBManager.IncreaseFunds(DBManager.Gold, 10_000);
            wanted.ForEach(IAPManager.PurchaseProduct);
        });

        ann.WaitUntil(() => bought.Count == wanted.Count);
        // Compares order as well as content: successes must arrive in the order of the requests.
        Assert.Equal(wanted, bought);
    }

    [Fact]
    public void A_rifle_kills_in_four_to_six_body_hits_whatever_its_victim_wears()
    {
        var slots = Enum.GetValues<LoadOutSlot>();
        // The lower bound takes the first item of each slot, the upper one the best protected
        // item, each on top of 100 health.
        var least = 100 + slots.Sum(slot => Catalogue.ItemsFor(slot).First().Protection);
        var most = 100 + slots.Sum(slot => Catalogue.ItemsFor(slot).Max(item => item.Protection));
        foreach (var name in new[] { "Kestrel", "Bulwark", "Vesper", "Triad" })
        {
            float damage = Catalogue.ItemNamed(name).ToInfo().Damage;
            // A part hit counts as a whole one: 100 points against a damage of 24 give 4.17, so
            // five hits.
            Assert.InRange(MathF.Ceiling(least / damage), 4, 6);
            Assert.InRange(MathF.Ceiling(most / damage), 4, 6);
        }
    }
}
