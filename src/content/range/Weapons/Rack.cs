/*
 * Holds the table of weapons and makes the selector from it. Stock builds each entry through a
 * Bench of its own and passes the nodes on in the table's order. That order is shared: the
 * selector's columns, the refills and the icons all refer to a weapon by its place in the table.
 * Moving an entry therefore means changing the column indices in Stock as well.
 */
namespace Skirmline.Range;

/// <summary>The ten weapons, and their places in the selector's grid.</summary>
internal static partial class Rack
{
    public static readonly IReadOnlyList<string> Columns =
        ["Automatic", "Shotgun", "Sniper", "Sidearm", "Belt-fed", "Special", "Knife"];

    /// <summary>
    /// Must stand above Refills and Icons, because static initializers run from top to bottom and
    /// those two read this array. A refill is a whole number of loads for most of the guns: 90 is
    /// three of the rifle's magazines and 16 is two fillings of the shotgun.
    /// </summary>
    private static readonly Entry[] Entries =
    [
        new(AssaultRifles.Kestrel, Refill: 90, Rifle),
        new(SubmachineGuns.Hornet, Refill: 75, SubmachineGun),
        new(HeavyWeapons.Breaker, Refill: 16, Shotgun),
        new(ScopedRifles.Heron, Refill: 15, Sniper),
        new(RangeWeapons.Revolver, Refill: 18, Revolver),
        new(RangeWeapons.Twin, Refill: 48, Twins),
        new(HeavyWeapons.BareAnvil, Refill: 100, MachineGun),
        new(RangeWeapons.DrumLauncher, Refill: 6, Launcher),
        new(RangeWeapons.Torch, Refill: 40, Torch),
        new(Knives.Field, Refill: 0, Knife),
    ];

    /// <summary>What a pick-up adds to each weapon.</summary>
    public static IReadOnlyList<int> Refills { get; } = [.. Entries.Select(entry => entry.Refill)];

    public static IReadOnlyList<Sprite> Icons { get; } = [.. Entries.Select(entry => entry.Design.Icon)];

    /// <summary>Builds the weapons into the hands, and gives the selector for them.</summary>
    public static weaponselector Stock(Holder holder) => new()
    {
        Weapons = [.. Entries.Select(entry => entry.BuildFor(holder))],
        weaponsprites = Icons,
        weaponIndexColumn1 = [0, 1],
        weaponIndexColumn2 = [2],
        weaponIndexColumn3 = [3],
        weaponIndexColumn4 = [4, 5],
        weaponIndexColumn5 = [6],
        weaponIndexColumn6 = [7, 8],
        weaponIndexColumn7 = [9],
        weaponSelectionBar = holder.Hud.Bar,
        ammotext = holder.Hud.Ammo,
        grenadetext = holder.Hud.Grenades,
        AIM = holder.Hud.Crosshair,
        switchsound = InterfaceSounds.Click,
        myaudioSource = holder.Player.Add(new AudioSource()),
    };

    private sealed record Entry(WeaponDesign Design, int Refill, Action<Bench> Fit)
    {
        public Node BuildFor(Holder holder)
        {
            var bench = new Bench(holder, Design);
            Fit(bench);
            // Handed over hidden, so that ten weapons do not show in the hands at once.
            return bench.Node.Hidden();
        }
    }
}
