/*
 * Holds one group with its members in memory and decides who may act, join and leave. Handlers get
 * a roster from LoadAsync, or build one around a new group, call the Require methods for the
 * rights they need, and then AddAsync or Remove. Those two stage rows and raise the group's
 * revision, so that concurrent changes to the same members collide on the group's row and the
 * loser is run again by BackendService.
 */
namespace Skirmline.Server.Backend;

/// <summary>The members of one group, oldest first. A group always has an admin and never outgrows its size.</summary>
internal sealed class Roster(Visit visit, Group group, List<Membership> members)
{
    private const int Capacity = 200;

    public Group Group => group;

    public IReadOnlyList<Membership> Members => members;

    public static Refusal NotFound() => new(BackendErrorCode.GroupNotFound, "There is no such clan.");

    public static async Task<Group> FindGroupAsync(Visit visit, EntityKey key) =>
        await visit.Db.Groups.FindAsync(key.Id) ?? throw NotFound();

    /// <summary>Reads the group before its members, so that its revision guards whatever is decided on them.</summary>
    public static async Task<Roster> LoadAsync(Visit visit, EntityKey key)
    {
        var group = await FindGroupAsync(visit, key);
        // Places come from a counter that only rises, so this order is by age. Remove relies on it
        // to find the successor.
        var members = visit.Db.Memberships.Where(row => row.GroupId == group.Id).OrderBy(row => row.PlaceInGroup);
        return new Roster(visit, group, await members.ToListAsync());
    }

    public void RequireMember()
    {
        if (Find(visit.Account.Id) == null)
        {
            throw new Refusal(BackendErrorCode.NotAllowed, "Only the clan's members can do that.");
        }
    }

    public void RequireAdmin()
    {
        // The pattern also fails on null, so outsiders are refused along with ordinary members.
        if (Find(visit.Account.Id) is not { IsAdmin: true })
        {
            throw new Refusal(BackendErrorCode.NotAllowed, "Only the clan's admins can do that.");
        }
    }

    public void RequireRoomFor(string accountId)
    {
        if (Find(accountId) != null)
        {
            throw new Refusal(BackendErrorCode.AlreadyMember, "Already a member of this clan.");
        }

        // A clan of 199 takes one more member; at 200 the next is refused.
        if (members.Count >= Capacity)
        {
            throw new Refusal(BackendErrorCode.GroupFull, $"The clan is full: it holds {Capacity} members.");
        }
    }

    public async Task AddAsync(string accountId)
    {
        // Checked again even for an accepted applicant, because the clan may have filled up since
        // the application was made.
        RequireRoomFor(accountId);
        var joined = visit.Db.Memberships.Where(row => row.AccountId == accountId);
        // The raised revision doubles as the place, and Remove raises it too, so no place is given
        // twice: at revision 4 a newcomer gets 5, and if someone then leaves (6), the next gets 7.
        // The cast to int? makes the maximum of no rows null rather than an error, so an account's
        // first group gets place 1.
        visit.Db.Memberships.Add(new Membership
        {
            GroupId = group.Id,
            AccountId = accountId,
            IsAdmin = members.Count == 0,
            PlaceInGroup = ++group.Revision,
            PlaceInAccount = 1 + (await joined.MaxAsync(row => (int?)row.PlaceInAccount) ?? 0),
        });
    }

    /// <summary>The oldest member succeeds the last admin; the group ends with its last member.</summary>
    public void Remove(string accountId)
    {
        var member = Find(accountId) ?? throw new Refusal(BackendErrorCode.NotMember, "Not a member of this clan.");
        visit.Db.Memberships.Remove(member);
        // Taken off the list at once, because the checks below look at who is left.
        members.Remove(member);
        group.Revision++;
        if (members.Count == 0)
        {
            visit.Db.Groups.Remove(group);
        }
        else if (!members.Exists(other => other.IsAdmin))
        {
            // When A, the only admin of [A, B, C], leaves, the list is [B, C] and B takes over.
            members[0].IsAdmin = true;
        }
    }

    private Membership? Find(string accountId) => members.Find(member => member.AccountId == accountId);
}
