/*
 * Handles the requests about who belongs to a group: listing and removing members, applying, and
 * listing and accepting applications. Each handler loads a Roster, which knows the membership
 * rules, checks the caller against it and only stages its changes; BackendService commits them
 * once the handler has returned. ApplyAsync writes the application that AcceptAsync later turns
 * into a membership, if it has not expired by then.
 */
namespace Skirmline.Server.Backend;

/// <summary>Joining a group by application, and leaving it.</summary>
internal static class GroupMembership
{
    private const int MaxListedApplications = 200;

    private static readonly TimeSpan ApplicationLifetime = TimeSpan.FromDays(7);

    public static void AddTo(OperationTable operations)
    {
        operations.ForPlayers<ListMembersRequest, GroupMembers>(ListMembersAsync);
        operations.ForPlayers<RemoveMemberRequest, Done>(RemoveAsync);
        operations.ForPlayers<ApplyToGroupRequest, GroupApplication>(ApplyAsync);
        operations.ForPlayers<ListApplicationsRequest, GroupApplications>(ListApplicationsAsync);
        operations.ForPlayers<AcceptApplicationRequest, Done>(AcceptAsync);
    }

    private static async Task<GroupMembers> ListMembersAsync(Visit visit, ListMembersRequest request)
    {
        var roster = await Roster.LoadAsync(visit, request.Group);
        // The sort is stable, so each role keeps the roster's order by age, and the admins' group
        // comes first. Members A (admin), B and C (admin) give admins [A, C], then members [B]. A
        // role that nobody holds is left out.
        var roles = roster.Members
            .OrderByDescending(member => member.IsAdmin)
            .GroupBy(member => member.IsAdmin ? GroupRole.AdminsId : GroupRole.MembersId)
            .Select(role => new GroupRole(role.Key, [.. role.Select(Describe)]));
        return new GroupMembers([.. roles]);
    }

    private static async Task<Done> RemoveAsync(Visit visit, RemoveMemberRequest request)
    {
        var roster = await Roster.LoadAsync(visit, request.Group);
        // Players may remove themselves; removing somebody else takes an admin.
        if (request.Member.Id != visit.Account.Id)
        {
            roster.RequireAdmin();
        }

        roster.Remove(request.Member.Id);
        return new Done();
    }

    private static async Task<GroupApplication> ApplyAsync(Visit visit, ApplyToGroupRequest request)
    {
        var roster = await Roster.LoadAsync(visit, request.Group);
        var (groupId, accountId) = (roster.Group.Id, visit.Account.Id);
        roster.RequireRoomFor(accountId);
        // The lookup also finds an expired application whose row still exists, so applying again
        // renews that row instead of adding a second one under the same key. Applying on day 0 and
        // again on day 5 moves the end from day 7 to day 12.
        var application = await visit.Db.Applications.FindAsync(groupId, accountId)
            ?? visit.Db.Applications.Add(new Application { GroupId = groupId, AccountId = accountId }).Entity;
        application.Expires = visit.UnixIn(ApplicationLifetime);
        return Describe(application);
    }

    private static async Task<GroupApplications> ListApplicationsAsync(Visit visit, ListApplicationsRequest request)
    {
        var open = await OpenApplicationsAsync(visit, request.Group);
        open.Roster.RequireMember();
        // Applications all get the same lifetime, so the order by expiry is the order in which
        // they were last made or renewed.
        var oldest = await open.Applications.OrderBy(row => row.Expires).Take(MaxListedApplications).ToListAsync();
        return new GroupApplications(oldest.ConvertAll(Describe));
    }

    private static async Task<Done> AcceptAsync(Visit visit, AcceptApplicationRequest request)
    {
        var (roster, applications) = await OpenApplicationsAsync(visit, request.Group);
        roster.RequireAdmin();
        // The query leaves out expired applications, so one of those is refused here even while
        // its row is still stored.
        var application = await applications.FirstOrDefaultAsync(row => row.AccountId == request.Applicant.Id)
            ?? throw new Refusal(BackendErrorCode.ApplicationNotFound, "That player has no open application.");
        // The removal and the new membership are committed together. If AddAsync refuses because
        // the clan is full, the application stays.
        visit.Db.Applications.Remove(application);
        await roster.AddAsync(application.AccountId);
        return new Done();
    }

    private static async Task<(Roster Roster, IQueryable<Application> Applications)> OpenApplicationsAsync(
        Visit visit, EntityKey group)
    {
        var roster = await Roster.LoadAsync(visit, group);
        long now = visit.UnixNow;
        // This is still a query, not a result, so callers can add their own filter, order and
        // limit before the database runs it. An application that expires in the current second no
        // longer counts.
        return (roster, visit.Db.Applications.Where(row => row.GroupId == group.Id && row.Expires > now));
    }

    private static GroupMember Describe(Membership member) => new(
        EntityKey.OfPlayer(member.AccountId),
        new Dictionary<string, EntityKey>
        {
            [GroupMember.AccountLineage] = new(member.AccountId, GroupMember.AccountLineage),
        });

    private static GroupApplication Describe(Application application) => new(
        EntityKey.OfGroup(application.GroupId),
        EntityKey.OfPlayer(application.AccountId),
        DateTimeOffset.FromUnixTimeSeconds(application.Expires));
}
