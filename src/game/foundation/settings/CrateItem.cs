namespace Skirmline.Game;

/// <summary>A possible prize of a crate.</summary>
/// <param name="ProductID">The product that is won.</param>
/// <param name="m_ItemType">The label on its card.</param>
/// <param name="ItemRate">The higher, the rarer.</param>
public sealed record CrateItem(string ProductID, string m_ItemType, int ItemRate);
