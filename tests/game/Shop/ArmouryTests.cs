/*
 * Plays the loadout screens by pressing buttons as a player would, in the lobby and in a match,
 * and checks the results on the figure, the carried weapons, saved preferences and the other
 * client. Most tests start with Wealthy, which brings Ann to the lobby with coins to spend. Wears
 * and FittingsOf then read clothes and weapon parts off a model, so the same check works for the
 * lobby figure and for Bob's copy of Ann.
 */
namespace Skirmline.Game.Tests;

public sealed class ArmouryTests : IDisposable
{
    /// <summary>In the order of the loadout's slots.</summary>
    private static readonly IReadOnlyList<(string Slot, string Item)> Choices =
    [
        ("Primary", "Hornet"), ("Secondary", "Flicker"), ("Melee", "Crescent Knife"), ("Grenade", "Flash Grenade"),
        ("Heal kit", "Medic Pouch"), ("Headgear", "Patrol Cap"), ("Hair", "Ponytail"), ("Face", "Goggles"),
        ("Scarf", "Bandana"), ("Body", "Field Jacket"), ("Shoulder", "Radio Mount"), ("Legs", "Knee Guards"),
    ];

    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    [Fact]
    public void What_he_chose_is_what_he_carries_and_what_the_others_see()
    {
        var (ann, bob) = (Wealthy(), session.LaunchIntoLobby("Bob"));
        // The ids keep the slot order, on which the ranges below rely: the first three are
        // weapons, the fourth is the grenade, and from index 4 come the heal kit and the clothes.
        var ids = Choices.Select(choice => Catalogue.ItemNamed(choice.Item).Id).ToList();
        ann.PressAll("Loadout", "LOADOUT 2");
        var picked = new List<string>();
        foreach (var (slot, item) in Choices)
        {
            ann.PressAll(slot, item);
            // For a grenade that is not yet equipped, the first Buy equips it and the second opens
            // the purchase. That is also why no Equip follows for it below.
            ann.PressAll(slot == "Grenade" ? ["Buy", "Buy", "Confirm"] : ["Buy", "Confirm"]);
            session.Run(1);
            if (ann.Sees("Attachments"))
            {
                picked.Add(slot);
            }

            // The number of screens to leave differs between slots, so Back is pressed until the
            // item's button can be reached again.
            while (!ann.CanPress(item))
            {
                ann.Press("Back");
            }

            ann.PressAll(slot == "Grenade" ? ["Back"] : ["Equip", "Back"]);
        }

        // Whatever is bought, a customiser that shows a weapon opens its picker; a heal kit's name shows none.
        Assert.Equal(["Primary", "Secondary", "Melee", "Grenade"], picked);

        ann.PressAll("Primary", "Customise", "Barrel", "Silencer", "Buy", "Confirm", "Equip", "Back");
        ann.PressAll("Camouflage", "Desert", "Buy", "Confirm", "Equip", "Play");
        var figure = ann.Read(() => nk_Lobby.Instance.Characters);
        // The heal kit is included, as it is worn on the figure like a piece of clothing.
        Assert.All(ids[4..], id => Assert.True(Wears(figure, id)));
        // Silencer is barrel 1 and Desert is camouflage 2.
        Assert.Equal(("Hornet", 1, 2), FittingsOf(figure.GetInChildren<nk_ReadCustom>()));

        // Fittings are told only to those in the room when the weapon is drawn.
        Array.ForEach((Client[])[ann, bob], client => client.JoinMatch(GameMode.TDM));
        Array.ForEach((Client[])[ann, bob], client => client.PressAll("Deploy", "Use skill"));

        session.Run(2);
        var set = ann.Soldier.GManager;
        Assert.Equal(ids[..3], set.PlayerEquip.Select(gun => gun!.GunID));
        Assert.Equal(("Flash Grenade", "Medic Pouch"), ann.Read(() => (set.GrenadeInfo.Name, set.HealKitInfo.Name)));
        Assert.Equal(("Hornet", 1, 2), FittingsOf(set.CurrentGun!.reader));

        // The same checks on Bob's client show that Ann's choices reached him.
        var seen = bob.CopyOf(ann)!.TPInstance!;
        Assert.All(ids[4..], id => Assert.True(Wears(seen.Node, id)));
        Assert.Equal(("Hornet", 1, 2), FittingsOf(seen.WeaponManager.CurrentGun!.FittedModel));
    }

