/*
 * Serves the requests that create, find, list and delete groups, and those that read and write the
 * JSON objects kept on them. Rights are checked through Roster, and changes are staged on the
 * visit's database for BackendService to commit. Only the count of new groups lives outside the
 * database, in a Throttle that the requests share through this instance.
 */
using System.Text.Json.Nodes;

namespace Skirmline.Server.Backend;

/// <summary>Founding, finding and deleting groups, and the objects stored on them.</summary>
internal sealed class Groups(Secrets secrets, RateLimit newGroups)
{
    private const int MaxObjects = 8;
    /// <summary>
    /// Counted in characters of the written JSON. With eight objects, a group can hold up to 8 ×
    /// 8192 = 65,536 characters.
    /// </summary>
    private const int MaxObjectLength = 8 * 1024;

    /// <summary>
    /// Keyed by account id and held in memory, so the counts start again from zero when the process
    /// does.
    /// </summary>
    private readonly Throttle foundedByAccount = new(newGroups, "Too many new clans.");

    public void AddTo(OperationTable operations)
    {
        operations.ForPlayers<CreateGroupRequest, GroupInfo>(CreateAsync);
        operations.ForPlayers<FindGroupRequest, GroupInfo>(async (visit, request) =>
            Describe(await FindByNameAsync(visit, request.Name) ?? throw Roster.NotFound()));
        operations.ForPlayers<DeleteGroupRequest, Done>(DeleteAsync);
        operations.ForPlayers<ListMembershipsRequest, Memberships>(ListMembershipsAsync);
        operations.ForPlayers<SetGroupObjectRequest, Done>(SetObjectAsync);
        operations.ForPlayers<GetGroupObjectsRequest, GroupObjects>(async (visit, request) =>
        {
            // Reading takes a signed-in player but no membership, so FindGroupAsync is enough and
            // the members are not loaded; SetObjectAsync does ask for membership.
            var objects = await ObjectsOfAsync(visit, await Roster.FindGroupAsync(visit, request.Group));
            return new GroupObjects(objects.ToDictionary(row => row.Name, row => JsonNode.Parse(row.Json)!.AsObject()));
        });
    }

    private static GroupInfo Describe(Group group) => new(EntityKey.OfGroup(group.Id), group.Name);

    private static Task<Group?> FindByNameAsync(Visit visit, string name)
    {
        // Must fold just as CreateAsync does for NameKey: " Iron Wolves" and "iron wolves" both
        // become "IRON WOLVES" and find the same group.
        string key = Rules.Fold(name);
        return visit.Db.Groups.FirstOrDefaultAsync(group => group.NameKey == key);
    }

    private static Task<List<GroupObject>> ObjectsOfAsync(Visit visit, Group group) =>
        visit.Db.GroupObjects.Where(row => row.GroupId == group.Id).ToListAsync();

    private static async Task<Done> DeleteAsync(Visit visit, DeleteGroupRequest request)
    {
        var roster = await Roster.LoadAsync(visit, request.Group);
        roster.RequireAdmin();
        visit.Db.Groups.Remove(roster.Group);
        return new Done();
    }

    private static async Task<Memberships> ListMembershipsAsync(Visit visit, ListMembershipsRequest _)
    {
        string accountId = visit.Account.Id;
        // PlaceInAccount grows with each group joined, so the list runs from the longest-held
        // membership to the newest.
        var groups = await visit.Db.Memberships
            .Where(membership => membership.AccountId == accountId)
            .OrderBy(membership => membership.PlaceInAccount)
            .Select(membership => membership.Group)
            .ToListAsync();
        return new Memberships(groups.ConvertAll(Describe));
    }

    private static async Task<Done> SetObjectAsync(Visit visit, SetGroupObjectRequest request)
    {
        var roster = await Roster.LoadAsync(visit, request.Group);
        roster.RequireMember();
        string json = TextOf(request.Value);
        var objects = await ObjectsOfAsync(visit, roster.Group);
        if (objects.Find(row => row.Name == request.Name) is { } stored)
        {
            // Replacing a value takes no new room, so a group that already has eight objects can
            // still update them. Only a new name is checked for length and room.
            stored.Json = json;
        }
        else
        {
            Rules.EnsureRoom(objects.Count, MaxObjects, "objects");
            visit.Db.Add(new GroupObject { GroupId = roster.Group.Id, Name = Rules.Key(request.Name), Json = json });
        }

        return new Done();
    }

    private static string TextOf(JsonObject value)
    {
        try
        {
            // A JsonObject may decode its text lazily, so text that cannot be represented can
            // surface only when it is written out, after RequestReader has finished. The refusal
            // for length passes the filter below, since Refusal derives directly from Exception.
            string json = value.ToJsonString();
            return json.Length <= MaxObjectLength ? json : throw Refusal.Invalid("The clan's data is too long.");
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException)
        {
            throw Refusal.Invalid("The clan's data is not valid text.");
        }
    }

    private async Task<GroupInfo> CreateAsync(Visit visit, CreateGroupRequest request)
    {
        if (await FindByNameAsync(visit, Rules.Name(request.Name, "Clan name")) != null)
        {
            throw new Refusal(BackendErrorCode.NameTaken, "A clan with that name already exists.");
        }

        // Charged only after the name has passed, so an invalid or taken name costs nothing.
        // Reserve, unlike Charge, gives the count back if this attempt is not stored.
        foundedByAccount.Reserve(visit, visit.Account.Id);

        var group = new Group { Id = secrets.NewId(), Name = request.Name, NameKey = Rules.Fold(request.Name) };
        visit.Db.Groups.Add(group);
        // The empty member list is what makes the founder an admin: AddAsync gives that role to
        // the first member.
        await new Roster(visit, group, []).AddAsync(visit.Account.Id);
        return Describe(group);
    }
}
