namespace VRK;

public enum ProductType
{
    /// <summary>Counted, and can be bought again and again.</summary>
    Consumable,
    NonConsumable,
    Subscription,
}
