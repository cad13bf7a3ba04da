namespace Skirmline.Game;

/// <summary>The four fittings that a card shows for a weapon.</summary>
internal static class CardFittings
{
    /// <summary>What the three pictures after the first show; this game fits no third kind.</summary>
    private static readonly nk_AttachType?[] Kinds = [nk_AttachType.Barrel, null, nk_AttachType.Camo];

    /// <param name="weapon">The weapon's name; one that takes no fittings shows the standard one four times.</param>
    /// <param name="chosen">The owner's numbers by kind, as his weapon in hand has them; none for a bot.</param>
    public static Sprite?[] Of(string weapon, IReadOnlyList<int> chosen)
    {
        var all = nk_GameData.Instance.AllAttachments;
        var fitted = chosen.Count > 0 ? FittingsOf(weapon) : null;
        return [all[0].Icon, .. Kinds.Select(kind => all[Id(fitted, kind, chosen)].Icon)];
    }

    private static nk_ReadCustom? FittingsOf(string weapon) =>
        nk_GameData.Instance.AllWeapons.FirstOrDefault(item => item.Name == weapon)?.FPSPrefab?.Prototype
            .Get<nk_Gun>()?.reader;

    /// <summary>The place in the catalogue of a kind's chosen fitting; 0, the standard one, when nothing fits.</summary>
    private static int Id(nk_ReadCustom? fitted, nk_AttachType? kind, IReadOnlyList<int> chosen)
    {
        if (fitted is null || kind is not { } fitting)
        {
            return 0;
        }

        var at = chosen.ElementAtOrDefault((int)fitting);
        return fitting == nk_AttachType.Barrel
            ? (at >= 0 && at < fitted.Barrel.Count ? at : 0)
            : fitted.Camo.ElementAtOrDefault(at);
    }
}
