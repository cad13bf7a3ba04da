/*
 * Drives the menus and overlays of a match by key and button and checks what is on screen: the
 * windows, the killer's card, the result and the spectator's view. Each test opens a session of
 * its own and gets its players through DirectMatch, either one by Join or several by Start. Many
 * checks depend on the time since a death, because the death view lasts about 5 seconds and the
 * menu or the spectator's view follows it. Tests therefore run the session to a moment just before
 * or after that change.
 */
namespace Skirmline.Game.Tests;

public sealed class MenuTests
{
    [Fact]
    public void The_keyboard_deploys_and_Esc_closes_one_window_at_a_time()
    {
        using var session = new Session();
        var ann = new DirectMatch().Join(session, "Ann");
        ann.Press("Loadout");
        ann.Tap(Key.Escape);
        Assert.False(ann.Hub.isMenuActive);

        ann.Tap(Key.Enter);
        Assert.NotNull(ann.Soldier);
        Assert.True(ann.CanPress("Use skill"));
        ann.Tap(Key.Escape);
        Assert.True(ann.App.Input.MouseCaptured);

        // The emote list opens over the running game, so Esc must close only it and hand the mouse
        // back, without opening the pause menu.
        ann.Tap(Key.B);
        Assert.True(ann.Sees("Salute"));
        ann.Tap(Key.Escape);
        Assert.False(ann.Sees("Salute"));
        Assert.False(ann.Hub.isMenuActive);
        Assert.True(ann.App.Input.MouseCaptured);

        // With nothing else open Esc brings up the pause menu. From a window opened there it leads
        // back to that menu first, and only a further Esc returns to the game.
        ann.Tap(Key.Escape);
        foreach (var window in (string[])["Options", "Scoreboard", "Leave match"])
        {
            ann.Press(window);
            Assert.False(ann.CanPress("Resume"));
            ann.Tap(Key.Escape);
            Assert.True(ann.CanPress("Resume"));
        }

        ann.Tap(Key.Escape);
        Assert.False(ann.Hub.RoomMenu.isMenuOpen);
        Assert.True(ann.App.Input.MouseCaptured);

        ann.Tap(Key.Escape);
        ann.Press("Suicide");
        ann.WaitUntil(() => ann.CanPress("Deploy"));
    }

