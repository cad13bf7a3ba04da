/*
 * Tests the ways into an account and out of it: device, email and platform logins, sessions,
 * attempt limits and password recovery. xUnit makes a new instance for each test, so each starts
 * with its own host, folder and clock. Visitors come from HostedTest: Stranger has not signed in,
 * Guest signs in by device and Registered by email. Does fails the test on an error, and IsRefused
 * fails it unless the expected code comes back. Time moves on the server's clock only when a test
 * sets Clock.Now.
 */
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Skirmline.Device;

namespace Skirmline.Server.Backend.Tests;

public abstract partial class BackendBehaviour
{
    [Fact]
    public async Task A_device_gets_one_account_that_starts_with_the_starting_goods()
    {
        // WhenAll starts all six logins before awaiting any, so they compete to create the account
        // of one device. The outer Select is lazy, but enumerating it again only reads Login and
        // sends nothing.
        var logins = (await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => Guest("ann")))).Select(ann => ann.Login);

        Assert.Single(logins, login => login.NewlyCreated);
        Assert.Single(logins.DistinctBy(login => login.PlayerId));
        Assert.All(logins, login =>
        {
            // Guest asks for "Player" alone, so "ItemSlot", which new accounts also start with,
            // must stay out of the answer.
            Assert.Equal(["Player"], login.Info!.UserData.Keys);
            Assert.Equal(["knife"], login.Info.Inventory);
            Assert.Equal((1000, 50), (login.Info.Balances["CO"], login.Info.Balances["GO"]));
        });
        await Stranger().IsRefused(new DeviceLoginRequest("unknown-device", CreateAccount: false), AccountNotFound);
    }

    [Fact]
    public async Task A_session_is_needed_and_ends_at_sign_out_or_in_two_weeks()
    {
        await Stranger().IsRefused(new GetUserDataRequest(), NotSignedIn);
        // Two logins from one device give two sessions of the same account; signing out of the
        // first must leave the second working.
        var (ann, annElsewhere) = (await Guest("ann"), await Guest("ann"));
        await ann.Does(new SignOutRequest());
        await ann.IsRefused(new GetUserDataRequest(), NotSignedIn);
        await ann.IsRefused(new SignOutRequest(), NotSignedIn);

        await annElsewhere.Does(new GetUserDataRequest());
        Clock.Now += TimeSpan.FromDays(15);
        await annElsewhere.IsRefused(new GetUserDataRequest(), NotSignedIn);
    }

    /// <summary>
    /// The timeout is what ends the polling loop below if the sweep never deletes the session.
    /// </summary>
    [Fact(Timeout = 60_000)]
    public async Task The_sweep_deletes_expired_sessions_and_no_others()
    {
        var (old, start) = (await Guest("ann"), Clock.Now);
        Clock.Now += TimeSpan.FromDays(15);
        var recent = await Guest("ann");

        Clock.FireTimers();
        // With the clock back at the start, the old session is no longer expired by time. A
        // refusal can then only mean that the sweep has deleted it.
        Clock.Now = start;
        // FireTimers does not wait for work that a callback leaves running, so the result is
        // polled.
        while ((await old.Tries(new GetUserDataRequest())).Error?.Code != NotSignedIn)
        {
            await Task.Delay(10);
        }

        await recent.Does(new GetUserDataRequest());
    }

    [Fact]
    public async Task Registration_checks_every_field_and_leads_to_an_email_login()
    {
        var ann = await Registered("Ann");
        var other = Stranger();

        // All three fields are wrong at once, and the error must name each of them. Five
        // characters are too few for a password, while the six in the next requests pass this
        // check.
        var error = await other.IsRefused(new RegisterRequest("nowhere", "x", "12345"), InvalidRequest);
        Assert.Equal(["email", "userName", "password"], error.Details!.Keys);
        await other.IsRefused(new RegisterRequest("ANN@example.org", "Bob", "123456"), EmailTaken);
        await other.IsRefused(new RegisterRequest("bob@example.org", "aNN", "123456"), NameTaken);
        // An unknown address gets the same code as a wrong password, so the answer does not tell
        // whether an account exists.
        await other.IsRefused(new EmailLoginRequest("bob@example.org", "123456"), WrongCredentials);
        var login = await other.Does(new EmailLoginRequest("ann@EXAMPLE.org", Sample.Password));
        // Info is null because this login, unlike that of Guest, sends no query for player data.
        Assert.Equal((ann.Login.PlayerId, false, null), (login.PlayerId, login.NewlyCreated, login.Info));
    }

    [Fact]
    public async Task Guessing_passwords_closes_the_login_from_that_address_alone_for_a_while()
    {
        await Registered("ann");
        var (thief, owner) = (StrangerAt("127.0.0.2"), StrangerAt("127.0.0.3"));
        for (int guess = 0; guess < 10; guess++)
        {
            await thief.IsRefused(new EmailLoginRequest("ann@example.org", $"guess {guess}"), WrongCredentials);
        }

        // The ten wrong guesses have used up the attempts, so even the right password is now
        // refused from this address.
        await thief.IsRefused(new EmailLoginRequest("ann@example.org", Sample.Password), TooManyAttempts);
        await owner.Does(new EmailLoginRequest("ANN@example.org", Sample.Password));
        Clock.Now += TimeSpan.FromMinutes(5);
        await thief.Does(new EmailLoginRequest("ann@example.org", Sample.Password));
    }

    [Fact]
    public async Task An_address_makes_the_accounts_of_a_household_and_then_none_for_an_hour()
    {
        var (flood, neighbour) = (StrangerAt("127.0.0.2"), StrangerAt("127.0.0.3"));
        await flood.Does(new RegisterRequest("ann@example.org", "ann", Sample.Password));
        // This refusal must not count as an account made. One registration and the devices 01 to
        // 09 make ten; if it counted, device-09 would already be refused.
        await flood.IsRefused(new RegisterRequest("ANN@example.org", "bob", Sample.Password), EmailTaken);
        for (int device = 1; device < 10; device++)
        {
            await flood.Does(new DeviceLoginRequest($"device-{device:D2}"));
        }

        await flood.IsRefused(new DeviceLoginRequest("device-10"), TooManyAttempts);
        await flood.IsRefused(new RegisterRequest("bob@example.org", "bob", Sample.Password), TooManyAttempts);
        // Signing in to an existing account creates nothing, so the limit does not apply to it.
        await flood.Does(new DeviceLoginRequest("device-01"));
        await neighbour.Does(new DeviceLoginRequest("device-10"));
        Clock.Now += TimeSpan.FromHours(1);
        await flood.Does(new DeviceLoginRequest("device-11"));
    }

    [Fact]
    public async Task A_recovery_link_sets_a_new_password_once_and_not_late()
    {
        var ann = await Registered("ann");
        // An unknown address is answered with success too, but must leave no mail: a second file
        // would fail the Assert.Single in AskForLink.
        await Stranger().Does(new RecoveryMailRequest("nobody@example.org"));
        var late = await AskForLink();
        Clock.Now += TimeSpan.FromMinutes(31);
        var link = await AskForLink();
        using var browser = new HttpClient();

        Assert.Contains("<form", await browser.GetStringAsync(link));
        Assert.False(await Submit(late, "brand new"));
        // A password that is refused as too short does not use up the link, as the next submission
        // shows.
        Assert.False(await Submit(link, "short"));
        Assert.True(await Submit(link, "brand new"));
        Assert.False(await Submit(link, "newer still"));
        // Setting a new password also ends the sessions that were open before it.
        await ann.IsRefused(new GetUserDataRequest(), NotSignedIn);
        await ann.IsRefused(new EmailLoginRequest("ann@example.org", Sample.Password), WrongCredentials);
        await ann.Does(new EmailLoginRequest("ann@example.org", "brand new"));

        async Task<Uri> AskForLink()
        {
            await Stranger().Does(new RecoveryMailRequest("ann@example.org"));
            string file = Assert.Single(Directory.GetFiles(Path.Combine(Folder, "backend", "mail")));
            string mail = File.ReadAllText(file);
            // Each call expects exactly one file in the folder, so the mail is removed once read.
            File.Delete(file);
            return new Uri(Regex.Match(mail, @"http\S+").Value);
        }

        async Task<bool> Submit(Uri form, string password)
        {
            // Cuts the prefix off the query, so "?code=abc" gives "abc". The address below keeps
            // the host and port of the link and replaces its path and query.
            var fields = new { code = form.Query["?code=".Length..], password };
            using var reply = await browser.PostAsJsonAsync(new Uri(form, "/v1/login/reset-password"), fields);
            return reply.IsSuccessStatusCode;
        }
    }

    [Fact]
    public async Task The_platform_sign_in_proves_a_key_and_its_code_works_once()
    {
        // The store holds the key of one installation. Signing in with it again must lead to the
        // same player, whichever visitor asks.
        var (ann, keys) = (Stranger(), new MemoryCredentialStore());
        string code = await Code(ann, keys);
        var first = await ann.Does(new PlatformLoginRequest(code));
        await ann.IsRefused(new PlatformLoginRequest(code), CodeNotValid);
        Assert.Equal(first.PlayerId, (await ann.Does(new PlatformLoginRequest(await Code(ann, keys)))).PlayerId);

        var bob = await Guest("bob");
        await bob.IsRefused(new LinkPlatformRequest(await Code(bob, keys)), AlreadyLinked);
        await bob.Does(new LinkPlatformRequest(await Code(bob, keys), Force: true));
        // The forced link moved the key from the first player to bob, so a login with it now
        // reaches bob's account.
        Assert.Equal(bob.Key, (await ann.Does(new PlatformLoginRequest(await Code(ann, keys)))).Entity);

        using ECDsa victim = ECDsa.Create(), thief = ECDsa.Create();
        string challenge = (await ann.Does(new SignInChallengeRequest())).Challenge;
        byte[] forged = thief.SignData(Encoding.UTF8.GetBytes(challenge), HashAlgorithmName.SHA256);
        await ann.IsRefused(new PlatformLoginRequest(challenge), CodeNotValid);
        // First a key that cannot be read, then a readable key with a signature made by another
        // one; both get the same refusal.
        await ann.IsRefused(new SignInProofRequest([1, 2, 3], challenge, forged), WrongCredentials);
        await ann.IsRefused(
            new SignInProofRequest(victim.ExportSubjectPublicKeyInfo(), challenge, forged), WrongCredentials);

        // Authenticate answers through callbacks, and Settle pumps the client until it is idle, so
        // the code may be read only after Settle.
        static async Task<string> Code(Visitor visitor, ICredentialStore keys)
        {
            string code = "";
            new InstallationSignIn(keys, visitor.Client).Authenticate(given => code = given, () => Assert.Fail());
            await visitor.Settle();
            return code;
        }
    }
}
