/*
 * Gathers the catalogue's lists into the data object that the game rules read, and sets the pace
 * of levels. GameData converts each list in order, with EmoteOf, AttachmentOf and PrizeOf for the
 * entries that need more than a copy. Crates can hold any ware on sale except abilities and those
 * sold in packs.
 */
namespace Skirmline.Scenes;

public static partial class Catalogue
{
    /// <summary>
    /// The bound of a crate's roll for each item, against which <see cref="CrateItem.ItemRate"/> stands.
    /// </summary>
    public const int CrateRate = 100;

    private const int ExperiencePerLevel = 2500;
    /// <summary>
    /// Puts gold on the coin scale when PrizeOf sorts wares by price. Gold(150) counts as 4500
    /// coins and gets the rate 72, and Gold(250) as 7500 and gets 88. The bounds belong to the
    /// upper step, so 2500 coins already gives 72.
    /// </summary>
    private const int CoinsPerGold = 30;

    /// <summary>Each app gets its own, because the rules may change an entry.</summary>
    public static nk_GameData GameData() => new()
    {
        Team1Color = HudLook.Foe,
        Team2Color = HudLook.Friend,
        SelfColor = Theme.Gold,
        ActiveColor = Theme.Accent,
        DisactiveColor = Theme.Muted,
        SkullIcon = Icons.Skull,
        PlayerPrefab = SoldierTemplate.Soldier,
        ThirdPersonModel = SoldierBody.Model,
        OtherHands = [OtherHands.Bomb],
        AllWeapons = [.. Items.Select(item => item.ToInfo())],
        AllKillStreaks = [.. Streaks.Select((streak, index) => streak.ToInfo(index))],
        AllPerks = [.. Perks.Select((perk, index) => perk.ToInfo(index))],
        AllKillBanner = [.. Banners.Select(banner => new KillMessageInfo(banner.Name, banner.ProductKey, banner.Icon))],
        AllEmotes = [.. Emotes.Select(EmoteOf)],
        AllAttachments =
        [
            .. Barrels.Select(barrel => AttachmentOf(barrel, material: null)),
            .. Camouflages.Select(camo => AttachmentOf(camo, PatternNamed(camo.Name).Material)),
        ],
        ItemList = [.. Sold.Where(ware => ware is { Pack: 0 } and not Ability).Select(PrizeOf)],
    };

    public static nk_LevelManager Levels() => new() { ScorePerLevel = ExperiencePerLevel, LevelIcons = Icons.Ranks };

    /// <summary>
    /// Emote 0 gets no animation name and no music, since ElementAtOrDefault gives null for place
    /// -1 instead of throwing. The tunes are thus one place behind: emote 1 takes tune 0, and an
    /// emote beyond the last tune is silent.
    /// </summary>
    private static EmoteInfo EmoteOf(Ware emote, int index) => new()
    {
        m_Name = emote.Name,
        m_ProductKey = emote.ProductKey,
        Icon = emote.Icon,
        m_AnimName = index == 0 ? "" : emote.Name,
        Music = Tunes.Emotes.ElementAtOrDefault(index - 1),
    };

    /// <summary>
    /// Barrels pass null for the material, and only camouflages bring one.
    /// </summary>
    private static nk_AttachInfo AttachmentOf(Ware ware, Material? material) => new()
    {
        Name = ware.Name,
        ProductKey = ware.ProductKey,
        Icon = ware.Icon,
        Description = ware.Description,
        CamoMat = material,
    };

    /// <summary>The dearer a ware, the rarer; the three rates are a crate's three kinds of card.</summary>
    private static CrateItem PrizeOf(Ware ware) =>
        new(ware.ProductKey, ware.Kind, (ware.Price.InCoins + (ware.Price.InGold * CoinsPerGold)) switch
        {
            < 2500 => 50,
            < 7000 => 72,
            _ => 88,
        });
}
