namespace Skirmline.Backend;

/// <summary>Puts products into the inventory free of charge; those already owned stay as they are.</summary>
[Operation("functions/grantItems")]
public sealed record GrantItemsFunction(IReadOnlyList<string> ItemIds) : IRequest<Done>;

/// <summary>Makes the backend take over the client's coin balance.</summary>
[Operation("functions/addCurrency")]
public sealed record AddCurrencyFunction(CoinFunds Data) : IRequest<Balance>;

public sealed record CoinFunds(int Coins);

/// <summary>Makes a transfer code.</summary>
[Operation("functions/generateLink")]
public sealed record GenerateLinkFunction : IRequest<TransferCode>;

/// <param name="SecretKey">The new code.</param>
/// <param name="Expired">An earlier code to unlink, or empty. This backend keeps no code in the clear, so it unlinks
/// the earlier one itself and leaves this empty.</param>
public sealed record TransferCode(string SecretKey, string Expired);
