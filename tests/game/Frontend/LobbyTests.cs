/*
 * Covers what a player meets in the lobby: region and mode, lost connections, names and role tags,
 * the profile, the rate prompt and the options. Each test begins with Ann signed in and in the
 * lobby, and most steps are button presses followed by a look at the screen or the game's state.
 * The relay, which carries lobby and matches, and the backend, which keeps accounts, have separate
 * lines that can fail independently. A restart keeps the machine with its preferences, so it shows
 * what was stored and what was only in memory.
 */
using Skirmline.Backend;

namespace Skirmline.Game.Tests;

public sealed class LobbyTests : IDisposable
{
    private readonly Session session = new();
    private Client ann;

    public LobbyTests() => ann = session.LaunchIntoLobby("Ann");

    public void Dispose() => session.Dispose();

    [Fact]
    public void TheRegionAndTheModeAreKept()
    {
        ann.Press("Bomb Defuse");
        ann.Press("India");
        ann.WaitForLobby();
        Assert.Equal("in", ann.Read(() => Network.Region));

        ann = ann.Restart();
        ann.WaitForLobby();
        Assert.Equal("in", ann.Read(() => Network.Region));
        // No mode is chosen in this run, so the search depends on the one that was stored.
        ann.Press("Find match");
        Assert.True(ann.Sees("08S"));
    }

    [Fact]
    public void AStoredRegionOrModeOutsideItsListCountsAsNone()
    {
        // Both numbers lie outside their lists. The region falls back to 0 and the mode to -1, and
        // neither may be used as an index.
        ann.Machine.Preferences.Set(PropertiesKeys.PreferredRegion, "9");
        ann.Machine.Preferences.Set(PropertiesKeys.PreferredGameMode, "-7");
        ann = ann.Restart();
        ann.WaitForLobby();

        Assert.Equal((0, -1), ann.Read(() => (nk_Lobby.Instance.CurrentRegion, nk_Lobby.Instance.CurrentGameMode)));
    }

    [Fact]
    public void ALostConnectionCanBeRetriedUntilBothServersAnswer()
    {
        ann.Press("Find match");
        ann.RelayLine.IsCut = true;
        ann.WaitToSee("The connection to the server was lost.", seconds: 30);

        (ann.RelayLine.IsCut, ann.BackendLine.Unreachable) = (false, true);
        ann.Press("Retry");
        ann.WaitToSee("The server could not be reached.");

        ann.BackendLine.Unreachable = false;
        ann.Press("Retry");
        ann.WaitForLobby();
    }

    [Fact]
    public void ALineThatDropsDuringASearchCanBeRetried()
    {
        // The line is cut with a search under way, which the retry has to leave behind to reach
        // the lobby again.
        ann.SeekMatch();
        ann.RelayLine.IsCut = true;
        ann.WaitToSee("The connection to the server was lost.", seconds: 30);
        session.Run(5);

        ann.RelayLine.IsCut = false;
        ann.Press("Retry");
        ann.WaitForLobby();
    }

    [Fact]
    public void AQuestionLeftOpenWhenTheLineDropsIsGoneAfterTheRetry()
    {
        // This opens a question with a Confirm button, which would otherwise lie over the lobby
        // after the reconnection.
        ann.PressAll("Loadout", "New loadout");
        Assert.True(ann.CanPress("Confirm"));
        ann.RelayLine.IsCut = true;
        ann.WaitToSee("The connection to the server was lost.", seconds: 30);

        ann.RelayLine.IsCut = false;
        ann.Press("Retry");
        ann.WaitForLobby();
        Assert.False(ann.CanPress("Confirm"));
    }

    [Theory]
    [InlineData("Anna", "Successfully Updated", "Anna")]
    [InlineData("Bob", "There's an User That Using this name!", "Ann")]
    [InlineData("[GM]Ann", "Failed To Update UserName", "Ann")]
    public void ANewNameReachesTheRelayUnlessItIsRefused(string wanted, string message, string name)
    {
        // The second client exists so that the name Bob is taken.
        session.Launch("Bob", Shortcuts.Empty)
            .SignIn(() => BackendManager.RegisterAccount("bob@example.com", "Bob", "hunter22"));
        ann.Press("Profile");
        ann.Press("Change name");
        ann.Type("Name", wanted);
        ann.Press("Confirm");

        ann.WaitToSee(message);
        session.Run(2);
        // A refused name must leave the old one on the relay, and in either case the client is
        // back in the relay's lobby.
        Assert.Equal((true, name), ann.Read(() => (Network.InLobby, Network.Nickname)));
        Assert.Contains(name, ann.VisibleTexts());
    }

