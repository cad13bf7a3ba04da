/*
 * Walks one client through the lobby and a match by pressing controls by their labels. Each group
 * opens with a shot that makes a new session and puts its client in the shared field ann; the
 * shots after it press on from the screen that the last one left. Their order is therefore part of
 * the script, and many begin with Back, Confirm or Cancel to leave that screen. Funds and
 * purchases are granted in code beforehand, so that the shop can be used at once.
 */
using Skirmline.Game;
using VRK;

namespace Skirmline.Playtest;

/// <summary>A player with money to spend goes through the armoury and the shop, and then into a match.</summary>
internal sealed class ShopGallery : Gallery
{
    private static readonly Vector2 Smallest = new(960, 540);
    private static readonly Vector2 Largest = new(2560, 1440);

    /// <summary>
    /// Set inside the code of each opening shot, before anything is pressed. Listing the shots does
    /// not touch it, as the lambdas run later.
    /// </summary>
    private Client ann = null!;

    public override IEnumerable<Shot> Shots() => [.. Gear(), .. Extras(), .. Shop(), .. Cramped(), .. Match()];

    private IEnumerable<Shot> Gear()
    {
        yield return Lobby("shop/gear/summary", "Loadout");
        // Presses nothing: the same screen is only given another size and time to settle.
        yield return Then("shop/gear/summary-smallest") with { Size = Smallest };
        yield return Then("shop/gear/primary", "Primary", "Bulwark");
        yield return Then("shop/gear/primary-largest") with { Size = Largest };
        yield return Then("shop/gear/confirm", "Buy");
        yield return Then("shop/gear/customise", "Confirm", "Back", "Back", "Equip", "Customise");
        yield return Then("shop/gear/barrel", "Barrel", "Silencer");
        yield return Then("shop/gear/camouflage", "Back", "Camouflage", "Ember");
        // The next shot starts with Cancel, so it counts on what Buy opens here still being there.
        yield return Then("shop/gear/too-dear", "Back", "Back", "Anvil", "Buy");
        yield return Then("shop/gear/secondary", "Cancel", "Back", "Secondary");
        yield return Then("shop/gear/melee", "Back", "Melee");
        yield return Then("shop/gear/grenade", "Back", "Grenade");
        yield return Then("shop/gear/heal-kit", "Back", "Heal kit", "Trauma Pack");
        yield return Then("shop/gear/headgear", "Back", "Headgear", "Beret");
        yield return Then("shop/gear/hair", "Back", "Hair", "Mohawk");
        yield return Then("shop/gear/body", "Back", "Body", "Heavy Plate");
    }

    private IEnumerable<Shot> Extras()
    {
        yield return Lobby("shop/extras/perks", "Loadout", "Perks", "Quick Hands");
        yield return Then("shop/extras/perk-slot", "Perk slot 2");
        yield return Then("shop/extras/skills", "Confirm", "Skills");
        yield return Then("shop/extras/banners", "Banners", "Wildfire");
        yield return Then("shop/extras/emotes", "Emotes", "Flex", "Preview");
        yield return Shot.Then("shop/extras/many-loadouts", _ =>
        {
            Press("Gear");
            // Goes on until the button can no longer be pressed, so the number of loadouts allowed
            // need not be known here.
            while (ann.CanPress("New loadout"))
            {
                Press("New loadout", "Confirm");
            }
        });
    }

    private IEnumerable<Shot> Shop()
    {
        yield return Lobby("shop/store/offers", "Shop", "Coins booster", "Confirm");
        yield return Then("shop/store/crate", "Open crate", "Confirm");
        yield return Then("shop/store/video", "Collect", "Watch video");
        yield return Shot.Then("shop/store/video-end", _ => ann.WaitToSee("Done"));
    }

