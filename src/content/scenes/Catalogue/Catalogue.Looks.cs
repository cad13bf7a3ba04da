/*
 * Lists the banners, emotes, barrels and camouflages that a player can choose, each as a ware with
 * a price and a picture. Small factory methods set the ware's kind and, except for emotes, find
 * the picture by the ware's name among the art. A ware and its art must therefore bear exactly the
 * same name. GameData turns the lists into the rules' own records in the same order.
 */
using static Skirmline.Scenes.Price;

namespace Skirmline.Scenes;

// Stored choices are places in these lists, so new lines go to the end.
public static partial class Catalogue
{
    /// <summary>
    /// A new account begins with banner 0 and emote 1, which are "Recruit" and "Salute" here, both
    /// free.
    /// </summary>
    public static IReadOnlyList<Ware> Banners { get; } =
    [
        Banner("Recruit", Free),
        Banner("Reaper", Coins(1500)),
        Banner("Overcharge", Coins(1000)),
        Banner("Wildfire", Coins(2500)),
        Banner("Deadeye", Free),
        Banner("Wingman", Coins(500)),
        Banner("Glacier", Coins(2000)),
        Banner("Sovereign", Gold(150)),
    ];

    /// <summary>Each is named as its animation state is; the first stands for none.</summary>
    public static IReadOnlyList<Ware> Emotes { get; } =
    [
        Emote("None", Free, Icons.Stand),
        Emote("Salute", Free, Icons.Salute),
        Emote("Wave", Free, Icons.Wave),
        Emote("Cheer", Coins(1500), Icons.Cheer),
        Emote("Flex", Coins(3000), Icons.Flex),
        Emote("Dance", Gold(200), Icons.Dance),
    ];

    /// <summary>In the order of the barrel types.</summary>
    public static IReadOnlyList<Ware> Barrels { get; } =
    [
        Barrel("Standard", Free, "As it left the factory."),
        Barrel("Silencer", Coins(3000), "Quiet and tighter, at a little less range."),
        Barrel("Compensator", Coins(2500), "Less shake and less climb."),
        Barrel("Muzzle Brake", Coins(4000), "Keeps its damage ten metres further."),
        Barrel("Choke", Coins(3500), "Tightens the spread."),
        Barrel("Flash Hider", Coins(1000), "A slotted muzzle for a cleaner look."),
    ];

    /// <summary>
    /// GameData puts these after the barrels in one list of attachments. With six barrels,
    /// "Woodland" is at place 7 there, and a further barrel would move it to 8.
    /// </summary>
    public static IReadOnlyList<Ware> Camouflages { get; } =
    [
        Camo("Standard", Free, "The factory finish."),
        Camo("Woodland", Coins(800), "Moss, bark and shadow."),
        Camo("Desert", Coins(1200), "Sand and sun-baked clay."),
        Camo("Arctic", Coins(2000), "Snow over slate."),
        Camo("Urban", Coins(3000), "Concrete and asphalt."),
        Camo("Ember", Gold(300), "For those who want to be seen."),
        Camo("Dusk", Coins(1800), "Violet and rose, for the last light on the water."),
    ];

    /// <summary>
    /// First throws if no art has this name, and as the lists are static, that makes the whole
    /// catalogue fail to initialize.
    /// </summary>
    private static Ware Banner(string name, Price price) =>
        new("Banner", name, price) { Icon = KillBanners.All.First(art => art.Name == name).Picture };

    /// <summary>
    /// Takes its icon directly, so a changed name breaks no lookup here, but EmoteOf also uses the
    /// name as the animation's.
    /// </summary>
    private static Ware Emote(string name, Price price, Sprite icon) => new("Emote", name, price) { Icon = icon };

    private static Ware Barrel(string name, Price price, string description) =>
        new("Barrel", name, price)
        {
            Description = description,
            Icon = MuzzleDevice.All.First(art => art.Name == name).Icon,
        };

    private static Ware Camo(string name, Price price, string description) =>
        new("Camouflage", name, price) { Description = description, Icon = PatternNamed(name).Icon };

    /// <summary>
    /// Serves both the icon here and the material in AttachmentOf's argument, so that the two come
    /// from the same pattern.
    /// </summary>
    private static Camouflage PatternNamed(string name) => Camouflage.All.First(art => art.Name == name);
}
