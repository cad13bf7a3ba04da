using VRK;

namespace Skirmline.Scenes;

/// <summary>A line of the catalogue: something that a player can have, and the terms on which he gets it.</summary>
/// <param name="Kind">Its shelf, and its label on a crate's card.</param>
/// <param name="Name">Accounts own wares by kind and name, so a released one keeps both.</param>
/// <param name="Price">A free ware is no product.</param>
public record Ware(string Kind, string Name, Price Price)
{
    public string Description { get; init; } = "";

    public Sprite? Icon { get; init; }

    /// <summary>How many one purchase brings of a ware that is used up; 0 for one that is owned for good.</summary>
    public int Pack { get; init; }

    public bool IsSold => Price != Price.Free;

    public string ProductKey => IsSold ? $"{Kind}.{Name}".Replace(' ', '-').ToLowerInvariant() : "";

    public IAPObject ToProduct() => new()
    {
        id = ProductKey,
        type = Pack > 0 ? ProductType.Consumable : ProductType.NonConsumable,
        title = Name,
        description = Description,
        icon = Icon,
        usageCount = Math.Max(Pack, 1),
        virtualPrice = Price.ToList(),
        editorType = IAPType.Virtual,
    };
}
