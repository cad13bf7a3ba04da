/*
 * Holds the content and credentials that the tests share. Tests state results worked out from
 * these values, such as 51 gold after adding one to the starting 50, so a change here must be
 * carried into them.
 */
namespace Skirmline.Server.Backend.Tests;

internal static class Sample
{
    public const string Password = "correct horse";

    /// <summary>
    /// Asks for "Player" only, although accounts also start with "ItemSlot".
    /// </summary>
    public static PlayerInfoQuery Everything { get; } = new(["Player"]);

    public static RelayRouting Relay { get; } =
        new("shared secret", new Dictionary<string, string> { ["eu"] = ":7777", ["us"] = "us.example.org:7778" });

    public static TitleContent Content { get; } = new()
    {
        Products =
        [
            new("rifle", Consumable: false, new Dictionary<string, int> { ["CO"] = 600, ["GO"] = 0 }),
            new("helmet", Consumable: false, new Dictionary<string, int> { ["GO"] = 50 }),
            new("grenade", Consumable: true, new Dictionary<string, int> { ["CO"] = 300 }),
        ],
        TitleData = new Dictionary<string, string> { ["BundleID"] = "1.0" },
        StartingCoins = 1000,
        StartingGold = 50,
        StartingItems = ["knife"],
        StartingUserData = new Dictionary<string, string> { ["Player"] = "{}", ["ItemSlot"] = "1" },
    };
}
