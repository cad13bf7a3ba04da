namespace Skirmline.Game;

/// <summary>A card that shows a <see cref="Dossier"/>.</summary>
public sealed class PlayerInfoUI
{
    private Dossier shown = new();

    public required Node Root { get; init; }

    public required Text KillCamNameText { get; init; }

    public required Text PlayerLevelText { get; init; }

    public required Image LevelIcon { get; init; }

    /// <summary>The name of the kill banner.</summary>
    public required Text PlayerMsgText { get; init; }

    public required Image BannerPicture { get; init; }

    public required Text KillCamHPText { get; init; }

    public required Text KillCamAPText { get; init; }

    public required Text WeaponNameText { get; init; }

    public required Image WeaponIcon { get; init; }

    /// <summary>For the barrel and for the camouflage.</summary>
    public required AttachmentSlot[] Attachments { get; init; }

    public void Show(string name, Dossier dossier)
    {
        shown = dossier;
        KillCamNameText.Value = name;
        PlayerLevelText.Value = dossier.Level?.Name ?? "";
        Show(LevelIcon, dossier.Level?.Icon);
        PlayerMsgText.Value = dossier.Banner?.m_Name ?? "";
        Show(BannerPicture, dossier.Banner?.Picture);
        KillCamHPText.Value = nk_UtilityHelper.GetThreefoldChar(dossier.Health);
        KillCamAPText.Value = nk_UtilityHelper.GetThreefoldChar(dossier.Armor);
    }

    /// <summary>With its attachments, if it is the weapon that the one on the card holds.</summary>
    public void ShowWeapon(string name, Sprite? icon)
    {
        WeaponNameText.Value = name;
        Show(WeaponIcon, icon);
        var isHeld = shown.Weapon?.Name == name;
        for (var slot = 0; slot < Attachments.Length; slot++)
        {
            var (picture, icons) = Attachments[slot];
            Show(picture, icons.ElementAtOrDefault(isHeld ? shown.Attachments.ElementAtOrDefault(slot) : 0));
        }
    }

    private static void Show(Image image, Sprite? sprite) =>
        (image.Sprite, image.Enabled) = (sprite, sprite is not null);

    /// <summary>Where an attachment is shown, and the icons of its kind by their numbers.</summary>
    public sealed record AttachmentSlot(Image Picture, IReadOnlyList<Sprite?> Icons);
}
