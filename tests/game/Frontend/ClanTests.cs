/*
 * Plays the life of a clan through the lobby: founding, applying, leaving, deleting, and the tag
 * and score its members share. The tests press the same buttons as a player and then compare what
 * is shown with the gold and clan name the client holds. Clan data is read at login, so a client
 * is restarted wherever it has to see what another one changed, and the variable must take the
 * client that Restart returns. Several tests refuse or cut off single requests in the middle of a
 * founding, to check that gold and clan stay in step.
 */
using Skirmline.Backend;

namespace Skirmline.Game.Tests;

public sealed class ClanTests : IDisposable
{
    private const string Owls = "Owls";
    private const string NoClan = "You are in no clan";

    private readonly Session session = new();
    private Client ann;

    public ClanTests()
    {
        ann = session.LaunchIntoLobby("Ann");
        // Whatever a new account starts with is brought to exactly 500, the price of one clan, so
        // a founding that is paid for once leaves 0.
        ann.Settle(() => DBManager.IncreaseFunds(DBManager.Gold, 500 - DBManager.GoldCount));
    }

    public void Dispose() => session.Dispose();

    [Fact]
    public void AClanIsFoundedJoinedLeftAndDeleted()
    {
        ann.FoundClan(Owls, "<b>Night</b> shift");
        Assert.Equal(0, ann.Read(() => DBManager.GoldCount));
        AssertSees(ann, "Successed To Create Clan");

        // The others see the tag at once; the player's own bar shows it from the next visit of the lobby.
        Assert.Contains("[Owls]</color>Ann", ann.Read(() => Network.LocalPlayer.NickNameAndRole()));
        ann.Press("My clans");

        // Its members are read with the clans at the next login.
        AssertSees(ann, "<b>Night</b> shift", "0/200");

        var bob = session.LaunchIntoLobby("Bob");
        bob.ApplyToClan("Larks");
        AssertSees(bob, "Clan Not Found");
        // The lower-case spelling finds the clan, so the search ignores case.
        bob.ApplyToClan("owls");
        AssertSees(bob, "Request Sent. This Request Will Be Expire in 1.8-2030");

        // The admin lets applicants in as his lobby starts, and a member sees the clan from his next login.
        ann = ann.Restart();
        ann.WaitForLobby();
        bob.OpenPage("Clans");
        // Bob has been let in by now, but his client read its clans before that and does not offer
        // this one yet.
        Assert.False(bob.CanPress(Owls));
        bob = bob.Restart();
        bob.WaitForLobby();
        bob.OpenPage("Clans");
        bob.Press(Owls);
        AssertSees(bob, "[Owls]Bob", "[admins]Ann", "[members]Bob");
        Assert.False(bob.CanPress("Delete clan"));

        bob.Tap(Key.Escape);
        AssertSees(bob, "2/200");
        bob.PressAndWait(Owls, "Leave clan", "Leave");
        AssertSees(bob, NoClan);
        Assert.Equal("Bob", bob.Read(() => Network.LocalPlayer.NickNameAndRole()));

        ann.OpenPage("Clans");
        // After a refused deletion the page shows no clan all the same. The clan still exists, and
        // the restart brings it back so that it can be deleted properly.
        ann.BackendLine.Refuse<DeleteGroupRequest>();
        ann.PressAndWait(Owls, "Delete clan", "Delete");
        AssertSees(ann, "Failed To Delete Clan", NoClan);
        ann.BackendLine.Allow<DeleteGroupRequest>();
        ann = ann.Restart();
        ann.WaitForLobby();
        ann.OpenPage("Clans");
        ann.PressAndWait(Owls, "Delete clan", "Delete");
        AssertSees(ann, "Sucessfully Deleted", NoClan);
        // Bob's search goes to the backend, so it proves that the clan is gone there and not only
        // from Ann's page.
        bob.ApplyToClan(Owls);
        AssertSees(bob, "Clan Not Found");
    }