    /// <summary>On the smallest screen, worked by touch, under the longest name and clan tag.</summary>
    private IEnumerable<Shot> Cramped() => ((Shot[])
    [
        new Shot("shop/cramped/main", studio =>
        {
            // W is among the widest letters, so 25 of them strain the layout more than an ordinary
            // name of that length. The clan gets the same text.
            var longest = new string('W', 25);
            ann = studio.Keep(new Session()).LaunchIntoLobby(longest);
            studio.Show(ann.App);
            ann.Do(() => DBManager.IncreaseFunds(DBManager.Coins, 1_234_567));
            ann.Do(() => DBManager.IncreaseFunds(DBManager.Gold, 12_345));
            ann.FoundClan(longest);
            // Switched before the first press, so the screens of this group are all reached in
            // touch mode.
            ann.App.Input.Mode = InputMode.Touch;
            Press("Play");
        }),
        Then("shop/cramped/profile", "Profile"),
        Then("shop/cramped/offers", "Shop"),
        Then("shop/cramped/skills", "Loadout", "Skills"),
        Then("shop/cramped/camouflage", "Gear", "Primary", "Customise", "Camouflage", "Ember"),
        Then("shop/cramped/confirm", "Buy"),
    ]).Select(shot => shot with { Size = Smallest });

    private IEnumerable<Shot> Match()
    {
        yield return new Shot("shop/match/loadout", studio =>
        {
            ann = new DirectMatch().Join(studio.Keep(new Session()), "Ann");
            studio.Show(ann.App);
            Press("Loadout");
            ann.Session.Run(1);
        });
        yield return Then("shop/match/refill", "Refill grenades");
        yield return Then("shop/match/primary", "Confirm", "Primary", "Hornet");
        yield return Then("shop/match/skills", "Back", "Back", "Deploy");
        yield return Shot.Then("shop/match/emotes", _ =>
        {
            Press("Use skill");
            // Press has already run 1.2 seconds, so 9.2 seconds pass between using the skill and
            // the tap on B, which the next shot needs to choose "Wave".
            ann.Session.Run(8);
            ann.Tap(Key.B);
        });
        yield return Then("shop/match/emoting", "Wave");
        yield return new Shot("shop/match/all-skills", studio =>
        {
            // Starts a second match instead of going on with the first, as the purchases are made
            // in the prepare step of joining.
            ann = new DirectMatch().Join(studio.Keep(new Session()), "Ann", prepare: OwnEverySkill);
            studio.Show(ann.App);
            // Clears the chosen skill before deploying, so that the soldier enters the match with
            // none selected.
            ann.Do(() => nk_ClassManager.Instance.CurrentSkill = nk_ClassManager.NoSkill);
            Press("Deploy");
        });
    }

    private static void OwnEverySkill()
    {
        DBManager.Score = 25_000;
        // Skills with an empty product key are passed over, as there is no key to record a
        // purchase under.
        foreach (var skill in nk_GameData.Instance.AllKillStreaks.Where(skill => skill.ProductKey != ""))
        {
            DBManager.IncreasePurchase(skill.ProductKey, 1);
        }
    }

    /// <summary>
    /// Makes an opening shot: a new session, a client in the lobby, and funds added before the
    /// controls are pressed, so that the screens they open already show the money.
    /// </summary>
    private Shot Lobby(string name, params string[] controls) => new(name, studio =>
    {
        ann = studio.Keep(new Session()).LaunchIntoLobby("Annabel");
        studio.Show(ann.App);
        ann.Do(() =>
        {
            DBManager.IncreaseFunds(DBManager.Coins, 11_000);
            DBManager.IncreaseFunds(DBManager.Gold, 700);
        });
        Press(controls);
    });

    private Shot Then(string name, params string[] controls) => Shot.Then(name, _ => Press(controls));

    /// <summary>Presses each in turn, and lets the screen come to rest.</summary>
    private void Press(params string[] controls)
    {
        // The presses follow each other with no time run here between them; the 1.2 seconds come
        // once, after the last, and also when there are no controls.
        Array.ForEach(controls, ann.Press);
        ann.Session.Run(1.2f);
    }
}
