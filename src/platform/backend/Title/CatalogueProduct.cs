namespace Skirmline.Backend;

/// <summary>Something that can be bought or granted.</summary>
/// <param name="Id">Unique in the catalogue.</param>
/// <param name="Consumable">Can be bought again and again; the client counts its stock, not the inventory.</param>
/// <param name="Prices">By currency code. A price of 0 holds only when the product has no other.</param>
public sealed record CatalogueProduct(string Id, bool Consumable, IReadOnlyDictionary<string, int> Prices);