    [Fact]
    public void What_is_only_tried_on_comes_off_again_and_each_loadout_keeps_its_own_fittings()
    {
        var ann = Wealthy();
        var figure = ann.Read(() => nk_Lobby.Instance.Characters);
        var beret = Catalogue.ItemNamed("Beret").Id;
        ann.PressAll("Loadout", "Headgear", "Beret");
        Assert.True(Wears(figure, beret));
        ann.Press("Back");
        // Selecting the beret was enough to put it on, but it was neither bought nor equipped, so
        // leaving the picker removes it.
        Assert.False(Wears(figure, beret));

        ann.PressAll("Primary", "Customise");
        var weapon = ann.Read(() => nk_Lobby.Instance.m_CustomizeManager.CurrentCustomizer!);
        // The material before any camouflage, kept to compare with the tried-on look and with the
        // factory finish.
        var plain = ann.Read(() => weapon.Model.CamoRenderer.Material);
        ann.PressAll("Camouflage", "Ember");
        Assert.Equal(("Kestrel", 0, 5), FittingsOf(weapon.Model));
        Assert.NotEqual(plain, ann.Read(() => weapon.Model.CamoRenderer.Material));

        // The factory finish is the model's own look again.
        ann.Press("Standard");
        Assert.Equal((0, plain), ann.Read(() => (weapon.Model.CamoID, weapon.Model.CamoRenderer.Material)));
        ann.Press("Ember");
        ann.PressAll("Back", "Barrel", "Compensator", "Buy", "Confirm", "Equip");
        // The key is the weapon's name and the loadout's index, the value its barrel and
        // camouflage. Ember was on the model but not owned, so 0 is saved for it beside barrel 2.
        Assert.Equal("2-0", ann.Read(() => Preferences.GetString("Kestrel0")));

        // A look that he owns stays on when he leaves its picker, and is kept with the next barrel he fits.
        ann.PressAll("Back", "Camouflage", "Desert", "Buy", "Confirm", "Back", "Barrel", "Standard", "Equip");
        // Desert was bought without pressing Equip, yet its 2 is saved together with barrel 0.
        Assert.Equal("0-2", ann.Read(() => Preferences.GetString("Kestrel0")));
        ann.PressAll("Back", "Back", "Back");

        ann.Press("LOADOUT 2");
        Assert.Equal(("Kestrel", 0, 0), FittingsOf(figure.GetInChildren<nk_ReadCustom>()));
    }

    [Fact]
    public void Each_slot_offers_its_own_actions_and_a_look_at_one_part_leaves_the_others_as_they_were()
    {
        var ann = Wealthy();
        var (figure, helmet) = (ann.Read(() => nk_Lobby.Instance.Characters), Catalogue.ItemNamed("Combat Helmet").Id);
        string[] actions = ["Buy", "Equip", "Customise"];
        // Lists the actions that can be pressed in the fixed order of the array, so the expected
        // texts must follow that order.
        string Offered() => string.Join(' ', actions.Where(ann.CanPress));
        nk_Customizer? Shown() => ann.Read(() => nk_Lobby.Instance.m_CustomizeManager.CurrentCustomizer);

        ann.PressAll("Loadout", "Primary");
        var weapon = Shown();
        ann.PressAll("Back", "Headgear");
        // Opening another slot does not clear the weapon's customiser, so the earlier one is still
        // current.
        Assert.Equal(("Customise", weapon), (Offered(), Shown()));
        ann.PressAll("Back", "Hair", "Mohawk");
        // Trying on hair must not take off the helmet from the headgear slot.
        Assert.True(Wears(figure, helmet) && Wears(figure, Catalogue.ItemNamed("Mohawk").Id));
        Assert.Equal(("Buy", weapon), (Offered(), Shown()));
        ann.PressAll("Back", "Melee");
        Assert.Empty(Offered());
        ann.PressAll("Back", "Grenade", "Flash Grenade");
        Assert.Equal("Buy", Offered());
        ann.PressAll("Buy");
        var grenade = ann.Read(() => ann.Screen.EquippedIn(LoadOutSlot.Grenade).Info.Name);
        // The grenade is equipped by the first Buy, and Buy stays on offer for more of them.
        Assert.Equal(("Flash Grenade", "Buy"), (grenade, Offered()));
        ann.PressAll("Back", "Heal kit", "Medic Pouch", "Buy");
        Assert.True(ann.Sees("Medic Pouch") && !ann.Sees("10 x"));
        ann.PressAll("Cancel", "Back", "Body");
        // In contrast to the slots above, Body leaves no current customiser.
        Assert.Equal(("Customise", null), (Offered(), Shown()));
    }

    [Fact]
    public void A_drag_turns_the_weapon_and_its_tabs_follow()
    {
        var ann = Wealthy();
        ann.PressAll("Loadout", "Primary", "Customise");
        var tab = ann.Read(() => nk_Lobby.Instance.m_CustomizeManager.BarrelHUD);
        Assert.True(tab.AnchorOffset.X > 200);

        // The pointer is placed before the button goes down, so that the drag is measured from
        // here.
        ann.App.Input.MoveMouse(new Vector2(400, 200));
        ann.App.Input.Press(Key.MouseLeft);
        session.Step(3);
        ann.App.Input.MoveMouse(new Vector2(800, 200));
        session.Step(3);

        // The weapon has turned far enough to carry the barrel's tab from the right of its anchor
        // to the left.
        Assert.True(tab.AnchorOffset.X < -200);

        // An upward drag tips the weapon a tenth as fast as a sideways one turns it.
        var weapon = ann.Read(() => nk_Lobby.Instance.m_CustomizeManager.CurrentCustomizer!.Node);
        var before = ann.Read(() => weapon.LocalEuler);
        // The button is still held, and the pointer moves 100 along both axes, so the ratio of the
        // two turns is the ratio of their speeds.
        ann.App.Input.MoveMouse(new Vector2(700, 100));
        session.Step(3);
        var after = ann.Read(() => weapon.LocalEuler);
        // Turned keeps a wrap at 360 from looking like a near-full turn: from 350 to 10 it gives
        // 20, not -340.
        Assert.Equal(0.1f, MathF.Abs(Turned(before.X, after.X) / Turned(before.Y, after.Y)), 0.01f);
    }

