namespace Skirmline.Scenes;

/// <summary>Lets a weapon's detailed model show barrels and camouflages.</summary>
internal static class Fittings
{
    /// <summary>Builds the model without hands, and puts its reader on the same node.</summary>
    public static nk_ReadCustom Build(Node node, Weapon weapon) =>
        AddReader(node, new WeaponModel(node, weapon.Design), weapon);

    public static nk_ReadCustom AddReader(Node node, WeaponModel model, Weapon weapon) => node.Add(new nk_ReadCustom
    {
        UniqueName = weapon.Name,
        Barrel = [.. model.Barrels.Select((barrel, index) => AddBarrel(barrel, (BarrelType)index))],
        Camo = [.. Enumerable.Range(Catalogue.Barrels.Count, Catalogue.Camouflages.Count)],
        CamoRenderer = model.Body,
        AllRenderer = [model.Body],
    });

    private static BarrelAttachment AddBarrel(Node barrel, BarrelType type) => barrel.Add(new BarrelAttachment
    {
        m_Type = type,
        FireSound = type == BarrelType.Silencer ? ShotSounds.Silenced : null,
    });
}
