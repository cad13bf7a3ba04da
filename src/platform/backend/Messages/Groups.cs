using System.Text.Json.Nodes;

namespace Skirmline.Backend;

/// <summary>Founds a group with the signed-in player as its admin.</summary>
[Operation("groups/create")]
public sealed record CreateGroupRequest(string Name) : IRequest<GroupInfo>;

[Operation("groups/find")]
public sealed record FindGroupRequest(string Name) : IQuery<GroupInfo>;

[Operation("groups/delete")]
public sealed record DeleteGroupRequest(EntityKey Group) : IRequest<Done>;

public sealed record GroupInfo(EntityKey Group, string Name);

/// <summary>Lists the groups of the signed-in player in the order he joined them.</summary>
[Operation("groups/memberships")]
public sealed record ListMembershipsRequest : IQuery<Memberships>;

public sealed record Memberships(IReadOnlyList<GroupInfo> Groups);

/// <summary>Stores a named JSON object on a group; for its members only.</summary>
[Operation("groups/set-object")]
public sealed record SetGroupObjectRequest(EntityKey Group, string Name, JsonObject Value) : IRequest<Done>;

[Operation("groups/objects")]
public sealed record GetGroupObjectsRequest(EntityKey Group) : IQuery<GroupObjects>;

public sealed record GroupObjects(IReadOnlyDictionary<string, JsonObject> Objects);
