using static Skirmline.Scenes.Price;

namespace Skirmline.Scenes;

// Stored choices are places in these lists, so new lines go to the end.
public static partial class Catalogue
{
    private const string Banner = "Banner";
    private const string Emote = "Emote";

    public static IReadOnlyList<Ware> Banners { get; } =
    [
        new(Banner, "Good Fight", Free),
        new(Banner, "Better Luck Next Time", Free),
        new(Banner, "Nothing Personal", Coins(500)),
        new(Banner, "Mind The Corners", Coins(500)),
        new(Banner, "Back To The Queue", Coins(1000)),
        new(Banner, "You Blinked", Coins(1500)),
        new(Banner, "Signed And Delivered", Coins(2500)),
        new(Banner, "Hold The Line", Gold(100)),
    ];

    /// <summary>Each is named as its animation state is; the first stands for none.</summary>
    public static IReadOnlyList<Ware> Emotes { get; } =
    [
        new(Emote, "None", Free),
        new(Emote, "Salute", Free),
        new(Emote, "Wave", Free),
        new(Emote, "Cheer", Coins(1500)),
        new(Emote, "Flex", Coins(3000)),
        new(Emote, "Dance", Gold(200)),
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

    public static IReadOnlyList<Ware> Camouflages { get; } =
    [
        Camo("Standard", Free, "The factory finish."),
        Camo("Woodland", Coins(800), "Moss, bark and shadow."),
        Camo("Desert", Coins(1200), "Sand and sun-baked clay."),
        Camo("Arctic", Coins(2000), "Snow over slate."),
        Camo("Urban", Coins(3000), "Concrete and asphalt."),
        Camo("Ember", Gold(300), "For those who want to be seen."),
    ];

    private static Ware Barrel(string name, Price price, string description) =>
        new("Barrel", name, price) { Description = description, Icon = MuzzleDevice.All.First(art => art.Name == name).Icon };

    private static Ware Camo(string name, Price price, string description) =>
        new("Camouflage", name, price) { Description = description, Icon = PatternNamed(name).Icon };

    private static Camouflage PatternNamed(string name) => Camouflage.All.First(art => art.Name == name);
}