    [Fact]
    public void AWriteThatFailsInTheLobbyIsOnlyLogged()
    {
        ann.BackendLine.Refuse<SetUserDataRequest>();
        ann.Settle(BackendManager.SetPlayerData);

        Assert.False(ann.CanPress("Message"));
    }

    /// <summary>
    /// The result is 2 for a refused name and 0 for an accepted one. Full-width, double and small
    /// brackets count like plain ones, and an opening one alone is enough. Round brackets and a
    /// lone closing bracket pass.
    /// </summary>
    [Theory]
    [InlineData("[GM]Ann", 2)]
    [InlineData("\uFF3BGM\uFF3DAnn", 2)]
    [InlineData("\u27E6GM\u27E7Ann", 2)]
    [InlineData("\uFE5BAnn", 2)]
    [InlineData("(Ann)", 0)]
    [InlineData("Ann]", 0)]
    public void ANameThatCouldPassForATagIsRefused(string name, int result) =>
        Assert.Equal(result, ann.Read(() => nk_Lobby.Instance.CheckPlayerName(name)));

    [Fact]
    public void AnAccountThatTheServerListsWearsItsRoleTagAndBracketsInAMatchAndOthersOnlyTheirNames()
    {
        // The user id that has to be listed exists only after the launch. The session is therefore
        // given a dictionary and a set that are filled in later, which works because it holds
        // these same objects.
        var (published, staff) = (new Dictionary<string, string>(Catalogue.Title().TitleData), new HashSet<string>());
        using var staffed = new Session(title: Catalogue.Title() with { TitleData = published, StaffAccounts = staff });
        var (mod, bob) = (staffed.LaunchIntoLobby("Mod"), staffed.LaunchIntoLobby("Bob"));
        var listed = Catalogue.Title([new GameTeamInfo(mod.Read(() => BackendManager.userId), Color.Red, Role.GM)]);
        published[BackendManager.GameTeamKey] = listed.TitleData[BackendManager.GameTeamKey];
        staff.UnionWith(listed.StaffAccounts);
        // The list is read at sign-in, so Mod has to sign in again before the role counts.
        mod = mod.SignInAgain();

        foreach (var (client, name, answer) in (ValueTuple<Client, string, string>[])[
            (mod, "{Mod}", "Successfully Updated"), (bob, "[Bob]", "Failed To Update UserName")])
        {
            client.PressAll("Profile", "Change name");
            client.Type("Name", name);
            client.Press("Confirm");
            client.WaitToSee(answer);
            staffed.Run(2);
        }

        bob.Press("Play");
        foreach (var client in (Client[])[mod, bob])
        {
            client.JoinMatch(GameMode.TDM);
        }

        // Mod gets the coloured tag in front of a name with brackets, while Bob's bracketed name
        // was refused and he appears under his plain one.
        var shown = bob.Read(() => Network.Players.Select(player => player.NickNameAndRole()).Order().ToList());
        Assert.Equal([" <color=#FF0000FF>[GM]</color>{Mod}", "Bob"], shown);
    }

    /// <summary>
    /// A colour of six digits gets FF as its alpha, and a # before it is optional. Comment lines,
    /// blank lines and extra spaces are skipped but still counted in the line number. A role has to
    /// be given by name, so 1 is refused.
    /// </summary>
    [Theory]
    [InlineData("4f0c2a9e GM FF0000\n", "4f0c2a9e GM FF0000FF", 0)]
    [InlineData("# staff\n\n  4f0c2a9e   DEV  #00FF0080  \r\n", "4f0c2a9e DEV 00FF0080", 0)]
    [InlineData("4f0c2a9e GM FF0000\n4f0c2a9e gm FF0000", null, 2)]
    [InlineData("4f0c2a9e GM", null, 1)]
    [InlineData("4f0c2a9e 1 FF0000", null, 1)]
    [InlineData("4f0c2a9e GM red", null, 1)]
    public void TheStaffListIsReadLineByLineAndABadLineIsNamed(string list, string? read, int badLine)
    {
        if (read is null)
        {
            var refusal = Assert.Throws<FormatException>(() => GameTeamInfo.Parse(list));
            Assert.StartsWith($"Line {badLine} ", refusal.Message);
        }
        else
        {
            Assert.Equal(read, string.Join('\n', GameTeamInfo.Parse(list)));
        }
    }

