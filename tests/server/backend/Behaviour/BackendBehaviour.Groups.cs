/*
 * Checks clans: who may act in them, how applications become memberships, and the limits on
 * founding and size. A clan is reached by the key that its creation returns. Join performs the
 * usual pair of steps, application and acceptance, and Members flattens the roles for comparison.
 * Time-based rules are tested by moving Clock, never by waiting.
 */
using System.Text.Json.Nodes;

namespace Skirmline.Server.Backend.Tests;

public abstract partial class BackendBehaviour
{
    [Fact]
    public async Task Only_admins_run_a_clan_and_only_members_see_its_applicants_and_write_its_object()
    {
        var (ann, bob, cid) = (await Guest("ann"), await Guest("bob"), await Guest("cid"));
        var clan = (await ann.Does(new CreateGroupRequest("Wolves"))).Group;
        // One request is used for several senders: the applicant is refused, the admin writes an
        // empty object, and the plain member then writes the full one over it.
        var write = new SetGroupObjectRequest(clan, "ClanInfo", new JsonObject { ["Desc"] = "Howl", ["Score"] = 50 });
        await bob.IsRefused(new CreateGroupRequest("WOLVES"), NameTaken);
        await bob.IsRefused(new CreateGroupRequest("<b>Bold"), InvalidRequest);
        await Join(bob, (await bob.Does(new FindGroupRequest("wolves"))).Group, ann);
        await cid.Does(new ApplyToGroupRequest(clan));

        await bob.IsRefused(new ApplyToGroupRequest(clan), AlreadyMember);
        Assert.Single((await bob.Does(new ListApplicationsRequest(clan))).Applications);
        // Dan has no tie to the clan, whereas bob, a plain member, may read the list but not
        // accept anyone from it.
        await (await Guest("dan")).IsRefused(new ListApplicationsRequest(clan), NotAllowed);
        await bob.IsRefused(new AcceptApplicationRequest(clan, cid.Key), NotAllowed);
        await bob.IsRefused(new RemoveMemberRequest(clan, ann.Key), NotAllowed);
        await bob.IsRefused(new DeleteGroupRequest(clan), NotAllowed);
        await cid.IsRefused(write, NotAllowed);
        await ann.Does(write with { Value = [] });
        await bob.Does(write);
        // Reading the object is open to cid, who has only applied, and so is the member list
        // below.
        Assert.Equal(50, (int?)(await cid.Does(new GetGroupObjectsRequest(clan))).Objects["ClanInfo"]["Score"]);
        Assert.Equal([("admins", ann.Login.PlayerId), ("members", bob.Login.PlayerId)], await Members(cid, clan));

        await ann.Does(new DeleteGroupRequest(clan));
        Assert.Empty((await bob.Does(new ListMembershipsRequest())).Groups);
        // Deleting the clan also ends its memberships and makes it impossible to find by name.
        await bob.IsRefused(new FindGroupRequest("Wolves"), GroupNotFound);
    }

    [Fact]
    public async Task Nobody_joins_without_an_open_application()
    {
        var (ann, bob) = (await Guest("ann"), await Guest("bob"));
        var clan = (await ann.Does(new CreateGroupRequest("Wolves"))).Group;
        await ann.IsRefused(new AcceptApplicationRequest(clan, bob.Key), ApplicationNotFound);
        var application = await bob.Does(new ApplyToGroupRequest(clan));
        Assert.Equal([application], (await ann.Does(new ListApplicationsRequest(clan))).Applications);

        // The clock is set to the exact expiry time, at which the application must already count
        // as lapsed.
        Clock.Now = application.Expires;
        Assert.Empty((await ann.Does(new ListApplicationsRequest(clan))).Applications);
        await ann.IsRefused(new AcceptApplicationRequest(clan, bob.Key), ApplicationNotFound);

        // Founding Zebras before joining Wolves shows that memberships are listed in the order
        // they began, not by name.
        await bob.Does(new CreateGroupRequest("Zebras"));
        await Join(bob, clan, ann);
        Assert.Equal(["Zebras", "Wolves"], (await bob.Does(new ListMembershipsRequest())).Groups.Select(it => it.Name));
    }

