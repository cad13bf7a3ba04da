namespace VRK;

/// <summary>A product.</summary>
public sealed class IAPObject
{
    public required string id { get; init; }

    public ProductType type { get; init; }

    public string title { get; init; } = "";

    public string description { get; init; } = "";

    public Sprite? icon { get; init; }

    /// <summary>The units that one purchase of a consumable grants.</summary>
    public int usageCount { get; init; } = 1;

    /// <summary>Its prices or, for a currency product, the amounts that it grants.</summary>
    public IReadOnlyList<IAPCurrency> virtualPrice { get; init; } = [];

    public IAPType editorType { get; init; }

    /// <summary>
    /// What a purchase costs: the first price that is not 0, else the first; none when it has no price.
    /// </summary>
    public IAPCurrency? Price =>
        virtualPrice.FirstOrDefault(price => price.amount != 0) ?? virtualPrice.FirstOrDefault();
}
