using System.ComponentModel.DataAnnotations;

namespace Skirmline.Server.Backend;

[Index(nameof(NameKey), IsUnique = true)]
internal sealed class Group
{
    public required string Id { get; init; }
    public required string Name { get; init; }
    public required string NameKey { get; init; }

    /// <summary>Raised with every change of the members, so that two such changes cannot overlap.</summary>
    [ConcurrencyCheck]
    public int Revision { get; set; }
}

[PrimaryKey(nameof(GroupId), nameof(AccountId))]
internal sealed class Membership : AccountRow
{
    public required string GroupId { get; init; }
    public Group Group { get; set; } = null!;
    public required bool IsAdmin { get; set; }

    /// <summary>Orders the members of one group by seniority.</summary>
    public required int PlaceInGroup { get; init; }

    /// <summary>Orders the groups of one account by when it joined them.</summary>
    public required int PlaceInAccount { get; init; }
}

[PrimaryKey(nameof(GroupId), nameof(AccountId))]
internal sealed class Application : AccountRow
{
    public required string GroupId { get; init; }
    public Group Group { get; set; } = null!;
    public long Expires { get; set; }
}

[PrimaryKey(nameof(GroupId), nameof(Name))]
internal sealed class GroupObject
{
    public required string GroupId { get; init; }
    public Group Group { get; set; } = null!;
    public required string Name { get; init; }
    public required string Json { get; set; }
}