    [Fact]
    public async Task A_clan_keeps_an_admin_and_ends_with_its_last_member()
    {
        var (ann, bob, cid) = (await Guest("ann"), await Guest("bob"), await Guest("cid"));
        var clan = (await ann.Does(new CreateGroupRequest("Wolves"))).Group;
        await Join(bob, clan, ann);
        await Join(cid, clan, ann);

        // The only admin leaves while two members remain. Bob, who joined first, becomes admin,
        // which the removal of cid then proves.
        await ann.Does(new RemoveMemberRequest(clan, ann.Key));
        await ann.IsRefused(new RemoveMemberRequest(clan, ann.Key), NotMember);
        await bob.Does(new RemoveMemberRequest(clan, cid.Key));
        Assert.Equal([("admins", bob.Login.PlayerId)], await Members(ann, clan));
        await bob.Does(new RemoveMemberRequest(clan, bob.Key));
        // Bob's leaving emptied the clan, so it no longer exists. Just before, ann could still
        // list it from outside.
        await ann.IsRefused(new ListMembersRequest(clan), GroupNotFound);
    }

    [Fact]
    public async Task An_account_founds_a_few_clans_a_day()
    {
        var (ann, bob) = (await Guest("ann"), await Guest("bob"));
        await ann.Does(new CreateGroupRequest("Wolves"));
        await ann.IsRefused(new CreateGroupRequest("WOLVES"), NameTaken);
        // Wolves and four packs make five, the day's limit. The refused WOLVES did not count, or
        // Pack 4 would have failed, and deleting a clan does not give an attempt back.
        for (int clan = 1; clan < 5; clan++)
        {
            await ann.Does(new DeleteGroupRequest((await ann.Does(new CreateGroupRequest($"Pack {clan}"))).Group));
        }

        await ann.IsRefused(new CreateGroupRequest("Owls"), TooManyAttempts);
        // The count is per account, so bob can still take the name that ann was refused.
        await bob.Does(new CreateGroupRequest("Owls"));
        Clock.Now += TimeSpan.FromDays(1);
        await ann.Does(new CreateGroupRequest("Larks"));
    }

    [Fact]
    public async Task A_clan_holds_200_however_many_are_accepted_at_once()
    {
        // The test signs up 202 applicants besides ann, so the limit on new accounts is raised to
        // let them in.
        var host = await Start(Options with { Limits = new() { NewAccounts = new(250, TimeSpan.FromHours(1)) } });
        var admins = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => Guest("ann", host)));
        var clan = (await admins[0].Does(new CreateGroupRequest("Wolves"))).Group;
        var applicant = Stranger(host.Address);
        var waiting = new List<EntityKey>();
        for (int index = 0; index < 197 + admins.Length; index++)
        {
            // One client signs in as each applicant in turn, and the application that follows is
            // made in that account's name.
            await applicant.Does(new DeviceLoginRequest($"applicant-{index}"));
            waiting.Add((await applicant.Does(new ApplyToGroupRequest(clan))).Applicant);
        }

        // The first five keys are held back. The other 197 are accepted one after another, which
        // together with ann fills 198 places.
        waiting[admins.Length..].ForEach(key => admins[0].Client.Send(new AcceptApplicationRequest(clan, key)));
        await admins[0].Settle();
        // Five sessions of ann now accept five applicants at once for the two places left, so
        // exactly three must be told that the clan is full.
        var last = await Task.WhenAll(
            admins.Zip(waiting, (admin, key) => admin.Tries(new AcceptApplicationRequest(clan, key))));

        Assert.Equal(3, last.Count(outcome => outcome.Error?.Code == GroupFull));
        Assert.Equal(200, (await Members(applicant, clan)).Count());
    }

    private static async Task Join(Visitor player, EntityKey clan, Visitor admin)
    {
        await player.Does(new ApplyToGroupRequest(clan));
        await admin.Does(new AcceptApplicationRequest(clan, player.Key));
    }

    /// <summary>
    /// Yields one pair per member, role by role in the server's order, so a test can compare roles
    /// and players in a single list.
    /// </summary>
    private static async Task<IEnumerable<(string Role, string PlayerId)>> Members(Visitor asker, EntityKey clan) =>
        (await asker.Does(new ListMembersRequest(clan))).Roles
            .SelectMany(role => role.Members, (role, member) => (role.RoleId, member.PlayerId));
}
