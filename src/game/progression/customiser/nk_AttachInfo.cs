using VRK;

namespace Skirmline.Game;

/// <summary>A barrel or a camouflage.</summary>
public sealed class nk_AttachInfo
{
    public string Name { get; init; } = "";

    /// <summary>Empty for one that is free.</summary>
    public string ProductKey { get; init; } = "";

    public Sprite? Icon { get; init; }

    public string Description { get; init; } = "";

    public bool Locked => !IAPManager.IsUnlocked(ProductKey);

    /// <summary>Keeps it out of the picker.</summary>
    public bool CantPurchase { get; init; }

    /// <summary>A camouflage for all of a model's renderers rather than for its camouflage renderer.</summary>
    public bool isTexture { get; init; }

    /// <summary>None stands for the model's own material.</summary>
    public Material? CamoMat { get; init; }
}
