namespace Skirmline.Game;

/// <summary>Shows on a weapon's model the barrel and the camouflage that were chosen for it.</summary>
public sealed class nk_ReadCustom : Component
{
    /// <summary>The choice of a weapon that nobody has customised.</summary>
    public const string Unfitted = "0-0-0";

    public const char Separator = '-';

    private Material? ownMaterial;

    /// <summary>The item's name, under which the choice is stored.</summary>
    public string UniqueName { get; set; } = "";

    /// <summary>The barrel models, in the order of the customiser's list.</summary>
    public IReadOnlyList<BarrelAttachment> Barrel { get; set; } = [];

    /// <summary>
    /// For each camouflage of the customiser's list, its place in <see cref="nk_GameData.AllAttachments"/>.
    /// </summary>
    public IReadOnlyList<int> Camo { get; set; } = [];

    public MeshRenderer CamoRenderer { get; set; } = null!;

    /// <summary>Those that take a camouflage for the whole model.</summary>
    public IReadOnlyList<MeshRenderer> AllRenderer { get; set; } = [];

    /// <summary>None on a preview and on another player's weapon.</summary>
    public nk_Gun? m_Gun { get; set; }

    public int BarrelID { get; set; }

    public int CamoID { get; set; }

    /// <summary>The choice as it was read; the weapon sends it to the others whenever it is drawn.</summary>
    public string m_Read { get; private set; } = "";

    /// <summary>The barrel that shows; none when the choice names one that does not fit.</summary>
    public BarrelAttachment? ShownBarrel => Barrel.ElementAtOrDefault(BarrelID);

    /// <summary>The preference that holds this weapon's choice for the current loadout.</summary>
    public string StorageKey => $"{UniqueName}{nk_ClassManager.Instance.CurrentSlot}";

    /// <summary>Shows what is stored for the current loadout.</summary>
    public void Read() => Show(Preferences.GetString(StorageKey, Unfitted));

    /// <summary>Shows a choice; what is missing from it, or no number, reads as 0.</summary>
    public void Show(string choice)
    {
        var fields = new PackedText(m_Read = choice, Separator);
        (BarrelID, CamoID) = (fields.Int(0), fields.Int(1));
        RendererModule();
    }

    public void RendererModule()
    {
        for (var i = 0; i < Barrel.Count; i++)
        {
            Barrel[i].Node.SetActive(i == BarrelID);
        }

        if (m_Gun is not null)
        {
            ShownBarrel?.FitTo(m_Gun);
        }

        ownMaterial ??= CamoRenderer.Material;
        var camo = CamoID > 0 && CamoID < Camo.Count ? nk_GameData.Instance.AllAttachments[Camo[CamoID]] : null;
        foreach (var renderer in camo is { isTexture: true } ? AllRenderer : [CamoRenderer])
        {
            renderer.Material = camo?.CamoMat ?? ownMaterial;
        }
    }
}
