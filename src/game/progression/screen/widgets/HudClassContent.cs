namespace Skirmline.Game;

/// <summary>The widgets that show what a loadout slot or a perk slot holds.</summary>
public sealed record HudClassContent(Image Icon, Text WeaponNameText, Text ValueText);
