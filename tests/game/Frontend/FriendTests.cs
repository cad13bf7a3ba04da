/*
 * Checks the friend list, joining a friend's match and the leaderboard, as one lobby client sees
 * them. Ann is the client under test, while a Bystander is an account without a game of its own,
 * and Bob is launched where somebody has to come online or play. The list is a single string of
 * names with a bar between them, read through Stored, and "Null" holds the place when it is empty.
 * Rows turns the visible panel into name and status pairs, which change only after some seconds,
 * so tests wait for them.
 */
namespace Skirmline.Game.Tests;

public sealed class FriendTests : IDisposable
{
    private readonly Session session = new();
    private Client ann;

    public FriendTests() => ann = session.LaunchIntoLobby("Ann");

    private string Stored => ann.Read(() => BackendManager.friendkey);

    public void Dispose() => session.Dispose();

    [Fact]
    public void AFriendIsSeenComingOnlineAndIsJoinedOnceHisRoomIsOpen()
    {
        _ = new Bystander(session, "Cleo");
        var bob = session.LaunchIntoLobby("Bob");
        // Bob was launched only to have an account, and quitting makes him a friend who is
        // offline.
        bob.Quit();
        ann.OpenPage("Friends");
        ann.Befriend("Cleo");
        ann.Befriend("Bob");
        Assert.Equal(["Cleo", "Offline", "Bob", "Offline"], Rows());

        bob = session.Launch(bob.Machine);
        // The list was changed during this run, and Bob moves above Cleo on coming online. In the
        // next test it is as read at login, and the rows stay where they are.
        ann.WaitUntil(() => Rows() is ["Bob", "Online", "Cleo", "Offline"], seconds: 25);
        Assert.False(ann.CanPress("Join"));

        bob.JoinMatch(GameMode.TDM);
        ann.WaitUntil(() => Rows().Contains("In a match"), seconds: 16);
        // The room exists but is closed. Ann must stay in the lobby with the button usable again
        // and no message shown.
        bob.Settle(() => Network.Room!.IsOpen = false);
        ann.Press("Join");
        session.Run(2);
        Assert.True(ann.CanPress("Join"));
        Assert.False(ann.CanPress("Message"));

        bob.Settle(() => Network.Room!.IsOpen = true);
        ann.Press("Join");
        ann.WaitUntil(() => Scene.Name == bob.Read(() => Scene.Name) && Network.Players.Count == 2);
    }

    [Fact]
    public void UntilTheListChangesTheRowsKeepTheirPlacesAndTheLastOneGoneLeavesAPlaceholder()
    {
        _ = new Bystander(session, "Cleo");
        var bob = session.LaunchIntoLobby("Bob");
        bob.Quit();
        ann.Settle(() => BackendManager.UploadFriendsInfo("Cleo|Bob"));
        ReturnTo("Friends");
        ann.WaitUntil(() => Rows() is ["Cleo", "Offline", "Bob", "Offline"]);

        session.Launch(bob.Machine);
        ann.WaitUntil(() => Rows() is ["Cleo", "Offline", "Bob", "Online"], seconds: 25);

        // The button is pressed twice, once for each friend, and the emptied list is stored as the
        // placeholder.
        ann.PressAndWait("Remove", "Remove");
        Assert.Equal("Null", Stored);
        ann.Befriend("Cleo");
        // A new name is first put behind the placeholder, which is dropped some seconds later.
        Assert.Equal("Null|Cleo", Stored);
        ann.WaitUntil(() => Stored == "Cleo", seconds: 20);
    }

    [Fact]
    public void AFullOrVanishedRoomIsNotJoinedAndSaysNothing()
    {
        // With room for one player, Bob alone fills it.
        var bob = session.Guest("Bob").EnterRoom(options: new RoomOptions { MaxPlayers = 1 });
        ann.OpenPage("Friends");
        ann.Befriend("Bob");
        ann.Press("Join");
        session.Run(2);
        Assert.False(ann.Read(() => Network.InRoom));

        bob.Settle(() => Network.LeaveRoom());
        // Ann's row has not caught up with Bob's leaving, so the button still points to a room
        // that is gone.
        ann.PressAndWait("Join");
        session.Run(2);
        Assert.False(ann.Read(() => Network.InRoom));
        Assert.False(ann.CanPress("Message"));
    }

