/*
 * Plays one match between two clients, Ann and Bob, and photographs it as it goes on. The first
 * shot starts the match and fills the fields; the others continue in the same studio, so they need
 * it to have run and must keep their order. Most let Ann act through Fire or Use and show her app.
 * The last two go through Watch, which turns the studio to Bob's app, and nothing turns it back.
 */
using Skirmline.Game;
using Skirmline.Scenes;

namespace Skirmline.Playtest;

/// <summary>Each kind of weapon at work in a match, as its owner and his enemy see it.</summary>
internal sealed class GunplayGallery : Gallery
{
    private static readonly string[] Guns =
        ["Kestrel", "Warden", "Triad", "Breaker", "Heron", "Mortise", "Field Knife"];

    private Client ann = null!;
    private Client bob = null!;
    /// <summary>
    /// A point 20 ahead of Ann and 1 above her feet, fixed once by Begin, so that Use turns her the
    /// same way each time.
    /// </summary>
    private Vector3 target;

    public override IEnumerable<Shot> Shots()
    {
        yield return new Shot("gunplay/ready", Begin);
        foreach (var gun in Guns)
        {
            var name = $"gunplay/{gun.ToLowerInvariant().Replace(' ', '-')}";
            yield return Shot.Then($"{name}-fired", _ => Fire(gun, aimed: false));
            if (gun is not ("Breaker" or "Field Knife"))
            {
                yield return Shot.Then($"{name}-aimed", _ => Fire(gun, aimed: true));
            }
        }

        yield return Shot.Then("gunplay/fitted", _ =>
        {
            // The preference is written before Fire switches to the weapon, so it is already there
            // when the Bulwark is taken up.
            ann.Do(() => Preferences.SetString("Bulwark0", "1-5"));
            Fire("Bulwark", aimed: false);
        });
        yield return Shot.Then("gunplay/reloading", _ => Use(Key.R, seconds: 0.6f));
        yield return Shot.Then("gunplay/throwing", _ => Use(Key.G, seconds: 0.3f));
        // Presses nothing, but lets the throw of the shot before play on: 0.3 and 2.5 seconds make
        // about 2.8 since the key.
        yield return Shot.Then("gunplay/explosion", _ => ann.Session.Run(2.5f));
        yield return Shot.Then("gunplay/healing", _ =>
        {
            ann.Do(ann.Soldier.GManager.HealPlayer);
            ann.Session.Run(0.35f);
        });
        yield return Shot.Then("gunplay/pick-up", _ => Drop());
        yield return Shot.Then("gunplay/seen-firing", studio => Watch(studio, Key.MouseLeft, seconds: 0.55f));
        yield return Shot.Then("gunplay/seen-throwing", studio => Watch(studio, Key.G, seconds: 0.35f));
    }

    private void Begin(Studio studio)
    {
        var players = new DirectMatch().Start(studio.Keep(new Session()), "Ann", "Bob");
        (ann, bob) = (players[0], players[1]);
        var feet = ann.Soldier.Node.Position - (Vector3.Up * SoldierTemplate.CentreHeight);
        var ahead = ann.Soldier.Node.Forward;
        // Bob stands 4 ahead and 2 to the right, which keeps him off the straight line from Ann to
        // the target.
        bob.StandAt(feet + (ahead * 4) + (ann.Soldier.Node.Right * 2));
        target = feet + (ahead * 20) + Vector3.Up;
        ann.Session.Run(3);
        bob.Face(ann.Soldier.Node.Position);
        studio.Show(ann.App);
    }

    private void Fire(string weapon, bool aimed)
    {
        // With no key and no time, Use serves as a reset: it lets go of the buttons, waits and
        // turns Ann back to the target.
        Use(Key.None, seconds: 0);
        ann.Do(() => nk_GunManager.Instance!.ChangeTo(Catalogue.ItemNamed(weapon).Id));
        ann.Session.Run(0.6f);
        ann.App.Input.Press(aimed ? Key.MouseRight : Key.None);
        ann.Session.Run(0.6f);
        ann.App.Input.Press(Key.MouseLeft);
        // The trigger is still down when the picture is taken; the next call of Use releases it.
        ann.Session.Run(weapon is "Kestrel" ? 0.32f : weapon is "Field Knife" ? 0.12f : 0.03f);
    }

    private void Use(Key key, float seconds)
    {
        ann.App.Input.Release(Key.MouseLeft);
        ann.App.Input.Release(Key.MouseRight);
        ann.Session.Run(2.5f);
        ann.Face(target);
        ann.Tap(key);
        ann.Session.Run(seconds);
    }

    private void Drop()
    {
        var (body, items) = (ann.Soldier.Node, ann.Read(() => nk_RoomMenu.Instance.ItemManager));
        ann.Do(() => items.ThrowGun(Catalogue.ItemNamed("Anvil").Id, body.Position + (body.Forward * 1.2f)));
        ann.Do(() => items.ThrowGun(ItemIds.DefaultSecondary, body.Position + (body.Forward * 3)));
        // Looks 2 ahead and 1 down, between the guns dropped at 1.2 and 3.
        ann.Face(body.Position + (body.Forward * 2) + Vector3.Down);
        ann.Session.Run(1.5f);
    }

    private void Watch(Studio studio, Key key, float seconds)
    {
        Use(Key.None, seconds: 0);
        bob.Face(ann.Soldier.Node.Position);
        ann.Hold(seconds, key);
        studio.Show(bob.App);
    }
}
