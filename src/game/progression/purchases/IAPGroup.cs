namespace VRK;

/// <summary>A shelf of the product table.</summary>
public sealed record IAPGroup(string id, string name, IReadOnlyList<IAPObject> items);