    [Fact]
    public void The_killer_is_shown_and_ten_gold_skip_the_wait_without_being_spent()
    {
        using var session = new Session();
        var players = new DirectMatch().Start(session, "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);
        // Neither 999 has an entry of its own to show, so the card has to fall back to the first
        // banner and to the standard barrel.
        bob.Do(() => Network.LocalPlayer.SetProperty(PropertiesKeys.PlayerMsgBanner, 999));
        bob.Do(() => bob.Soldier.SyncCustomizeData("1-999"));
        bob.Slay(ann);

        var card = ann.Hub.KillCamUI;
        // The card splits the health: up to 100 is shown as health and the rest as armor in three
        // digits, so 150 would read 100 and 050.
        var armor = $"{bob.Soldier.PDM.health - 100:000}";
        Assert.Equal(("Bob", "Kestrel"), (card.KillCamNameText.Value, card.WeaponNameText.Value));
        Assert.Equal(("100", armor), (card.KillCamHPText.Value, card.KillCamAPText.Value));
        Assert.Equal(Catalogue.Banners[0].Name, card.PlayerMsgText.Value);
        var standard = Catalogue.Barrels[0].Icon;
        Assert.Equal([standard, Catalogue.Barrels[1].Icon, standard, standard], card.Attachments.Select(i => i.Sprite));

        // Nine is one short and is refused. Ten is enough and must still be there at the end, as
        // the wait is skipped without payment.
        ann.Do(() => DBManager.GoldCount = 9);
        ann.Press("Fast spawn");
        Assert.True(ann.Sees("NOT ENOUGH FUNDS"));
        ann.Press("OK");
        ann.Do(() => DBManager.GoldCount = 10);
        ann.Press("Fast spawn");
        Assert.True(ann.CanPress("Deploy"));
        ann.Press("Deploy");

        // The death view that was cut short must not come back for him.
        session.Run(6);
        Assert.NotNull(ann.Soldier);
        Assert.Equal(10, ann.Read(() => DBManager.GoldCount));
    }

    [Fact]
    public void A_match_ending_kill_shows_the_killer_but_no_spawn_menu_over_the_result_and_another_match_can_be_asked_for()
    {
        using var session = new Session();
        // A limit of 1 makes the one kill end the match as well, so the death view and the result
        // compete for the screen.
        var players = new DirectMatch { Limit = 1 }.Start(session, "Ann", "Bob");
        var ann = players[0];
        players[1].Slay(ann);

        session.Run(4.5f);
        Assert.Equal("Bob", ann.Hub.KillCamUI.KillCamNameText.Value);
        Assert.True(ann.Hub.KillCamUI.Root.IsSetActive);
        Assert.Equal(ann.Hub.RoomMenu.MVPCamera, ann.Hub.RoomMenu.GM.m_RoomCamera.Node.Parent);
        // RunUntil tells whether the condition came true, so false means that the menu did not
        // show at any step. This carries the test from 4.5 to 8 seconds after the kill, past the
        // end of the death view.
        Assert.False(session.RunUntil(() => ann.Hub.MenuRoot.IsSetActive, 3.5f));
        Assert.False(ann.Sees("Killed by"));
        Assert.Equal(ann.Hub.RoomMenu.MVPCamera, ann.Hub.RoomMenu.GM.m_RoomCamera.Node.Parent);
        Assert.True(ann.Sees("RETURNING TO MAIN MENU IN 27"));

        ann.Press("Find another match");
        ann.WaitUntil(() => Scene.Name == SceneNames.MainMenu);
        // The match hub must be gone in the main menu, before the search brings up the next match.
        Assert.Null(ann.Read(() => nk_UIReferences.Instance));
        ann.WaitUntil(() => ann.CanPress("Deploy"), seconds: 30);
    }

    [Fact]
    public void A_round_ending_kill_shows_the_killer_for_the_whole_death_view()
    {
        using var session = new Session();
        var players = new DirectMatch(GameMode.SND).Start(session, "Ann", "Bob");
        var ann = players[0];
        players[1].Slay(ann);
        Assert.True(ann.Hub.RoomMenu.RoomSetting.TimeManager.isFinish);

        session.Run(4.5f);
        Assert.True(ann.Hub.KillCamUI.Root.IsSetActive);
        Assert.Equal("Bob", ann.Hub.KillCamUI.KillCamNameText.Value);
        // The card must still go by itself, between 4.5 and 5.5 seconds after the death.
        ann.WaitUntil(() => !ann.Hub.KillCamUI.Root.IsSetActive, seconds: 1);
    }

    [Fact]
    public void A_death_view_that_has_given_way_to_a_later_one_leaves_its_card()
    {
        using var session = new Session();
        var players = new DirectMatch().Start(session, "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);
        bob.Slay(ann);
        session.Run(1);
        ann.Deploy();
        bob.Slay(ann);

        // At least 5.5 seconds have passed since the first death, so its view has run out, while
        // that of the second is only 4.5 seconds old. If the first closed the card when it ended,
        // the second would lose it.
        session.Run(4.5f);
        Assert.True(ann.Hub.KillCamUI.Root.IsSetActive);
    }

    [Fact]
    public void A_spectator_leafs_through_his_team()
    {
        using var session = new Session();
        // The players are dealt out in turn, so Ann, Cyd and Eve are one team against Bob and Dee.
        var players = new DirectMatch(GameMode.CP).Start(session, "Ann", "Bob", "Cyd", "Dee", "Eve");
        var ann = players[0];
        players[1].Slay(ann);
        Assert.True(ann.Sees("Killed by"));
        ann.WaitToSee("Spectating");

        var watched = new List<string>();
        // Two steps forward and one back: the third name must be the first again. Which of the two
        // comes first is left open, so the names are sorted before they are compared.
        foreach (var key in (Key[])[Key.E, Key.E, Key.Q])
        {
            ann.Tap(key);
            watched.Add(ann.Hub.SpectatorUI.KillCamNameText.Value);
        }

        Assert.Equal(["Cyd", "Eve"], watched[..2].Order());
        Assert.Equal(watched[0], watched[2]);
        Assert.Equal("Kestrel", ann.Hub.SpectatorUI.WeaponNameText.Value);

        // The camera keeps its turn from one team-mate to the next, and looks at the middle of the one watched.
        var orbit = ann.Hub.RoomMenu.SpecCam;
        ann.App.Input.TurnMouse(new Vector2(200, 0));
        session.Step(2);
        var yaw = orbit.Node.Euler.Y;
        ann.Tap(Key.E);
        Assert.Equal(yaw, orbit.Node.Euler.Y, tolerance: 0.1f);
        var sight = Vector3.Normalize(orbit.target!.Position - orbit.Node.Position);
        Assert.Equal(0, Vector3.Distance(orbit.Node.Forward, sight), tolerance: 0.01f);

        // An upward swipe turns the orbit about the team-mate, and the pitch stays.
        var (angles, distance) = (orbit.Node.Euler, orbit.distance);
        ann.App.Input.TurnMouse(new Vector2(0, 20));
        ann.App.Input.TurnWheel(1);
        session.Step(2);
        Assert.InRange(MathF.Abs(Maths.AngleGap(angles.Y, orbit.Node.Euler.Y)), 5, 90);
        Assert.Equal(angles.X, orbit.Node.Euler.X, tolerance: 0.1f);
        Assert.True(orbit.distance < distance);

        // The watched one's death does not move the camera on to another: it stays, and so does his card.
        var (gone, left) = ann.Hub.SpectatorUI.KillCamNameText.Value == "Cyd" ? (2, 4) : (4, 2);
        players[1].Slay(players[gone]);
        ann.WaitUntil(() => orbit.target == null);
        var place = orbit.Node.Position;
        ann.Hold(0.5f, Key.W);
        Assert.Equal(place, orbit.Node.Position);
        Assert.True(ann.Sees("Spectating"));
        Assert.Equal(players[gone].Name, ann.Hub.SpectatorUI.KillCamNameText.Value);
        // The last team-mate falls as well, and the card must still keep the name of the one
        // watched before.
        players[1].Slay(players[left]);
        session.Run(0.5f);
        Assert.Equal(players[gone].Name, ann.Hub.SpectatorUI.KillCamNameText.Value);
    }

    [Fact]
    public void A_spectator_with_nobody_ever_to_watch_has_an_empty_card()
    {
        using var session = new Session();
        // Ann is alone in the room, so there has never been a team-mate whose name or weapon could
        // fill the card.
        var ann = new DirectMatch(GameMode.SND).Join(session, "Ann");
        ann.Deploy();
        ann.Do(ann.Soldier.PDM.Suicide);
        ann.WaitToSee("Spectating");

        var card = ann.Hub.SpectatorUI;
        Image[] pictures = [card.WeaponIcon, card.Attachments[0]];
        Assert.Equal("", card.KillCamNameText.Value);
        Assert.DoesNotContain(pictures, picture => ann.Read(() => picture.Enabled));
    }
}
