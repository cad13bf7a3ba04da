/*
 * Drives the shop through the game's own controls and checks what the account holds afterwards,
 * while the backend line answers, refuses, breaks or is slow. Each scenario has a new session in
 * which Ann starts with 1000 coins and 200 gold, prepares the line before the purchase it
 * concerns, and then compares funds, store state or Belongings. Many end in AssertNextLoginAgrees,
 * which restarts the game and expects the same belongings. The restarted client is not stored in
 * ann there, so that call belongs at the end of a scenario.
 */
using Skirmline.Backend;

namespace Skirmline.Game.Tests;

public sealed class ShoppingTests : IDisposable
{
    /// <summary>The presses that buy one of each kind of thing, from the main menu and back to it.</summary>
    private static readonly IReadOnlyList<string> Errands =
    [
        "Loadout,Primary,Hornet,Buy,Confirm,Back",
        "Loadout,Grenade,Buy,Confirm,Back",
        "Loadout,Heal kit,Medic Pouch,Buy,Confirm,Back",
        "Loadout,Primary,Customise,Barrel,Silencer,Buy,Confirm",
        "Loadout,New loadout,Confirm",
        "Loadout,Perks,Perk slot 3,Confirm",
        "Loadout,Skills,Jammer,Confirm",
        "Loadout,Banners,Wildfire,Buy,Confirm",
        "Loadout,Emotes,Dance,Buy,Confirm",
        "Shop,Coins booster,Confirm",
    ];

    private readonly Session session = new();
    private Client ann;

    public ShoppingTests() => ann = session.LaunchIntoLobby("Ann");

    private nk_ClassManager Store => ann.Read(() => nk_ClassManager.Instance);

    public void Dispose() => session.Dispose();

    [Fact]
    public void Refused_purchases_change_nothing_and_the_others_are_there_at_the_next_login()
    {
        ann.Earn(coins: 20_000, gold: 400);
        ann.Settle(() => DBManager.SavePlayerScore(2500));
        ann = ann.SignInAgain();
        // The baseline is taken after a restart, so it holds what the backend has kept and not
        // just what the client showed.
        var before = ann.Belongings;

        ann.BackendLine.Refuse<PurchaseRequest>();
        ann.BackendLine.Refuse<SubtractCurrencyRequest>();
        RunErrands();

        // A heal kit is marked unlocked once its purchase is confirmed, whatever the backend answers.
        const string kit = " heal.medic-pouch_1 x1";
        Assert.Contains(kit, ann.Belongings);
        Assert.Equal(before, ann.Belongings.Replace(kit, ""));
        // Listening starts after the refused errands, so their messages are not in the list.
        // Assert.Single then wants this text exactly once among whatever else is told.
        var told = new List<string>();
        ann.Do(() => BackendManager.OnBackendCall += told.Add);
        ann.PressAll("Loadout", "Primary", "Hornet", "Buy", "Confirm");
        ann.WaitToSee("Error: 3, Refused.");
        Assert.Single(told, "Error: 3, Refused.");
        ann.PressAll("Back", "Play");

        ann.BackendLine.Allow<PurchaseRequest>();
        ann.BackendLine.Allow<SubtractCurrencyRequest>();
        // The pouch is already marked as unlocked by the refused round, so its errand has to equip
        // it before Buy. The other errands do not contain the replaced text and run unchanged.
        RunErrands(Errands.Select(errand => errand.Replace("Medic Pouch,Buy", "Medic Pouch,Equip,Buy")));
        // The 500 gold include 100 each for the loadout, the perk slot and the booster; of the
        // coins, 2000 are for the Hornet and 400 for the grenade.
        Assert.Equal((21_000 - 10_100, 600 - 500), ann.Funds);
        Assert.Equal((3, 3, 5), (Store.LoadOutData.Count, Store.CurrentMsgSlot, Store.CurrentEmoteSlot));
        Assert.Equal([0, 5, 0], Store.BoosterData);
        Assert.Equal([Perk.None, Perk.LockedSlot, Perk.None, Perk.LockedSlot], Store.Perks);
        Assert.Contains("heal.medic-pouch_1", ann.Belongings);

        // Slots 1 and 3 are both empty here, yet the perk goes into index 2, the slot that the
        // errand bought.
        ann.PressAll("Loadout", "Perks", "Forager");
        Assert.Equal(Perk.Forager, Store.Perks[2]);

        // A perk that any slot holds, none among them, cannot be put into another.
        ann.Press("Perk slot 1");
        Assert.Equal(
            (false, false, true), (ann.CanPress("Forager"), ann.CanPress("No Perk"), ann.CanPress("Cutthroat")));
        AssertNextLoginAgrees();
    }

