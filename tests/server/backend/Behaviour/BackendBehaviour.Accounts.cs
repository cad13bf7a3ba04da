/*
 * Checks accounts against a running backend: display names, lookups, linked logins, stored data,
 * statistics and relay tickets. Guest signs a named player in, and the same name leads back to the
 * same account, which is how tests reread stored state. Does sends a request and returns its
 * reply, while IsRefused expects a particular error code. The class is abstract, so the tests run
 * through the classes that derive from it.
 */
using Skirmline.Relay;

namespace Skirmline.Server.Backend.Tests;

public abstract partial class BackendBehaviour
{
    [Fact]
    public async Task Display_names_are_unique_and_safe_as_keys_and_markup()
    {
        var (ann, bob) = (await Guest("ann"), await Guest("bob"));
        await ann.Does(new SetDisplayNameRequest("Ärger"));
        // A player may change the case of his own name, as it only counts as taken for others. The
        // comparison ignores case beyond ASCII too, so Ä equals ä.
        await ann.Does(new SetDisplayNameRequest("ärGER"));
        await bob.IsRefused(new SetDisplayNameRequest("ÄRGER"), NameTaken);

        // Full-width, small, mathematical and ornamental brackets read as the plain ones.
        string[] bad = ["ab", new('x', 26), "null", " bob", "b\nob", "bo\u200Bb", "bob\U000E0020"];
        // Every reserved character is tried at the end of an otherwise good name. The list before
        // it covers names that are too short or too long (26, where 25 is the limit), the word
        // null, a leading space, a line break and invisible characters.
        foreach (string name in bad.Concat("<>[]{}|,%\uFF3B\uFF3D\uFF5B\uFE5B\u27E6\u2045\u3010\u2772".Select(
            reserved => $"bob{reserved}")))
        {
            await bob.IsRefused(new SetDisplayNameRequest(name), InvalidRequest);
        }

        await bob.Does(new SetDisplayNameRequest(new string('x', 25)));
        // The name comes back in the spelling that was set last, not in a folded form.
        Assert.Equal("ärGER", (await bob.Does(new GetProfileRequest(ann.Login.PlayerId))).DisplayName);
    }

    [Fact]
    public async Task Brackets_are_left_to_the_names_of_the_staff_that_the_game_lists()
    {
        var staff = new HashSet<string>();
        var host = await Start(Options with { Content = Sample.Content with { StaffAccounts = staff } });
        var (ann, bob) = (await Guest("ann", host), await Guest("bob", host));
        // An id exists only after the first login, so the set is filled while the host is already
        // running. The host must therefore consult this same set when a name is requested, not a
        // copy from its start.
        staff.Add(ann.Login.PlayerId);

        await ann.Does(new SetDisplayNameRequest("[DEV]{Ann}"));
        await bob.IsRefused(new SetDisplayNameRequest("[DEV]Bob"), InvalidRequest);
        await bob.IsRefused(new SetDisplayNameRequest("\uFF3BDEV\uFF3DBob"), InvalidRequest);
        await bob.Does(new SetDisplayNameRequest("(Bob)"));
        // Being on the staff list opens up brackets alone. The other reserved characters are
        // refused to staff as well.
        foreach (string name in "<>|,%".Select(reserved => $"Ann{reserved}"))
        {
            await ann.IsRefused(new SetDisplayNameRequest(name), InvalidRequest);
        }
    }

    [Fact]
    public async Task Lookups_tell_an_email_address_to_its_owner_alone()
    {
        var (ann, bob) = (await Registered("ann"), await Guest("bob"));
        // This is what a stranger may see. The owner gets the same record with the address filled
        // in, whichever of the three keys is used, and the names are matched without regard to
        // case.
        var seen = new AccountInfo(ann.Login.PlayerId, "ann", "ann", Email: null);
        FindAccountRequest[] lookups = [new(seen.PlayerId), new(UserName: "ANN"), new(DisplayName: "Ann")];

        foreach (var lookup in lookups)
        {
            Assert.Equal(seen, await bob.Does(lookup));
            Assert.Equal(seen with { Email = "ann@example.org" }, await ann.Does(lookup));
        }

        await bob.IsRefused(new FindAccountRequest(UserName: "nobody"), (BackendErrorCode)1001);
        await bob.IsRefused(new FindAccountRequest(), InvalidRequest);
    }

