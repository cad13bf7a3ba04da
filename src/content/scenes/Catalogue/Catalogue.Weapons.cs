/*
 * Lists the weapons of the catalogue and the projectile pools that they name. Items joins these
 * lists with the other items and sorts by id, so the order of rows here has no effect. The id
 * does: it serves as an index into Items, and the lowest one in a slot is that slot's default. A
 * name must match a design in the armoury, or making the row throws. It also goes into the product
 * key, as in melee.crescent-knife, and GunGameOrder finds weapons by it.
 */
using static Skirmline.Game.GunType;
using static Skirmline.Game.LoadOutSlot;
using static Skirmline.Scenes.Price;

namespace Skirmline.Scenes;

// A soldier has 110 points of health and armour in the starting outfit, and 145 in the best.
public static partial class Catalogue
{
    public const string FragPool = "FragGrenade";
    public const string FlashPool = "FlashGrenade";
    /// <summary>
    /// Weapon.IsLauncher compares a row's Projectile with this name. A weapon of type Grenade with
    /// any other pool counts as thrown, and so as having no muzzle.
    /// </summary>
    public const string LauncherPool = "LauncherRound";
    public const string TempestPool = "TempestCharge";

    /// <summary>
    /// Ids must be unique and without gaps across all the lists, or MenuStage, which uses an id as
    /// an index, arms the soldier with the wrong weapon. Id 0 must stay a weapon, since the stage
    /// falls back on it with a cast.
    /// </summary>
    private static IEnumerable<Weapon> Primaries() =>
    [
        new(0, "Kestrel", Primary, Machinegun)
        {
            // Four body shots of 26 make 104, so a soldier with 110 points falls to the fifth and
            // one with 145 to the sixth. ToInfo turns 600 a minute into 0.1 seconds between shots
            // and a bar of 55 out of 100.
            Description = "An assault rifle with no weakness and no surprise.",
            Damage = (50, 26, 20, 19), Range = (28, 90), PerMinute = 600, Accuracy = 70, Weight = 0.4f, Recoil = 0.5f,
        },
        new(2, "Hornet", Primary, Machinegun, Coins(2000))
        {
            Description = "A submachine gun for those who never stand still.",
            Damage = (36, 22, 17, 13), Range = (15, 55), PerMinute = 800, Accuracy = 55, Weight = 0.2f, Recoil = 0.35f,
        },
        new(6, "Bulwark", Primary, Machinegun, Coins(9000))
        {
            Description = "A heavy assault rifle: slow, loud and sure.",
            Damage = (62, 33, 26, 25), Range = (35, 100), PerMinute = 430, Accuracy = 74, Weight = 0.6f, Recoil = 0.85f,
        },
        new(7, "Vesper", Primary, Machinegun, Coins(12000))
        {
            Description = "A quick bullpup that hardly climbs.",
            Damage = (46, 25, 19, 19), Range = (24, 85), PerMinute = 660, Accuracy = 78, Weight = 0.45f, Recoil = 0.4f,
        },
        new(8, "Gnat", Primary, Machinegun, Coins(6000))
        {
            Description = "Empties itself in a breath. Get close first.",
            Damage = (28, 19, 15, 10), Range = (11, 40), PerMinute = 1050, Accuracy = 42, Weight = 0.1f, Recoil = 0.32f,
        },
        new(9, "Anvil", Primary, Machinegun, Coins(15000))
        {
            Description = "A belt-fed gun that holds a lane by itself.",
            Damage = (46, 28, 22, 22), Range = (35, 100), PerMinute = 560, Accuracy = 52, Weight = 1, Recoil = 0.65f,
        },
        new(10, "Triad", Primary, Burst, Coins(7500))
        {
            Description = "Three rounds a pull; two good bursts end it.",
            Damage = (52, 28, 22, 22), Range = (35, 100), PerMinute = 160, Accuracy = 84, Weight = 0.4f, Recoil = 0.45f,
        },
        new(11, "Breaker", Primary, Shotgun, Coins(3500))
        {
            Description = "A pump shotgun that owns every doorway.",
            Damage = (24, 20, 14, 3), Range = (7, 22), PerMinute = 70, Accuracy = 25, Weight = 0.45f, Recoil = 3,
        },
        new(12, "Heron", Primary, Sniper, Coins(5000))
        {
            Description = "A bolt-action rifle. One shot, if it is a good one.",
            Damage = (250, 115, 75, 95), Range = (60, 125), PerMinute = 45, Accuracy = 98, Weight = 0.8f, Recoil = 3.2f,
        },
        new(13, "Lancet", Primary, Sniper, Gold(450))
        {
            Description = "A scoped rifle that forgives a miss.",
            Damage = (125, 58, 42, 48), Range = (50, 125), PerMinute = 170, Accuracy = 90,
            Weight = 0.65f, Recoil = 1.7f,
        },
    ];

