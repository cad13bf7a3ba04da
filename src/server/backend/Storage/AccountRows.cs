/*
 * Maps accounts, and what belongs to them, to database rows. Links, sessions, values, statistics
 * and items derive from AccountRow and so refer to their account; OneTimeCode does not, and names
 * a subject instead. The attributes tell Entity Framework the keys, indexes and concurrency
 * checks, and FirstSchema must create tables to match.
 */
using System.ComponentModel.DataAnnotations;

namespace Skirmline.Server.Backend;

// Times are Unix seconds. A "key" is a name in upper case, which makes it unique whatever its case.

[Index(nameof(UserNameKey), IsUnique = true)]
[Index(nameof(DisplayNameKey), IsUnique = true)]
[Index(nameof(EmailKey), IsUnique = true)]
internal sealed class Account
{
    public required string Id { get; init; }
    public string? UserName { get; set; }
    /// <summary>
    /// Null when there is no user name; a unique index accepts many nulls in SQLite and PostgreSQL.
    /// </summary>
    public string? UserNameKey { get; set; }
    public string? DisplayName { get; set; }
    public string? DisplayNameKey { get; set; }
    public string? Email { get; set; }
    public string? PasswordHash { get; set; }
    public string? FirstDevice { get; set; }

    [ConcurrencyCheck]
    public string? EmailKey { get; set; }

    /// <summary>
    /// An update of the row succeeds only if this still has the value that was read. When two
    /// requests read 100 and each spends 60, the second matches no row, fails to commit and runs
    /// again from 40.
    /// </summary>
    [ConcurrencyCheck]
    public int Coins { get; set; }

    [ConcurrencyCheck]
    public int Gold { get; set; }
}

/// <summary>A row that belongs to an account and goes with it.</summary>
internal abstract class AccountRow
{
    public required string AccountId { get; set; }
    public Account Account { get; set; } = null!;
}

/// <summary>
/// The numbers are stored in Links, so changing one would give existing rows another kind.
/// </summary>
internal enum LinkKind
{
    Device = 0,
    Platform = 1,
    CustomId = 2,
}

/// <summary>An identity that stands for an account, known by its hash alone.</summary>
[PrimaryKey(nameof(Kind), nameof(Hash))]
internal sealed class Link : AccountRow
{
    public required LinkKind Kind { get; init; }
    public required string Hash { get; init; }
}

[PrimaryKey(nameof(Hash))]
internal sealed class Session : AccountRow
{
    public required string Hash { get; init; }
    public required long Expires { get; init; }
}

internal enum CodePurpose
{
    SignInChallenge = 0,
    PlatformLogin = 1,
    PasswordReset = 2,
}

[PrimaryKey(nameof(Hash))]
internal sealed class OneTimeCode
{
    public required string Hash { get; init; }
    public required CodePurpose Purpose { get; init; }

    /// <summary>Whom the code speaks for.</summary>
    public required string Subject { get; init; }

    public required long Expires { get; init; }
}

[PrimaryKey(nameof(AccountId), nameof(Key))]
internal sealed class UserValue : AccountRow
{
    public required string Key { get; init; }
    public required string Value { get; set; }
}

[PrimaryKey(nameof(AccountId), nameof(Name))]
[Index(nameof(Name), nameof(Value))]
internal sealed class Statistic : AccountRow
{
    public required string Name { get; init; }
    public required int Value { get; set; }
}

/// <summary>
/// The pair is the whole row, so an account owns an item once or not at all; adding it again breaks
/// the key.
/// </summary>
[PrimaryKey(nameof(AccountId), nameof(ItemId))]
internal sealed class OwnedItem : AccountRow
{
    public required string ItemId { get; init; }
}
