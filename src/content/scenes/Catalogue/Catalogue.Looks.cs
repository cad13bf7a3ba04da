using static Skirmline.Scenes.Price;

namespace Skirmline.Scenes;

// Stored choices are places in these lists, so new lines go to the end.
public static partial class Catalogue
{
    private const string Banner = "Banner";
    private const string Emote = "Emote";
    private const string Barrel = "Barrel";
    private const string Camo = "Camouflage";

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
        new(Barrel, "Standard", Free) { Description = "As it left the factory." },
        new(Barrel, "Silencer", Coins(3000)) { Description = "Quiet and tighter, at a little less range." },
        new(Barrel, "Compensator", Coins(2500)) { Description = "Less shake and less climb." },
        new(Barrel, "Muzzle Brake", Coins(4000)) { Description = "Keeps its damage ten metres further." },
        new(Barrel, "Choke", Coins(3500)) { Description = "Tightens the spread." },
        new(Barrel, "Flash Hider", Coins(1000)) { Description = "A slotted muzzle for a cleaner look." },
    ];

    public static IReadOnlyList<Ware> Camouflages { get; } =
    [
        new(Camo, "Standard", Free) { Description = "The factory finish." },
        new(Camo, "Woodland", Coins(800)) { Description = "Moss, bark and shadow." },
        new(Camo, "Desert", Coins(1200)) { Description = "Sand and sun-baked clay." },
        new(Camo, "Arctic", Coins(2000)) { Description = "Snow over slate." },
        new(Camo, "Urban", Coins(3000)) { Description = "Concrete and asphalt." },
        new(Camo, "Ember", Gold(300)) { Description = "For those who want to be seen." },
    ];
}