    /// <summary>
    /// The line breaks after the backend has acted, once at the charge and once at the creation.
    /// The client cannot tell whether the request worked and has to find out when the line is back.
    /// </summary>
    [Theory]
    [InlineData("charge")]
    [InlineData("group")]
    public void AFoundingWhoseAnswerIsLostIsPaidForOnceAndALongTagIsShownWhole(string lostAnswer)
    {
        var told = new List<string>();
        ann.Do(() => BackendManager.OnBackendCall += told.Add);
        Action breakLine = lostAnswer == "charge"
            ? ann.BackendLine.BreakAfter<SubtractCurrencyRequest>
            : ann.BackendLine.BreakAfter<CreateGroupRequest>;
        breakLine();
        ann.FoundClan("Owls of the Long Night");
        ann.BackendLine.Unreachable = false;
        session.Run(5);

        // A balance of 0 together with the clan after the restart means one payment. A refund
        // would show 500, and no failure may have been announced meanwhile.
        Assert.Equal(0, ann.Read(() => DBManager.GoldCount));
        Assert.DoesNotContain(told, text => text.StartsWith("Failed To Create Clan", StringComparison.Ordinal));
        ann = ann.Restart();
        ann.WaitForLobby();
        AssertSees(ann, "[Owls of the Long Night]Ann");
        Assert.Equal(
            (0, "Owls of the Long Night"),
            ann.Read(() => (DBManager.GoldCount, ClanController.GetMainClanName())));
    }

    [Fact]
    public void ASecondFoundingWhileTheFirstIsUnsettledIsRefusedSoThatOneClanIsPaidForOnce()
    {
        ann.Settle(() => DBManager.IncreaseFunds(DBManager.Gold, 500));
        // The creation fails, and so does the read that could show whether the clan exists, which
        // leaves the first founding unsettled.
        ann.BackendLine.Refuse<CreateGroupRequest>();
        ann.BackendLine.Refuse<ListMembershipsRequest>();
        ann.FoundClan(Owls);
        ann.BackendLine.Allow<CreateGroupRequest>();
        // Creation would succeed now, so only the unsettled first founding stands in the way of
        // this second one.
        ann.Press("Found clan");
        ann.PressAndWait("Pay");
        ann.BackendLine.Allow<ListMembershipsRequest>();
        session.Run(5);

        ann = ann.Restart();
        ann.WaitForLobby();
        // All 1000 gold is there and no clan exists: the first attempt was given back and the
        // second never charged.
        Assert.Equal((1000, ""), ann.Read(() => (DBManager.GoldCount, ClanController.GetMainClanName())));
    }

    [Theory]
    [InlineData("account")]
    [InlineData("groups")]
    public void AFoundingInDoubtWhoseReadIsRefusedIsSettledWhenTheBackendAnswersAgainSoThatPurchasesGoOn(string read)
    {
        var line = ann.BackendLine;
        (Action Refuse, Action Allow) reads = read == "account"
            ? (() => line.Refuse<GetPlayerInfoRequest>(BackendErrorCode.TooManyAttempts), line.Allow<GetPlayerInfoRequest>)
            : (() => line.Refuse<ListMembershipsRequest>(BackendErrorCode.TooManyAttempts),
                line.Allow<ListMembershipsRequest>);
        ann.Settle(() => DBManager.IncreaseFunds(DBManager.Gold, 500));
        line.Refuse<CreateGroupRequest>();
        reads.Refuse();
        ann.FoundClan(Owls);
        session.Run(5);
        line.Allow<CreateGroupRequest>();
        reads.Allow();

        // The first try after a refused read may still be held back; it is what asks for the account again.
        ann.FoundClan(Owls);
        session.Run(5);
        ann.FoundClan(Owls);
        ann = ann.Restart();
        ann.WaitForLobby();
        // Of 1000 gold one price is gone, although a founding was tried three times.
        Assert.Equal((500, Owls), ann.Read(() => (DBManager.GoldCount, ClanController.GetMainClanName())));
    }