    /// <summary>Degrees from one angle to another, the short way round.</summary>
    private static float Turned(float from, float to) => ((to - from) % 360 + 540) % 360 - 180;

    [Fact]
    public void In_a_match_he_refills_changes_his_loadout_chooses_a_skill_and_plays_an_emote()
    {
        var match = new DirectMatch();
        var (ann, bob) = (match.Join(session, "Ann"), match.Join(session, "Bob"));
        bob.Deploy();
        ann.PressAll("Loadout", "LOADOUT 2", "Headgear", "Bare Head", "Equip", "Back", "Refill grenades", "Confirm");
        ann.WaitToSee("25");
        // Switches the purchase question off, so the refills below need no Confirm.
        ann.Do(() => AllOptions.Instance.OnChangePurchaseConfirm(false));
        // The last press finds the balance at 0 and brings up the message checked below, which has
        // to be dismissed before Back.
        ann.PressAll("Refill heal kits", "Refill heal kits", "Refill heal kits");
        Assert.Equal((0, 35), ann.Read(() => (DBManager.PlayerCurrency, DBManager.GetPurchase("heal.field-dressing"))));

        Assert.True(ann.Sees("Insufficient Funds."));
        ann.PressAll("OK", "Back", "Deploy");
        // The Jammer has not been bought here; the next test buys it and can then choose it in the
        // match.
        Assert.False(ann.Sees("Jammer"));
        ann.Press("Healing Field");
        Assert.Equal(Streak.AreaHeal, ann.Read(() => nk_ClassManager.Instance.CurrentSkill));
        Assert.True(ann.App.Input.MouseCaptured);
        session.Run(12);
        Assert.True(Wears(bob.CopyOf(ann)!.TPInstance!.Node, ItemIds.BareHead));

        ann.Tap(Key.B);
        // The emote menu offers neither the dance Ann does not own nor an entry for an empty slot.
        Assert.False(ann.CanPress("Dance") || ann.CanPress("None"));
        ann.Press("Wave");
        bob.WaitUntil(() => bob.CopyOf(ann)!.EmotePlaying);
        // A second tap of the same key ends the emote, first on her side and then on Bob's copy.
        ann.Tap(Key.B);
        bob.WaitUntil(() => !bob.CopyOf(ann)!.EmotePlaying);
        session.Run(1);
        Assert.Equal(nk_UCrosshair.CrossStyle, ann.Hub.Crosshair.currentCross);
    }

    [Fact]
    public void A_skill_above_his_level_shows_its_lock_and_is_bought_and_chosen_all_the_same()
    {
        var (ann, bob) = (Wealthy(), session.LaunchIntoLobby("Bob"));
        ann.PressAll("Loadout", "Skills");
        Assert.True(ann.Sees("Unlocks on Level 1"));
        ann.PressAll("Jammer", "Confirm");
        // The purchase must be booked before she leaves the screen, or the match could begin
        // without the skill.
        ann.WaitUntil(() => DBManager.isPurchased(Catalogue.Streaks[Streak.CounterUAV].ProductKey));
        ann.Press("Play");

        foreach (var client in (Client[])[ann, bob])
        {
            client.JoinMatch(GameMode.TDM);
            client.Press("Deploy");
        }

        Assert.True(ann.Sees("Unlocks on Level 1"));
        ann.Press("Jammer");
        Assert.Equal(Streak.CounterUAV, ann.Read(() => nk_ClassManager.Instance.CurrentSkill));
        // Her level is still 0, so the purchase, and not a level gained meanwhile, made the skill
        // available.
        Assert.Equal(0, ann.Read(() => nk_LevelManager.Instance.GetLevelID()));
    }

    /// <summary>
    /// A missing model gives three nulls, so a comparison fails as an assertion and not as a null
    /// reference.
    /// </summary>
    private static (string?, int?, int?) FittingsOf(nk_ReadCustom? model) =>
        (model?.UniqueName, model?.BarrelID, model?.CamoID);

    /// <summary>
    /// A piece counts as worn when a renderer on the figure shows the first mesh of that wardrobe
    /// piece; any further meshes are not looked at.
    /// </summary>
    private static bool Wears(Node figure, int id) => figure.GetAllInChildren<MeshRenderer>()
        .Exists(renderer => renderer.Mesh == Art.Wardrobe.Piece(id).Meshes[0]);

    private Client Wealthy()
    {
        var ann = session.LaunchIntoLobby("Ann");
        ann.Earn(coins: 50_000, gold: 0);
        return ann;
    }
}
