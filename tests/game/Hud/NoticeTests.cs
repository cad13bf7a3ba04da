/*
 * Raises kills, chat lines, announcements, medals and crosshair changes on connected clients and
 * checks what their HUDs show. A step acts inside one client's Do, Session.Run lets time pass so
 * that messages arrive and animations move on, and Read or Sees then looks at the result on a
 * chosen client. Waits add up within a test, so changing one shifts the moment of the checks after
 * it.
 */
namespace Skirmline.Game.Tests;

public sealed class NoticeTests : HudScenario
{
    [Fact]
    public void EachViewerColoursAKillFromHisOwnSideUntilItFades()
    {
        var data = Ann.Read(() => nk_GameData.Instance);
        Ann.Do(() => nk_EventHandler.KillEvent("", "Cat", "Falling", nameof(Team.Recon)));
        Session.Run(0.3f);
        // An empty killer name is shown as "Client". Team2Color marks the viewer's own side and
        // Team1Color the other, so Ann and Ben see the same Recon kill with the colours swapped,
        // while Cat, who is the one killed, gets SelfColor for both names.
        Assert.Equal(("Client", data.Team1Color, data.Team2Color), TopRow(Ann));
        Assert.Equal(("Client", data.Team2Color, data.Team1Color), TopRow(Ben));
        Assert.Equal(("Client", data.SelfColor, data.SelfColor), TopRow(Cat));

        // The row is still there 4.8 seconds after the kill (0.3 + 4.5) and gone at 6.3.
        Session.Run(4.5f);
        Assert.True(Ann.Sees("Client"));
        Session.Run(1.5f);
        Assert.False(Ann.Sees("Client"));

        // Without a row this gives the default tuple, so a missing notice fails as a plain
        // mismatch.
        static (string, Color, Color) TopRow(Client client) => client.Read(Scene.Find<nk_KillFeedUI>) is { } row
            ? (row.KillerText.Value, row.KillerText.Color, row.KilledText.Color)
            : default;
    }

    [Fact]
    public void MarkupInAKillFromAPeerIsShownAsItWasSent()
    {
        Ben.Do(() => nk_EventHandler.KillEvent("<size=300>Ben", new string('\n', 200), "", nameof(Team.Recon)));
        Session.Run(0.3f);

        var row = Ann.Read(Scene.Find<nk_KillFeedUI>)!;
        // PlainValue still holds the tag, so it was taken as text and not as formatting.
        Assert.Equal("<size=300>Ben", row.KillerText.PlainValue);
        Assert.DoesNotContain('\n', row.KilledText.Value);
    }

    [Fact]
    public void TheOptionsSilenceKillsAndChatEachByItself()
    {
        Ann.Do(() => UI.m_Settings.OnChangeKilllog(false));
        Cat.Do(() => UI.m_Settings.OnChangeChatlog(false));
        // Ben sends both notices once, so the difference between Ann and Cat can only come from
        // the option on the receiving client.
        Ben.Do(() => nk_EventHandler.KillEvent("Slayer", "", "", nameof(Team.Recon)));
        Ben.Do(() => UI.RoomMenu.m_Chat.SetChat("Hello"));
        Session.Run(0.3f);

        Assert.Equal((false, true), (Ann.Sees("Slayer"), Ann.Sees("Hello")));
        Assert.Equal((true, false), (Cat.Sees("Slayer"), Cat.Sees("Hello")));
    }

    [Fact]
    public void ABurstOfKillsReplacesTheOldestRowsAndChatStaysBelow() => Ann.Do(() =>
    {
        for (var kill = 1; kill <= 8; kill++)
        {
            UI.SetKillFeed(new KillFeed($"{kill}", "", "", Color.White, Color.White));
        }

        UI.SetChat("Ben:", "Well played", Color.White);
        var rows = Scene.FindAll<nk_KillFeedUI>();
        // Of eight kills the newest five stay, newest first. The chat row comes last although it
        // was added last, and it pushes no kill out.
        Assert.Equal(["8", "7", "6", "5", "4", "Ben:"], rows.Select(row => row.KillerText.Value));
    });