    [Fact]
    public void Whatever_is_pressed_and_refused_the_next_login_brings_what_was_shown()
    {
        string[] stages = ["Armoury", "Shop", "Purchase", "Opened crate", "Video"];
        var random = new Random(1);
        ann.Earn(coins: 60_000, gold: 2500);
        var before = ann.Funds;
        for (var press = 0; press < 900; press++)
        {
            // Clicks are limited to the two menu entries and to controls whose node path contains
            // one of the stages, which keeps the random walk within the shop.
            var controls = ann.Read(() => WidgetSystem.Current.Pressables()).FindAll(control =>
                control.Label is "Loadout" or "Shop" || $"{control.Node}".Split('/').Intersect(stages).Any());
            var buying = controls.Find(control => control.Label is "Buy" or "Confirm" or "Equip");
            var pressed = random.Next(2) == 0 ? buying : null;
            // Decided anew at each press: the line fails for a third of the turns that aim at
            // Confirm, and the next press, 8 steps later, decides again.
            ann.BackendLine.Unreachable = pressed?.Label == "Confirm" && random.Next(3) == 0;
            ann.App.Input.Click((pressed ?? controls[random.Next(controls.Count)]).Point);
            session.Step(8);
        }

        Assert.True(ann.Funds.Coins < before.Coins && ann.Funds.Gold < before.Gold);
        ann.BackendLine.Unreachable = false;
        AssertNextLoginAgrees();
    }

    [Fact]
    public void What_cannot_be_afforded_says_so_and_cannot_be_confirmed()
    {
        var before = ann.Belongings;
        ann.PressAll("Loadout", "Primary", "Hornet", "Buy");

        // Ann has 1000 coins, so the Hornet costs 2000; the Jammer below lacks 500 and so costs
        // 1500.
        Assert.True(ann.Sees("You need 1000 more coins."));
        Assert.False(ann.CanPress("Confirm"));
        ann.Tap(Key.Enter);
        ann.PressAll("Cancel", "Back", "Banners", "Wildfire", "Emotes", "Flex", "Skills", "Jammer");
        Assert.True(ann.Sees("You need 500 more coins."));
        Assert.False(ann.CanPress("Confirm"));
        ann.Press("Cancel");
        Assert.Equal(before, ann.Belongings);

        // Without confirmations, the last gold still buys, and then the shop refuses.
        ann.Do(() => AllOptions.Instance.OnChangePurchaseConfirm(false));
        // At 100 gold each, 200 gold pay for two boosters that add 5 apiece, which makes 10, and
        // the third press is refused.
        ann.PressAll("Shop", "Coins booster", "Coins booster", "Coins booster");
        Assert.True(ann.Sees("NOT ENOUGH FUNDS"));
        Assert.Equal((0, 10), (ann.Funds.Gold, Store.BoosterData[Booster.Coins]));

        // The mark lights up but for its title, which waits for the next look at the counters.
        var boosters = ann.Read(() => ann.Screen.Checkout.Node.Require<Booster_System>());
        var (coins, experience, data) = (boosters.m_BoosterUI[Booster.Coins], boosters.m_BoosterUI[0], GameData());
        Assert.Equal("10", coins.PlusText[0].Value);
        Assert.Equal(
            (data.ActiveColor, data.DisactiveColor, data.DisactiveColor),
            (coins.Icon[0].Color, coins.BoosterText.Color, experience.Icon[0].Color));
        Assert.True(boosters.BoosterActivated.TrueForAll(sign => sign.IsSetActive));
    }

    [Fact]
    public void A_chosen_banner_and_emote_are_kept_though_nothing_else_is_saved_after_them()
    {
        // Pressing these is enough to select them, with no purchase afterwards that could carry
        // the selection to the backend.
        ann.PressAll("Loadout", "Banners", "Deadeye", "Emotes", "Wave");

        Assert.Equal((4, 2), (Store.CurrentMsgSlot, Store.CurrentEmoteSlot));
        AssertNextLoginAgrees();
    }