    /// <summary>
    /// LoadOutSlot and GunType both have a Grenade, so with both imported the bare name is
    /// ambiguous and must be qualified.
    /// </summary>
    private static IEnumerable<Weapon> Secondaries() =>
    [
        new(1, "Warden", Secondary, Pistol)
        {
            Description = "The service pistol.",
            Damage = (55, 28, 21, 16), Range = (15, 50), PerMinute = 340, Accuracy = 62, Weight = 0.05f, Recoil = 0.7f,
        },
        new(14, "Magistrate", Secondary, Pistol, Coins(6500))
        {
            Description = "A hand cannon with the last word.",
            Damage = (110, 52, 38, 30), Range = (18, 60), PerMinute = 140, Accuracy = 72, Weight = 0.15f, Recoil = 2.2f,
        },
        new(15, "Flicker", Secondary, Pistol, Coins(1800))
        {
            Description = "Light, fast and a little wild.",
            Damage = (32, 18, 14, 10), Range = (10, 38), PerMinute = 650, Accuracy = 46, Recoil = 0.4f,
        },
        new(16, "Mortise", Secondary, GunType.Grenade, Gold(600))
        {
            Description = "Lobs a shell that bursts where it lands.", Projectile = LauncherPool,
            Damage = Flat(150), Range = (40, 40), PerMinute = 50, Accuracy = 50, Weight = 0.7f, Recoil = 3.5f,
        },
    ];

    /// <summary>
    /// Pack makes a grenade a consumable, ten to a purchase. The frag grenade has the lowest id of
    /// its slot and so is in the default loadout, although it is sold. A null Slot keeps the
    /// Tempest out of ItemsFor for any slot.
    /// </summary>
    private static IEnumerable<Weapon> OtherWeapons() =>
    [
        new(5, "Field Knife", Melee, Knife)
        {
            Description = "Never runs dry.",
            Damage = Flat(75), Range = (3, 3), PerMinute = 110, Accuracy = 100,
        },
        new(18, "Crescent Knife", Melee, Knife, Coins(8000))
        {
            Description = "A slower cut that needs no second.",
            Damage = Flat(120), Range = (3, 3), PerMinute = 75, Accuracy = 100,
        },
        new(3, "Frag Grenade", LoadOutSlot.Grenade, GunType.Grenade, Coins(400))
        {
            Description = "Clears a room.", Projectile = FragPool, Pack = 10,
            Damage = Flat(180), Range = (25, 25), PerMinute = 60, Accuracy = 50,
        },
        new(19, "Flash Grenade", LoadOutSlot.Grenade, GunType.Grenade, Coins(300))
        {
            Description = "Blinds whoever looks.", Projectile = FlashPool, Pack = 10,
            Damage = Flat(100), Range = (25, 25), PerMinute = 60, Accuracy = 50,
        },
        new(4, "Tempest", Slot: null, GunType.Grenade)
        {
            Description = "A charge that leaves nothing standing.", Projectile = TempestPool,
            Damage = Flat(400), Range = (25, 25), PerMinute = 60, Accuracy = 50,
        },
    ];

    /// <summary>
    /// Gives head, body, leg and far range the same damage, so neither the part hit nor the
    /// distance matters: Flat(75) is (75, 75, 75, 75).
    /// </summary>
    private static (int, int, int, int) Flat(int damage) => (damage, damage, damage, damage);
}
