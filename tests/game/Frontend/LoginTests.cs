/*
 * Plays the login screens from start to lobby through scripted clients: stored logins, guests,
 * registration, linking, recovery and the version check. xUnit builds a new instance for each
 * case, so each gets its own session, which Dispose ends. A client is driven by the labels on its
 * screen, while Read and Do reach into its app's state. Restart returns a new client on the same
 * stored preferences, so its result has to replace the old variable.
 */
using Skirmline.Backend;

namespace Skirmline.Game.Tests;

public sealed class LoginTests : IDisposable
{
    private const string Email = "ann@example.com";
    private const string Password = "hunter22";

    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    [Fact]
    public void AStoredEMailWithoutItsPasswordIsRefusedAndLeavesTheFormsOnceTheNoticeIsClosed()
    {
        var ann = session.Launch("Ann");
        // Only the address is stored, so the restarted app finds an account with no password
        // beside it.
        ann.Machine.Preferences.Set("AccountEmail", Email);
        ann = ann.Restart();
        ann.WaitToSee("Email or Password is invalid. Check credentials and try again");
        ann.Press("OK");

        Assert.True(ann.CanPress("Sign in"));
    }

    [Fact]
    public void AGuestIsAskedUntilHisNameIsGoodAndComesBackByHimselfWithAllHeHad()
    {
        session.LaunchIntoLobby("Bob");
        var ann = session.Launch("Ann");
        ann.Press("Play as guest");
        // The second name differs from Bob's only in case, so the check for taken names has to
        // ignore case, and Bob has to be in before Ann tries. The form stays open after each
        // refusal, as the next name is typed straight into it.
        foreach (var (name, reason) in new[] { ("[GM]Ann", "Brackets"), ("bob", "already taken") })
        {
            ann.Type("Name", name);
            ann.Press("Confirm");
            ann.WaitToSee(reason);
        }

        ann.Type("Name", "Ann");
        ann.Press("Confirm");
        ann.Settle(() => DBManager.IncreaseFunds(DBManager.Gold, 77));
        // The whole balance is read back after the increase, because the account may hold more
        // than the 77 added here.
        var gold = ann.Read(() => DBManager.GoldCount);

        ann = ann.Restart();
        ann.WaitForLobby();
        Assert.Contains("Ann", ann.VisibleTexts());
        Assert.Contains($"{gold}", ann.VisibleTexts());
    }

    /// <summary>
    /// Each row breaks one rule: no nickname, five characters where six are the fewest allowed, and
    /// an address without a domain. The last row's password has six characters, so only the address
    /// can be refused.
    /// </summary>
    [Theory]
    [InlineData(Email, "", Password, "All fields are required.")]
    [InlineData(Email, "Ann", "12345", "Password must be longer than 5 characters.")]
    [InlineData("nowhere", "Ann", "123456", "name@example.com")]
    public void ARefusedRegistrationSaysWhyAndKeepsTheForm(string email, string name, string password, string reason)
    {
        var ann = session.Launch("Ann");
        ann.Press("Register");
        ann.Type("E-mail", email);
        ann.Type("Nickname", name);
        ann.Type("Password", password);
        ann.Tap(Key.Enter);
        session.Run(0.5f);

        Assert.True(ann.Sees(reason));
        // The first Enter sent the form; this one closes the notice, after which the form's own
        // button must answer again.
        ann.Tap(Key.Enter);
        Assert.True(ann.CanPress("Create account"));
    }

    [Fact]
    public void WhatWasTypedToSignInIsCarriedToTheRegistration()
    {
        var ann = session.Launch("Ann");
        ann.Type("E-mail", Email);
        ann.Type("Password", Password);
        ann.Press("Register");
        // Only the nickname is typed after the change of form, so the account can be created only
        // if address and password came along.
        ann.Type("Nickname", "Ann");
        ann.Press("Create account");
        ann.WaitToSee("Welcome, recruit");

        Assert.Equal(Email, ann.Read(() => BackendManager.EmailID));
    }

    [Fact]
    public void ALinkedAccountSignsInElsewhereAndLoggingOutForgetsIt()
    {
        var ann = session.LaunchIntoLobby("Ann");
        ann.Press("Profile");
        ann.Press("Link e-mail");
        ann.Type("E-mail", Email);
        ann.Type("Password", Password);
        ann.Press("Link account");
        ann.WaitToSee("Linked Account!");
        Assert.False(ann.CanPress("Link e-mail"));
        ann.Press("Log out");
        ann.WaitToSee("Play as guest");
        // A restart after logging out must stop at the forms, which shows that no stored login was
        // left to sign in with.
        ann.Restart().WaitToSee("Play as guest");

        var laptop = session.Launch("Laptop");
        laptop.Type("E-mail", Email);
        laptop.Type("Password", Password);
        laptop.Press("Sign in");
        laptop.WaitForLobby();
        laptop = laptop.Restart();
        laptop.WaitForLobby();
        // The laptop was launched under another name, so "Ann" can only have come with the
        // account.
        Assert.Equal("Ann", laptop.Read(() => Network.Nickname));
    }