    [Fact]
    public void AFoundingThatFailsCostsNothing()
    {
        // The bystander creates the group directly at the backend, so the name is taken without
        // Ann's client knowing.
        new Bystander(session, "Bob").Ask(new CreateGroupRequest(Owls));
        ann.FoundClan(Owls);
        AssertSees(ann, "already exists");
        ann.BackendLine.Refuse<SubtractCurrencyRequest>();
        ann.FoundClan("Larks");
        AssertSees(ann, "Failed To Create Clan");
        Assert.Equal(500, ann.Read(() => DBManager.GoldCount));

        ann = ann.Restart();
        ann.WaitForLobby();
        Assert.Equal((500, ""), ann.Read(() => (DBManager.GoldCount, ClanController.GetMainClanName())));

        // This leaves 499, one short of the price. The empty name is reported first, so the name
        // is checked before the gold.
        ann.Settle(() => DBManager.DecreaseFunds(DBManager.Gold, 1));
        ann.PressAndWait("Clans", "Found a clan", "Found clan");
        AssertSees(ann, "CLAN NAME CAN NOT BE NULL!");
        ann.Type("Clan name", "Larks");
        ann.Press("Found clan");
        AssertSees(ann, "YOU DONT HAVE ENOUGH GOLD");
    }

    [Fact]
    public void MembersWearTheTagInAMatchAndTheirWinsAddUp()
    {
        ann.FoundClan(Owls, "Night shift");
        var bob = session.LaunchIntoLobby("Bob");
        bob.ApplyToClan(Owls);
        // Ann's restart lets Bob in, and only then can Bob's own restart read the clan, so the
        // order matters.
        ann = ann.Restart();
        ann.WaitForLobby();
        bob = bob.Restart();
        bob.WaitForLobby();

        ann.JoinMatch(GameMode.TDM);
        bob.JoinMatch(GameMode.TDM);
        var names = bob.Read(() => Network.Players.Select(player => player.NickNameAndRole()).ToList());
        Assert.Equal(["[Owls]Ann", "[Owls]Bob"], names.Select(RichText.Strip).Order());

        // Each win raises the score that its client knows; a read that fails now cannot lose it.
        ann.Settle(() => BackendManager.UpdateWinLoseStats(won: true));
        // Bob logs in after Ann's win, so his client knows the score that includes it before the
        // read is refused.
        bob = bob.Restart();
        bob.WaitForLobby();
        bob.BackendLine.Refuse<GetGroupObjectsRequest>();
        bob.Settle(() => BackendManager.UpdateWinLoseStats(won: true));
        bob.Settle(() => BackendManager.UpdateWinLoseStats(won: false));
        ann = ann.Restart();
        ann.PressAndWait("Clans");
        AssertSees(ann, "Night shift");
        // Ann's win, Bob's win and Bob's defeat come to 100 together.
        Assert.Contains("100", ann.VisibleTexts());
    }

    [Fact]
    public void AnAdminWhoLeavesPassesTheClanOnAndALogOutForgetsIt()
    {
        ann.FoundClan(Owls);
        var bob = new Bystander(session, "Bob");
        bob.ApplyTo(Owls);

        // Bob is let in after the clan's members were read, so he is not among those shown.
        ann = ann.Restart();
        ann.WaitForLobby();
        ann.OpenPage("Clans");
        ann.PressAndWait(Owls, "Leave clan", "Leave");
        // Bob still has his clan, so an admin's leaving does not delete it while another member
        // remains.
        Assert.Single(bob.Ask(new ListMembershipsRequest()).Groups);

        ann.Settle(() => DBManager.IncreaseFunds(DBManager.Gold, 500));
        ann.FoundClan("Larks");
        ann.PressAndWait("Profile", "Log out");
        // The two texts are joined, so the clan name and the player's name must both be empty
        // after the log-out.
        Assert.Empty(ann.Read(() => ClanController.GetMainClanName() + Network.LocalPlayer.NickNameAndRole()));
    }

    /// <summary>
    /// With zero seconds nothing is waited for: the text must be visible already, so the step
    /// before has to have finished.
    /// </summary>
    private static void AssertSees(Client client, params string[] texts) =>
        Array.ForEach(texts, text => client.WaitToSee(text, seconds: 0));
}