    [Fact]
    public void A_perk_slot_that_was_only_asked_about_is_not_filled_by_a_perk()
    {
        var gold = ann.Funds.Gold;
        // Slot 2 is locked, so pressing it only asks about a purchase. After Cancel the perk must
        // land in slot 1 and the gold must stay.
        ann.PressAll("Loadout", "Perks", "Perk slot 2", "Cancel", "Forager");

        Assert.Equal([Perk.Forager, Perk.LockedSlot], Store.Perks[..2]);
        Assert.Equal(gold, ann.Funds.Gold);
    }

    [Fact]
    public void Loadouts_are_not_sold_beyond_their_number()
    {
        ann.Earn(coins: 0, gold: 1000);
        ann.Press("Loadout");
        // Starting from 1200 gold and two loadouts, eight purchases at 100 gold lead to ten
        // loadouts and 400 gold, where the control can no longer be pressed.
        while (ann.CanPress("New loadout"))
        {
            ann.PressAll("New loadout", "Confirm");
        }

        // Calls the purchase past the disabled control, to show that the limit holds without it.
        ann.Settle(ann.Screen.OnPurchaseLoadOut);
        ann.Press("LOADOUT 10");

        Assert.Equal((400, 10, 9), (ann.Funds.Gold, Store.LoadOutData.Count, Store.CurrentSlot));
        AssertNextLoginAgrees();
    }

    [Fact]
    public void A_crate_brings_something_new_or_coins_and_a_failed_one_is_refunded()
    {
        ann.Earn(coins: 0, gold: 100);
        ann.BackendLine.Refuse<GrantItemsFunction>();
        ann.PressAll("Shop", "Open crate", "Confirm");
        ann.WaitToSee("Refused.");
        session.Run(0.2f);
        Assert.Equal((1000, 300), ann.Funds);

        ann.BackendLine.Allow<GrantItemsFunction>();
        ann.PressAll("Collect", "Open crate", "Confirm");
        ann.WaitUntil(() => ann.CanPress("Collect"));
        session.Run(1);
        var prizes = ann.Read(() => nk_GameData.Instance.GetItemList().Select(item => item.ProductID).ToList());
        var won = Assert.Single(ann.Read(() => prizes.FindAll(DBManager.isPurchased)));
        Assert.True(ann.Sees(ann.Read(() => IAPManager.GetIAPObject(won)!.title)));

        prizes.Remove(won);
        // With all the other prizes granted as well, the next crate can bring nothing new and must
        // pay 1000 coins instead.
        ann.Settle(() => BackendManager.GetInstance().StartRoutine(BackendManager.SetPurchase(prizes)));
        ann.PressAll("Collect", "Open crate", "Confirm");
        ann.WaitToSee("You Already Have This Item! +1000 Credits");
        Assert.True(ann.CanPress("Collect"));
        Assert.Equal((2000, 100), ann.Funds);

        // Coins whose answer is lost are not refunded as well.
        ann.BackendLine.BreakAfter<AddCurrencyRequest>();
        ann.PressAll("Collect", "Open crate", "Confirm");
        session.Run(5);
        ann.BackendLine.Unreachable = false;
        session.Run(3);
        // Coins go from 2000 to 3000 and gold from 100 to 0; a refund on top would leave 100 gold.
        Assert.Equal((3000, 0), ann.Funds);
        AssertNextLoginAgrees();
    }

    [Fact]
    public void A_video_pays_once_and_only_when_it_is_watched_to_its_end()
    {
        ann.PressAll("Shop", "Watch video");
        session.Run(4);
        ann.Press("Skip");
        session.Run(2);
        Assert.Equal(200, ann.Funds.Gold);

        ann.Press("Watch video");
        session.Run(12);
        ann.Press("Done");
        Assert.Equal(250, ann.Funds.Gold);
        Assert.True(ann.CanPress("Watch video"));
        AssertNextLoginAgrees();
    }

    [Fact]
    public void A_purchase_that_is_answered_after_its_scene_is_gone_still_arrives()
    {
        // The answer takes 8 seconds and the scene is replaced before it comes, so the purchase
        // has to complete within the 10 seconds run afterwards.
        ann.BackendLine.Latency = 8;
        ann.PressAll("Loadout", "New loadout", "Confirm");
        ann.Do(() => Scene.Load(SceneNames.MainMenu));
        session.Run(10);

        Assert.Equal((100, 3), (ann.Funds.Gold, Store.LoadOutData.Count));
    }