    [Fact]
    public void TheNextAccountDoesNotGetTheLastOnesName()
    {
        // Bob's account is made by a direct backend call, so that the forms are used for the first
        // time by the client under test.
        session.Launch("Bob", Shortcuts.Empty).SignIn(() => BackendManager.RegisterAccount(Email, "Bob", Password));
        var ann = session.LaunchIntoLobby("Ann");
        ann.Press("Profile");
        ann.Press("Log out");
        ann.Type("E-mail", Email);
        ann.Type("Password", Password);
        ann.Press("Sign in");
        ann.WaitForLobby();

        Assert.True(ann.Sees("Bob"));
        Assert.False(ann.Sees("Ann"));
    }

    [Fact]
    public void AnEmptyStoredPasswordLeadsBackToTheForms()
    {
        // The address is on the machine before the app's first start, so no earlier run or sign-in
        // plays a part.
        var machine = new Machine("Ann");
        machine.Preferences.Set("AccountEmail", Email);
        var ann = session.Launch(machine);

        ann.WaitToSee("Email or Password is invalid.");
        ann.Press("OK");
        Assert.True(ann.CanPress("Sign in"));
    }

    [Fact]
    public void TheLobbyWaitsForABackendThatAnswersInFull()
    {
        var ann = session.Launch("Ann");
        ann.BackendLine.Unreachable = true;
        ann.Press("Play as guest");
        ann.Press("OK");

        ann.BackendLine.Unreachable = false;
        // The line works again but this one request is refused, so the sign-in is answered only in
        // part and must not reach the lobby.
        ann.BackendLine.Refuse<GetUserDataRequest>();
        ann.Press("Play as guest");
        ann.Press("OK");
        session.Run(1);
        Assert.Equal(SceneNames.Login, ann.Read(() => Scene.Name));

        ann.BackendLine.Allow<GetUserDataRequest>();
        // Succeeds only if neither failed attempt left anything behind that blocks a new one.
        ann.BecomeGuest();
    }

    [Fact]
    public void AnotherVersionStopsAtTheUpdateNotice()
    {
        var published = new Dictionary<string, string> { [BackendManager.VersionKey] = "99.0.0" };
        // The version belongs to the title, so this test needs a session of its own with the
        // changed title data.
        using var newer = new Session(title: Catalogue.Title() with { TitleData = published });
        var ann = newer.Launch("Ann");
        ann.Press("Play as guest");
        ann.Press("Update");
        newer.Run(2);

        Assert.Single(ann.Machine.OpenedLinks);
        Assert.True(ann.Sees("Update required"));
    }

    [Fact]
    public void ThePlatformRoadOpensTheLinkedAccountAndQuitsAfterAFailure()
    {
        var ann = session.LaunchIntoLobby("Ann");
        ann.Settle(BackendManager.LinkAccountNative);
        // With the stored login gone, the next start can reach the account only by the native
        // login.
        ann.Do(StoredLogin.Forget);

        ann = RestartOnThePlatformRoad(ann);
        ann.WaitForLobby();
        Assert.True(ann.Sees("Ann"));

        ann = RestartOnThePlatformRoad(ann);
        // The line is cut after the login type is set, so it is the native login that fails;
        // closing its notice quits the app instead of showing the forms.
        ann.BackendLine.Unreachable = true;
        ann.WaitToSee("Desktop Failed to Authorize your login");
        ann.Press("OK");
        Assert.True(ann.App.QuitRequested);

        static Client RestartOnThePlatformRoad(Client before)
        {
            var client = before.Restart();
            // The login type can be set only once the scene holds a UILogin, and has to be set
            // anew after each restart.
            client.WaitUntil(() => Scene.Find<UILogin>() is not null);
            client.Do(() => Scene.Find<UILogin>()!.m_LoginType = LoginType.Native);
            return client;
        }
    }

    [Fact]
    public void RecoverySendsAMail()
    {
        session.Launch("Bob", Shortcuts.Empty).SignIn(() => BackendManager.RegisterAccount(Email, "Bob", Password));
        var ann = session.Launch("Ann");
        ann.Press("Forgot your password?");
        ann.Type("E-mail", Email);
        ann.Press("Send link");

        ann.WaitToSee("Recovery Email sent.");
        // Counts the mail of the whole session, so Bob's registration must not have sent one
        // either.
        Assert.Single(session.Backend.SentMail);
    }
}
