/*
 * Follows an account through sign-in, saving, linking, renaming and log-out against a simulated
 * backend. Session starts the clients, and each client's BackendLine can delay, refuse or cut off
 * requests. Static game state such as BackendManager differs from client to client, so it is
 * touched only inside Do, Settle or Read, which run the lambda for that client. Events and
 * callbacks write to the shared heard list, whose exact content and order the tests compare, so a
 * listener has to be added before the step it should hear.
 */
using Skirmline.Backend;

namespace Skirmline.Game.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly Session session = new();
    private readonly List<string> heard = [];

    public void Dispose() => session.Dispose();

    [Fact]
    public void A_guest_is_new_once_and_finds_his_career_again()
    {
        var ann = session.Guest().EnterRoom();
        Assert.True(ann.Read(() => BackendManager.NewPlayer && !BackendManager.HasNewUpdate));
        // Play time counts from here to SaveInfo, and the 3.5 seconds between them are stored as 3
        // whole ones.
        ann.Do(DBManager.RecordTime);
        session.Run(3.5f);
        // With a delay on the line, no answer can arrive between the calls below, so each save has
        // to hold its own without the result of the one before.
        ann.BackendLine.Latency = 0.2f;
        ann.Do(() =>
        {
            Network.LocalPlayer.PostKill(4);
            BackendManager.UpdateWinLoseStats(won: true);
            DBManager.SaveInfo();
            DBManager.SaveMatchKill(m_HeadShot: 2, m_Assist: 5, m_MeleeKill: 1);
            DBManager.SavePlayerScore(2600);
        });

        // The restarted client has only what the backend kept, so these values prove that the
        // saves arrived and did not overwrite one another.
        ann.Restart().SignIn().Do(() =>
        {
            Assert.Equal(("Ann", false), (BackendManager.username, BackendManager.NewPlayer));
            Assert.Equal((4, 1, 1, 3), (DBManager.Kill, DBManager.Win, DBManager.GamePlayed, DBManager.TotalTime));
            Assert.Equal((2, 5, 1), (DBManager.HeadShot, DBManager.Assist, DBManager.Melee));
            Assert.Equal(1, nk_LevelManager.Instance.GetLevelID());
        });
    }

    [Fact]
    public void The_next_account_inherits_nothing_not_even_a_late_answer()
    {
        var ann = session.Guest();
        ann.Settle(() =>
        {
            nk_ClassManager.Instance.Perks[0] = Perk.FastDraw;
            nk_ClassManager.Instance.SetBoosterData(Booster.Coins, 5);
            IAPManager.PurchaseProduct("emote.dance");
            DBManager.SavePlayerScore(900);
        });
        // The delay leaves the purchase unanswered when Reset runs in the same step. Its answer
        // then falls into the time of the next account, where it must neither raise the event nor
        // add anything.
        ann.BackendLine.Latency = 0.2f;
        ann.Do(() =>
        {
            IAPManager.purchaseSucceededEvent += heard.Add;
            IAPManager.PurchaseProduct("hat.patrol-cap");
            BackendManager.Reset();
        });

        ann.SignIn(() => BackendManager.RegisterAccount("bob@example.org", "Bob", "correct horse")).Do(() =>
        {
            // Bob has the funds of a fresh account, and the score of 900, the five boosters, the
            // perk and the emote stay with Ann.
            Assert.Equal(("Bob", 1000, 200), (BackendManager.username, DBManager.PlayerCurrency, DBManager.GoldCount));
            Assert.Equal((0, 0), (DBManager.Score, nk_ClassManager.Instance.BoosterData[Booster.Coins]));
            Assert.False(nk_ClassManager.Instance.IsPerkEnable(Perk.FastDraw) || DBManager.isPurchased("emote.dance"));
        });
        Assert.Empty(heard);
    }

    [Fact]
    public void The_lobby_is_not_announced_until_a_retry_has_brought_the_user_data()
    {
        var ann = Listening(session.Launch("Ann", Shortcuts.Empty));
        ann.Do(() => BackendManager.ReceiveSuccessEvent += () => heard.Add("ready"));
        ann.BackendLine.Refuse<GetUserDataRequest>();
        ann.Settle(() => BackendManager.LoginWithDevice());
        // The refusal is reported once, although heard listens to two events, and "ready" is
        // absent because the sign-in did not complete.
        Assert.Equal(["Refused."], heard);

        // The account was made by the first attempt, so the second finds it old.
        ann.BackendLine.Allow<GetUserDataRequest>();
        Assert.False(ann.SignIn().Read(() => BackendManager.NewPlayer));
        Assert.Equal(["Refused.", "ready"], heard);
    }

    [Fact]
    public void Linked_credentials_open_the_same_account()
    {
        var ann = session.Guest();
        var id = ann.Read(() => BackendManager.userId);
        ann.Settle(() =>
        {
            BackendManager.linkSucceededEvent += heard.Add;
            BackendManager.LinkEmailAccount("ann@example.org", "correct horse", (_, _, _) => { });
            BackendManager.LinkAccountNative();
            BackendManager.LinkAccountOther();
        });
        // Three links are made but a single event is heard, and it carries linkSecretKey.
        Assert.Equal([ann.Read(() => BackendManager.linkSecretKey)], heard);

        var laptop = session.Launch("Laptop", Shortcuts.Empty)
            .SignIn(() => BackendManager.LoginWithEmail("ann@example.org", "correct horse"));
        Assert.Equal((id, "ann@example.org"), laptop.Read(() => (BackendManager.userId, BackendManager.EmailID)));
        Assert.Equal(id, ann.Restart().SignIn(BackendManager.LoginAccountNative).Read(() => BackendManager.userId));
    }

    [Fact]
    public void A_log_out_ends_the_session_even_when_its_answer_is_lost()
    {
        var ann = session.LaunchIntoLobby("Ann");
        // The backend carries out the sign-out but its answer never arrives, and the line stays
        // unreachable until the flag is cleared below.
        ann.BackendLine.BreakAfter<SignOutRequest>();
        ann.OpenPage("Profile");
        ann.PressAndWait("Log out");

        ann.WaitToSee("Play as guest");
        // Repeating the earlier request gets NotSignedIn, which shows that the old session has
        // ended on the backend and not just on the client. After the new sign-in the same request
        // gives no error.
        Assert.Equal(BackendErrorCode.NotSignedIn, ann.BackendLine.Repeat<GetUserDataRequest>()?.Code);
        ann.BackendLine.Unreachable = false;
        ann.Press("Play as guest");
        ann.WaitForLobby();
        Assert.Null(ann.BackendLine.Repeat<GetUserDataRequest>());
    }

    [Fact]
    public void A_refused_registration_says_what_is_wrong_with_each_field()
    {
        Listening(session.Launch("Ann", Shortcuts.Empty))
            .Settle(() => BackendManager.RegisterAccount("nobody", "Ann", "x"));
        // The faults arrive together as one message of three lines, not as separate events.
        Assert.Equal(3, Assert.Single(heard).Split('\n').Length);
    }

    [Fact]
    public void A_name_that_is_taken_is_refused_with_a_reason()
    {
        session.Guest("Ann").Settle(() => BackendManager.UpdateUsernameOnStart("Ace"));
        var bob = Listening(session.Guest("Bob"));
        bob.Settle(() =>
        {
            BackendManager.DisplayNameRefused += reason => heard.Add(reason == "" ? "silence" : "reason");
            BackendManager.DisplayNameAccepted += heard.Add;
            // Names are compared without regard to case, so "ace" collides with Ann's "Ace", and
            // the friend lookup finds her as "ACE" and hands back that spelling.
            BackendManager.UpdateUsernameOnStart("ace");
            BackendManager.AddPlayerFriend("ACE", heard.Add);
            BackendManager.ChangeUsername("Deuce");
        });

        Assert.Equal(["Failed To Update UserName", "reason", "ACE", "Successfully Updated", "Deuce"], heard);
    }

    /// <summary>
    /// Both events feed the same list, so a message raised through both would appear twice. The
    /// client is returned so that the call can be chained.
    /// </summary>
    private Client Listening(Client client)
    {
        client.Do(() => BackendManager.loginFailedEvent += heard.Add);
        client.Do(() => BackendManager.OnBackendCall += heard.Add);
        return client;
    }
}
