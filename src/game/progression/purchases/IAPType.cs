namespace VRK;

public enum IAPType
{
    Default,

    /// <summary>Grants currency.</summary>
    Currency,

    /// <summary>Sold for currency.</summary>
    Virtual,
}