    [Fact]
    public async Task A_guest_links_an_email_address_once()
    {
        var ann = await Guest("ann");
        await ann.Does(new LinkEmailRequest("ann@example.org", ann.Login.PlayerId, Sample.Password));
        // The address and user name are both new here, so the refusal comes from ann's account
        // having a link already.
        await ann.IsRefused(new LinkEmailRequest("thief@example.org", "thief", Sample.Password), AlreadyLinked);
        // A client with no session signs in by email and must arrive at the very account that was
        // a guest before.
        var login = await Stranger().Does(new EmailLoginRequest("ann@example.org", Sample.Password));
        Assert.Equal(ann.Key, login.Entity);
    }

    [Fact]
    public async Task A_transfer_code_belongs_to_one_account_and_retires_the_one_before()
    {
        var (ann, bob) = (await Guest("ann"), await Guest("bob"));
        // A code is the player id followed by a generated secret, and it works only once it has
        // been linked as a custom id.
        string first = ann.Login.PlayerId + (await ann.Does(new GenerateLinkFunction())).SecretKey;
        await ann.Does(new LinkCustomIdRequest(first));
        await bob.IsRefused(new LinkCustomIdRequest(first), AlreadyLinked);
        await bob.IsRefused(new UnlinkCustomIdRequest(first), (BackendErrorCode)1185);

        string second = ann.Login.PlayerId + (await ann.Does(new GenerateLinkFunction())).SecretKey;
        await ann.Does(new LinkCustomIdRequest(second));
        // Linking the second code has already removed the first, so there is nothing left to
        // unlink. Bob, who tried while it was still linked to ann, got a different error.
        await ann.IsRefused(new UnlinkCustomIdRequest(first), CustomIdNotLinked);
        await ann.Does(new UnlinkCustomIdRequest(second));
    }

    [Fact]
    public async Task Writes_arrive_in_order_even_at_quitting_and_touch_nobody_else()
    {
        var (ann, bob) = (await Guest("ann"), await Guest("bob"));
        await ann.Does(new SetUserDataRequest("Count", "0"));
        for (int count = 1; count <= 10; count++)
        {
            ann.Client.Send(new SetUserDataRequest("Count", $"{count}"));
        }

        // Send does not wait for a reply, so ten writes may still be queued here. Reading 10 shows
        // that they were applied in order and before this later request.
        Assert.Equal("10", (await ann.Does(new GetUserDataRequest())).Values["Count"]);
        ann.Client.Send(new SetUserDataRequest("Player", "almost"));
        ann.Client.Send(new SetUserDataRequest("Player", "last words"));
        // Disposing straight after sending must still deliver what is queued, the last value
        // winning.
        ann.Dispose();

        Assert.Equal("last words", (await Guest("ann")).Login.Info!.UserData["Player"]);
        Assert.Equivalent(Sample.Content.StartingUserData, (await bob.Does(new GetUserDataRequest())).Values, true);
        Assert.Equal("1.0", (await bob.Does(new GetTitleDataRequest())).Values["BundleID"]);
    }

    /// <summary>
    /// Ann's 900 is replaced by her later 10, and the 1000 without a display name is left out. With
    /// two rows asked for, bob's 30 and cid's 20 remain at positions 0 and 1. The Other statistic
    /// must not mix into the ranking.
    /// </summary>
    [Fact]
    public async Task The_leaderboard_ranks_named_players_by_their_last_value()
    {
        var nameless = await Guest("nameless");
        await nameless.Does(new SetStatisticRequest("Score", 1000));
        foreach (var (name, score) in new[] { ("ann", 900), ("bob", 30), ("cid", 20), ("ann", 10) })
        {
            var player = await Guest(name);
            await player.Does(new SetDisplayNameRequest(name));
            await player.Does(new SetStatisticRequest("Score", score));
            await player.Does(new SetStatisticRequest("Other", 5000));
        }

        var board = await nameless.Does(new GetLeaderboardRequest("Score", 2));
        Assert.Equal(
            [(0, "bob", 30), (1, "cid", 20)], board.Entries.Select(row => (row.Position, row.DisplayName, row.Value)));
    }

    [Fact]
    public async Task A_relay_ticket_carries_the_display_name()
    {
        var ann = await Guest("ann");
        await ann.IsRefused(new RelayAccessRequest(), NameRequired);
        await ann.Does(new SetDisplayNameRequest("Ann"));

        var access = await ann.Does(new RelayAccessRequest());
        // The ticket is verified with the relay's secret alone, as a relay would do it, without
        // asking the backend.
        Assert.Equal("Ann", RelayTicket.Verify(access.Ticket, Sample.Relay.Secret, Clock.Now)?.Name);
        Assert.Equal(("127.0.0.1:7777", "us.example.org:7778"), (access.Regions["eu"], access.Regions["us"]));
    }
}