    [Fact]
    public void AnnouncementsTakeTurnsWithAPauseBetween()
    {
        Ann.Do(() => UI.Announcer.AddAnnouncer("Alpha"));
        Ann.Do(() => UI.Announcer.AddIconNotifier("Bravo", null));
        // The checks fall at 2.8, 3.7, 4.5 and 6.5 seconds. Texts of visible banners are joined,
        // so two showing at once would read "AlphaBravo" and fail.
        foreach (var (seconds, shown) in new[] { (2.8f, "Alpha"), (0.9f, ""), (0.8f, "Bravo"), (2f, "") })
        {
            Session.Run(seconds);
            Assert.Equal(shown, Ann.Read(() => string.Concat(UI.Announcer.Node.GetAllInChildren<nk_Announcer>()
                .Where(banner => banner.Node.Require<WidgetGroup>().Opacity > 0)
                .Select(banner => banner.KillText.Value))));
        }
    }

    [Fact]
    public void MedalsClimbUntilDeathAndTheSixthTellsTheRoomOnce()
    {
        var medals = Ann.Read(() => nk_KillNotifierUtils.GetManager);
        Ann.Do(() =>
        {
            for (var kill = 0; kill < 12; kill++)
            {
                medals.NewKill(heatshot: false, MeleeKill: false);
            }

            medals.ResetStreak();
            // One kill with both flags earns three medals, and the first is "Kill" again because
            // the streak was reset.
            medals.NewKill(heatshot: true, MeleeKill: true);
        });
        Assert.Equal(
            ["Untouchable", "Untouchable", "Kill", "Head shot", "Up close"],
            medals.Kills.TakeLast(5).Select(medal => medal.KillName));

        Session.Run(0.3f);
        // Ann made twelve kills in a row, yet Ben holds a single announcement.
        Assert.Equal("Ann IS UNSTOPPABLE!", Assert.Single(Ben.Read(() => UI.Announcer.Kills)).KillName);
    }

    [Fact]
    public void TheCrosshairKicksOnceSettlesAndAStaticStyleHasItsOwnSizeAndIgnoresTheStance()
    {
        var cross = Ann.Read(() => UI.Crosshair);
        var rest = cross.RootContent.ExtraSize.X;
        Ann.Do(cross.OnFire);
        Session.Step(3);
        var easing = cross.RootContent.ExtraSize.X;
        Ann.Do(cross.OnFire);
        Assert.True(easing > rest + 10);
        // No time is run between the second shot and this check, so the shot itself must not make
        // the size jump while it is still easing.
        Assert.Equal(easing, cross.RootContent.ExtraSize.X);

        Ann.Tap(Key.C);
        Session.Run(2);
        Assert.Equal(rest - cross.OnCrouchReduce, cross.RootContent.ExtraSize.X, 0.1f);

        Ann.App.Input.Press(Key.MouseRight);
        Session.Run(1);
        Assert.True(cross.CrossAlpha.Opacity < 0.01f);
        // The offset is moved away from zero so that the check below proves that changing the
        // style resets it.
        Ann.Do(() => cross.RootContent.AnchorOffset = new Vector2(5, 5));
        Ann.Do(() => cross.Change(nk_UCrosshair.EmptyStyle));
        // This index is one past the last style and must leave the empty one selected.
        Ann.Do(() => cross.Change(cross.Crosshairs.Length));
        var empty = cross.Crosshairs[nk_UCrosshair.EmptyStyle];
        Assert.True(empty.isStatic);
        Assert.Equal((empty.NormalScaleAmount, Vector2.Zero), (cross.RootContent.ExtraSize.X, cross.RootContent.AnchorOffset));
        Assert.True(cross.CrossAlpha.Opacity < 0.01f);
        Assert.Equal([false, false, true], cross.Crosshairs.Select(style => style.Node.IsSetActive));

        Ann.App.Input.Release(Key.MouseRight);
        Ann.Tap(Key.C);
        Session.Run(1);
        // The second tap of C changes the stance, but the static style leaves the flag from the
        // first tap as it was.
        Assert.True(cross.isCrouch);
    }
}
