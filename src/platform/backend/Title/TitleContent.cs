namespace Skirmline.Backend;

/// <summary>All that a backend is told about the game it serves.</summary>
public sealed record TitleContent
{
    public IReadOnlyList<CatalogueProduct> Products { get; init; } = [];

    /// <summary>Values that every client can read, such as the published version.</summary>
    public IReadOnlyDictionary<string, string> TitleData { get; init; } = new Dictionary<string, string>();

    public int StartingCoins { get; init; }

    public int StartingGold { get; init; }

    /// <summary>The durable products that a new account owns.</summary>
    public IReadOnlyList<string> StartingItems { get; init; } = [];

    public IReadOnlyDictionary<string, string> StartingUserData { get; init; } = new Dictionary<string, string>();

    /// <summary>The ids of the accounts whose names may hold brackets, as the game's staff tags do.</summary>
    public IReadOnlySet<string> StaffAccounts { get; init; } = new HashSet<string>();
}