    /// <summary>
    /// Seven kills to two deaths are 3.50, and five wins to two losses are 2.5. With no deaths the
    /// ratio is shown as 0.0 and nothing is divided by zero.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 5, 2, "3.50", "2.5")]
    [InlineData(7, 0, 0, 2, "0.0", "0.0")]
    public void TheProfileWorksOutRatios(int kills, int deaths, int wins, int losses, string perDeath, string perLoss)
    {
        var lobby = ann.Read(() => nk_Lobby.Instance);
        ann.Do(() => (DBManager.Kill, DBManager.Death, DBManager.Win, DBManager.Lose) = (kills, deaths, wins, losses));
        ann.Do(lobby.UpdateProfile);

        Assert.Equal((perDeath, perLoss), (lobby.KDScore.Value, lobby.WLRate.Value));
    }

    /// <summary>
    /// Three stars lead to the store and 200 gold, two stars to a feedback mail without a reward.
    /// After Rate Now or Never the prompt stays away, and after the other answers it returns.
    /// </summary>
    [Theory]
    [InlineData("Star 3", "Rate Now", "https://store.example", 200, false)]
    [InlineData("Star 2", "Give Feedback", "mailto:feedback@skirmline.example?subject=Skirmline%20feedback", 0, true)]
    [InlineData(null, "Not Now", null, 0, true)]
    [InlineData(null, "Never", null, 0, false)]
    public void TheRatePromptFollowsTheFifthMatch(string? star, string answer, string? link, int reward, bool returns)
    {
        var gold = ann.Read(() => DBManager.GoldCount);
        ComeBackFromFifthMatch();
        if (star is not null)
        {
            ann.Press(star);
        }

        ann.Press(answer);
        Assert.Equal(gold + reward, ann.Read(() => DBManager.GoldCount));
        // Only the beginning is compared, because AbsoluteUri adds a slash to a bare host. If no
        // link was opened the whole expression is null, and more than one makes SingleOrDefault
        // throw.
        Assert.Equal(link, ann.Machine.OpenedLinks.SingleOrDefault()?.AbsoluteUri[..link!.Length]);

        ann = ann.Restart();
        ann.WaitForLobby();
        ComeBackFromFifthMatch();
        Assert.Equal(returns, ann.CanPress("Never"));
    }

    [Fact]
    public void TheRatePromptForgetsItsStarsWhenThePlayerComesBackToTheWindow()
    {
        ComeBackFromFifthMatch();
        ann.Press("Star 3");
        // The step after each change lets the game notice both the loss and the return of focus.
        foreach (var focused in (bool[])[false, true])
        {
            ann.Do(() => App.Current.Display.IsFocused = focused);
            session.Step(1);
        }

        Assert.True(ann.CanPress("Not Now"));
    }

    [Fact]
    public void OptionsTakeEffectAtOnceAndAtTheNextStart()
    {
        Assert.Equal((1, 1, false, 1, false, true), ann.Read(Effects));
        Array.ForEach(["Options", "Automatic melee", "Sound", "Master volume"], ann.Press);
        Array.ForEach(["Graphics", "Ultra", "60%", "Vertical sync", "Colour"], ann.Press);

        // The values are quality, render scale, vertical sync, master volume, colour grading and
        // automatic melee. They are compared once right after the presses and again after a
        // restart, which has only the stored options to go by.
        Assert.Equal((3, 0.6f, true, 0.5f, true, false), ann.Read(Effects));
        ann = ann.Restart();
        ann.WaitForLobby();
        Assert.Equal((3, 0.6f, true, 0.5f, true, false), ann.Read(Effects));
        Assert.Equal(0.7f, ann.Read(() => AllOptions.Instance.MusicSource!.Volume));

        static (int, float, bool, float, bool, bool) Effects() => (
            App.Current.Display.Quality, App.Current.Display.RenderScale, App.Current.Display.VerticalSync,
            MathF.Round(AudioMixer.Current.MasterVolume, 2), Scene.Find<ColorGrading>()!.Enabled,
            AllOptions.Instance.IsAutoMelee);
    }

    /// <summary>
    /// Sets the match count and loads the menu as the end of a match would, without playing five.
    /// The video has to be closed before the prompt's buttons can be pressed, so callers can go
    /// straight on to them.
    /// </summary>
    private void ComeBackFromFifthMatch()
    {
        ann.Do(() => nk_RelayGame.Instance.MatchPlayed = 5);
        ann.Do(() => nk_Lobby.Instance.LoadLocalLevel(SceneNames.MainMenu));
        ann.WaitUntil(() => Network.InLobby);
        session.Step(2);
        ann.Press("Close video");
    }
}
