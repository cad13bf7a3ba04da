/*
 * Lists the kill streaks and the perks with their texts, prices and unlock levels. Illustrated
 * gives each one the icon at the same place in its sheet, and GameData later turns that place into
 * the ID. Moving, removing or inserting a line thus changes the IDs and the pictures of those
 * after it.
 */
using static Skirmline.Scenes.Price;

namespace Skirmline.Scenes;

// The rules know streaks and perks by their places in these lists.
public static partial class Catalogue
{
    public static IReadOnlyList<Ability> Streaks { get; } = Illustrated(Icons.Streaks,
    [
        new("Scan Drone", "Your team sees enemies through walls for 15 seconds.", Coins(6000), unlockLevel: 3),
        new("Spy Plane", "Enemies show on your team's map for 20 seconds."),
        new("Jammer", "Blanks everybody else's map for 20 seconds.", Coins(1500), unlockLevel: 1),
        new("Supply Drop", "Calls in a crate of supplies."),
        new("Attack Helicopter", "A gunship hunts your enemies from above.", Coins(18000), unlockLevel: 8),
        new("Sentry Gun", "A turret guards the ground in front of you.", Coins(8000), unlockLevel: 4),
        new("Air Strike", "A jet drops three missiles on the field. Take cover first.", Coins(10000), unlockLevel: 5),
        new("EMP", "Knocks out the enemy's map and streaks for 10 seconds.", Coins(5000), unlockLevel: 4),
        new("Healing Field", "Heals the soldiers who stand in it."),
        new("Decoys", "Holograms of you draw the enemy's fire.", Coins(2500), unlockLevel: 1),
        new("Dome Shield", "A dome that stops bullets.", Coins(4000), unlockLevel: 2),
        new("Tempest", "Throw a charge that leaves nothing standing.", Gold(400), unlockLevel: 6),
    ]);

    /// <summary>
    /// The vacant lines hold places 4 and 7, so that "Last Gift" stays at 5 and "Forager" at 8.
    /// Place 0 stands for an empty slot.
    /// </summary>
    public static IReadOnlyList<Ability> Perks { get; } = Illustrated(Icons.Perks,
    [
        new("No Perk", "This slot is empty."),
        new("Quick Hands", "Reload 30% faster."),
        new("Light Foot", "Run faster, and walk without a sound."),
        new("Blast Padding", "Take 20% less damage from grenades."),
        Vacant,
        new("Last Gift", "Drop a live grenade when you die."),
        new("Cutthroat", "Swing your knife faster."),
        Vacant,
        new("Forager", "Every kill brings ten rounds."),
        new("Danger Sense", "Live grenades are marked on your screen."),
        new("Quick Draw", "Change weapons 50% faster."),
    ]);

    /// <summary>Keeps a place that has no effect, and is not offered.</summary>
    private static Ability Vacant => new("", "");

    /// <summary>
    /// Copies each ability with its icon and leaves the one passed in as it was. There must be at
    /// least as many icons as abilities, or the index throws while the catalogue is being
    /// initialized; spare icons are ignored.
    /// </summary>
    private static Ability[] Illustrated(IReadOnlyList<Sprite> icons, Ability[] abilities) =>
        [.. abilities.Select((ability, index) => ability with { Icon = icons[index] })];
}
