using System.Text.Json.Serialization;

namespace Skirmline.Backend;

[Operation("groups/members")]
public sealed record ListMembersRequest(EntityKey Group) : IQuery<GroupMembers>;

/// <summary>The roles that have members, admins first.</summary>
public sealed record GroupMembers(IReadOnlyList<GroupRole> Roles);

public sealed record GroupRole(string RoleId, IReadOnlyList<GroupMember> Members)
{
    public const string AdminsId = "admins";
    public const string MembersId = "members";
}

/// <summary>A member, and the entities that stand behind him.</summary>
public sealed record GroupMember(EntityKey Key, IReadOnlyDictionary<string, EntityKey> Lineage)
{
    public const string AccountLineage = "master_player_account";

    [JsonIgnore]
    public string PlayerId => Lineage[AccountLineage].Id;
}

/// <summary>Leaves a group or, for an admin, removes somebody else from it.</summary>
[Operation("groups/remove-member")]
public sealed record RemoveMemberRequest(EntityKey Group, EntityKey Member) : IRequest<Done>;

/// <summary>Asks to join a group; asking again renews the application.</summary>
[Operation("groups/apply")]
public sealed record ApplyToGroupRequest(EntityKey Group) : IRequest<GroupApplication>;

/// <summary>Lists the applications that have not expired; for admins only.</summary>
[Operation("groups/applications")]
public sealed record ListApplicationsRequest(EntityKey Group) : IQuery<GroupApplications>;

[Operation("groups/accept")]
public sealed record AcceptApplicationRequest(EntityKey Group, EntityKey Applicant) : IRequest<Done>;

public sealed record GroupApplication(EntityKey Group, EntityKey Applicant, DateTimeOffset Expires);

public sealed record GroupApplications(IReadOnlyList<GroupApplication> Applications);
