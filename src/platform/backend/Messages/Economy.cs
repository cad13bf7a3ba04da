namespace Skirmline.Backend;

[Operation("currency/add")]
public sealed record AddCurrencyRequest(string Currency, int Amount) : IRequest<Balance>;

/// <summary>Takes money from a balance; refused when the balance is too small.</summary>
[Operation("currency/subtract")]
public sealed record SubtractCurrencyRequest(string Currency, int Amount) : IRequest<Balance>;

/// <summary>What the account holds of a currency after the change.</summary>
public sealed record Balance(string Currency, int Amount);

/// <summary>Buys one product. The price must be the catalogue's price in that currency.</summary>
[Operation("catalogue/purchase")]
public sealed record PurchaseRequest(string ItemId, string Currency, int Price) : IRequest<Receipt>;

public sealed record Receipt(string ItemId, string Currency, int Price);