    [Fact]
    public void TheListRefusesWhatDoesNotBelongAndIsStored()
    {
        _ = new Bystander(session, "Bob");
        ann.OpenPage("Friends");
        ann.Befriend("Bob");
        foreach (var (name, refusal) in new[] { ("Bob", "Already has"), ("Ann", "yourself"), ("Zed", "Not Exist") })
        {
            ann.Befriend(name);
            ann.WaitToSee(refusal);
        }

        ReturnTo("Friends");
        Assert.Equal(["Bob", "Offline"], Rows());
        ann.PressAndWait("Remove");
        Assert.Equal("Null", Stored);
        ReturnTo("Friends");
        ann.WaitToSee("No friends yet");

        // The names 100 to 123 are 24 friends, or 25 entries with the placeholder. Once that is
        // dropped, Bob is the 25th and fills the list.
        ann.Settle(() => BackendManager.UploadFriendsInfo("Null|" + string.Join('|', Enumerable.Range(100, 24))));
        ReturnTo("Friends");
        ann.WaitUntil(() => !Stored.Contains("Null"));
        ann.Befriend("Bob");
        // No account is called Zed, yet the answer is about the limit, so the limit is checked
        // before the name is looked up.
        ann.Befriend("Zed");
        ann.WaitToSee("Max friends reached!");
        Assert.Equal((25, false), (Stored.Split('|').Length, Stored.Contains("Null")));
    }

    [Fact]
    public void TheLeaderboardShowsTheBestNineThatCameBeforeTheProfileAndMakesFriends()
    {
        foreach (var score in new[] { 1, 7, 20, 30, 40, 50, 60, 70, 12345, 80 })
        {
            _ = new Bystander(session, $"Scorer {score}", score);
        }

        ann = ann.Restart();
        ann.WaitUntil(() => nk_ClassManager.Instance.m_Ready);
        // The answers now take four seconds, so the board comes too late. The five seconds below
        // are long enough for it to arrive, and the panel must still be empty.
        ann.BackendLine.Latency = 4;
        ann.WaitUntil(() => ann.CanPress("Leaders"), seconds: 30);
        session.Run(5);
        Assert.Empty(ann.Read(() => TextsOf(nk_Lobby.Instance.LeaderBoardPanel)));

        ann.BackendLine.Latency = 0;
        ann = ann.Restart();
        ann.WaitUntil(() => ann.CanPress("Leaders"), seconds: 30);
        ann.Press("Leaders");
        ann.WaitToSee("Scorer 12345");
        var rows = ann.Read(() => TextsOf(nk_Lobby.Instance.LeaderBoardPanel));
        // Ten scores compete for nine rows, so the 1 is left out and 7 is last, padded to three
        // digits. Each row gives rank, name and score.
        Assert.Equal(["1", "Scorer 12345", "12345", "9", "Scorer 7", "007"], [.. rows[..3], .. rows[^3..]]);

        // The pop-up adds without a check, so twice is twice.
        ann.PressAndWait("Scorer 80", "Add friend", "Scorer 80", "Add friend");
        Assert.Equal("Scorer 80|Scorer 80", Stored);
    }

    private static List<string> TextsOf(Node panel) =>
        panel.GetAllInChildren<Text>().ConvertAll(text => text.Value);

    /// <summary>Each row's name, then its status as its light shows it.</summary>
    private List<string> Rows() => ann.Read(() => nk_Lobby.Instance.m_Friend.FriendUI.PanelList
        .GetAllInChildren<nk_FriendInfo>()
        .SelectMany(row => new[] { row.NameText.Value, StatusOf(row) })
        .ToList());

    /// <summary>
    /// A row shows its status only as a colour, so it is compared with the row's own three. Any
    /// other colour becomes "no light" and fails the comparison.
    /// </summary>
    private static string StatusOf(nk_FriendInfo row) => row.StatusImage.Color switch
    {
        var light when light == row.OnlineColor => "Online",
        var light when light == row.PlayingColor => "In a match",
        var light when light == row.OffLineColor => "Offline",
        _ => "no light",
    };

    /// <summary>
    /// The restart makes the client read the list from the backend again, so what is shown
    /// afterwards was really stored.
    /// </summary>
    private void ReturnTo(string page)
    {
        ann = ann.Restart();
        ann.PressAndWait(page);
    }
}
