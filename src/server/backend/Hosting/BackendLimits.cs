namespace Skirmline.Server.Backend;

/// <summary>What one network address or one account may do. The defaults leave a household of players room.</summary>
public sealed record BackendLimits
{
    private static readonly TimeSpan FiveMinutes = TimeSpan.FromMinutes(5);

    /// <summary>Wrong passwords for one account from one address; its owner elsewhere is not held up.</summary>
    public RateLimit PasswordGuesses { get; init; } = new(10, FiveMinutes);

    /// <summary>Failed logins of each kind from one address, whichever accounts they were for.</summary>
    public RateLimit FailedLogins { get; init; } = new(50, FiveMinutes);

    /// <summary>Accounts made from one address, by registration or by a first login.</summary>
    public RateLimit NewAccounts { get; init; } = new(10, TimeSpan.FromHours(1));

    /// <summary>Clans founded by one account.</summary>
    public RateLimit NewClans { get; init; } = new(5, TimeSpan.FromDays(1));
}
