namespace Skirmline.Game;

/// <summary>The widgets that show what a loadout slot or a perk slot holds.</summary>
public sealed record HudClassContent(Image Icon, Text WeaponNameText, Text ValueText)
{
    public void Show(Sprite? icon, string name, string value) =>
        (Icon.Sprite, WeaponNameText.Value, ValueText.Value) = (icon, name, value);
}