    /// <summary>
    /// Every row starts from 3000 coins and 200 gold and gives the funds after exactly one charge,
    /// such as 3000 - 2000 = 1000 for the Hornet.
    /// </summary>
    [Theory]
    [InlineData("Loadout,Primary,Hornet,Buy,Confirm", "purchase", 1000, 200)]
    [InlineData("Loadout,Grenade,Buy,Confirm", "purchase", 2600, 200)]
    [InlineData("Loadout,New loadout,Confirm", "charge", 3000, 100)]
    [InlineData("Loadout,Perks,Perk slot 3,Confirm", "charge", 3000, 100)]
    [InlineData("Shop,Coins booster,Confirm", "charge", 3000, 100)]
    [InlineData("Shop,Coins booster,Confirm", "save", 3000, 100)]
    [InlineData("Shop,Open crate,Confirm", "charge", 3000, 100)]
    [InlineData("Shop,Open crate,Confirm", "grant", 3000, 100)]
    public void What_was_paid_for_as_the_line_broke_arrives_when_it_is_back_and_is_not_refused_too(
        string errand, string lostAnswer, int coins, int gold)
    {
        ann.Earn(coins: 2000, gold: 0);
        // The funds are cut out of the text, so that the later inequality proves that goods
        // arrived and not merely that money went.
        var (line, before) = (ann.BackendLine, ann.Belongings.Replace($"{ann.Funds}", ""));
        var told = new List<string>();
        ann.Do(() => BackendManager.OnBackendCall += told.Add);
        // BreakAfter lets the request arrive, loses its answer and leaves the line unreachable.
        // The "save" row refuses with a time-out instead, which is why both states are undone
        // below.
        Action breakLine = lostAnswer switch
        {
            "purchase" => line.BreakAfter<PurchaseRequest>,
            "charge" => line.BreakAfter<SubtractCurrencyRequest>,
            "grant" => line.BreakAfter<GrantItemsFunction>,
            _ => () => line.Refuse<SetUserDataRequest>(BackendErrorCode.TimedOut),
        };
        breakLine();
        ann.PressAll(errand.Split(','));
        session.Run(5);
        Assert.False(ann.Screen.Checkout.PurchasingWindow.IsSetActive);

        line.Unreachable = false;
        line.Allow<SetUserDataRequest>();
        session.Run(5);
        Assert.Equal((coins, gold), ann.Funds);
        Assert.NotEqual(before, ann.Belongings.Replace($"{ann.Funds}", ""));
        Assert.DoesNotContain(told, text => text.Contains("cannot be reached", StringComparison.Ordinal));
        // With the line cut again, nothing that still waits in this client can be delivered before
        // the restart, so the goods must already be stored.
        line.Unreachable = true;
        AssertNextLoginAgrees();
    }

    [Fact]
    public void Money_whose_answer_is_lost_counts_once_and_money_that_never_arrived_is_not_shown()
    {
        ann.BackendLine.BreakAfter<AddCurrencyRequest>();
        ann.Settle(() => DBManager.Credit(DBManager.Gold, 50));
        ann.Settle(() => DBManager.Credit(DBManager.Gold, 7));
        ann.Earn(coins: 500, gold: 0);
        ann.BackendLine.Unreachable = false;
        session.Run(5);

        // The 50 arrived although its answer was lost, and the 7 is delivered once the line is
        // back: 200 + 50 + 7 = 257. The 500 coins were added by IncreaseFunds during the outage
        // and do not show.
        Assert.Equal((1000, 257), ann.Funds);
        AssertNextLoginAgrees();
    }

    private nk_GameData GameData() => ann.Read(() => nk_GameData.Instance);

    private void RunErrands(IEnumerable<string>? errands = null)
    {
        foreach (var errand in errands ?? Errands)
        {
            ann.PressAll([.. errand.Split(','), "Play"]);
        }
    }

    private void AssertNextLoginAgrees()
    {
        // The half second lets outstanding saves go out before the restart.
        session.Run(0.5f);
        var shown = ann.Belongings;
        Assert.Equal(shown, ann.SignInAgain().Belongings);
    }
}
