/*
 * Writes a dossier, a weapon and its fittings into the widgets of one card. The three public
 * methods are independent: each overwrites only its own widgets, so whatever a caller does not set
 * stays from the previous showing. None of them shows or hides the card; callers do that through
 * Root.
 */
namespace Skirmline.Game;

/// <summary>A card that shows a <see cref="Dossier"/>.</summary>
public sealed class PlayerInfoUI
{
    public required Node Root { get; init; }

    public required Text KillCamNameText { get; init; }

    public required Text PlayerLevelText { get; init; }

    /// <summary>The name of the kill banner.</summary>
    public required Text PlayerMsgText { get; init; }

    public required Text KillCamHPText { get; init; }

    public required Text KillCamAPText { get; init; }

    public required Text WeaponNameText { get; init; }

    public required Image WeaponIcon { get; init; }

    /// <summary>Four: the standard fitting, then those of the killer's weapon.</summary>
    public required Image[] Attachments { get; init; }

    public void Show(string name, Dossier dossier)
    {
        KillCamNameText.Value = name;
        // A dossier without a level or banner blanks the text, so nothing remains of the soldier
        // shown before.
        PlayerLevelText.Value = dossier.Level?.Name ?? "";
        PlayerMsgText.Value = dossier.Banner?.m_Name ?? "";
        KillCamHPText.Value = nk_UtilityHelper.GetThreefoldChar(dossier.Health);
        KillCamAPText.Value = nk_UtilityHelper.GetThreefoldChar(dossier.Armor);
    }

    public void ShowWeapon(string name, Sprite? icon)
    {
        WeaponNameText.Value = name;
        Show(WeaponIcon, icon);
    }

    public void ShowAttachments(IReadOnlyList<Sprite?> icons)
    {
        // Runs over the pictures, not the icons: with two icons for four pictures, the last two
        // are switched off.
        for (var i = 0; i < Attachments.Length; i++)
        {
            Show(Attachments[i], icons.ElementAtOrDefault(i));
        }
    }

    private static void Show(Image image, Sprite? sprite) =>
        (image.Sprite, image.Enabled) = (sprite, sprite is not null);
}
