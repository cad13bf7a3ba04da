/*
 * Sets up the shop where soldiers buy weapons during a match. Build makes the GunStoreManager with
 * its stock, then the window that shows it, and last the station, a hidden node that is handed to
 * the room menu to be placed. The station's counter is a trigger that knows the store, which ties
 * a soldier's approach to the shop.
 */
namespace Skirmline.Scenes;

/// <summary>The battle station and what it sells.</summary>
internal static class GunStore
{
    /// <summary>
    /// The sphere's centre is 1 above the ground, so at ground level it reaches only the root of
    /// 2.4² - 1², about 2.18.
    /// </summary>
    private const float Reach = 2.4f;

    /// <summary>In match money, of which a kill brings 50.</summary>
    private static readonly GunStoreManager.WeaponCategory[] Stock =
    [
        Category("Primary weapons", SlotType.Primary,
            ("Kestrel", 100), ("Hornet", 150), ("Breaker", 150), ("Gnat", 200), ("Triad", 250),
            ("Heron", 250), ("Bulwark", 300), ("Vesper", 350), ("Lancet", 400), ("Anvil", 450)),
        Category("Secondary weapons", SlotType.Secondary,
            ("Warden", 50), ("Flicker", 100), ("Magistrate", 150), ("Mortise", 500)),
        Category("Grenades", SlotType.Grenade, ("Frag Grenade", 150), ("Flash Grenade", 100)),
    ];

    public static void Build(MatchParts parts)
    {
        var node = parts.Managers.AddChild("Gun store");
        var store = node.Add(new GunStoreManager
        {
            AllCategories = Stock,
            PurchaseSound = InterfaceSounds.Purchase,
            m_Source = node.Add<AudioSource>(),
            RoomMenu = parts.Menu,
        });
        // Store and window refer to each other, so the store is made first and receives its window
        // here.
        store.UIManager = StoreWindow.Build(store);
        parts.Menu.BattleStation = Station(store);
    }

    private static Node Station(GunStoreManager store)
    {
        var station = new Node("Station").Hidden();
        var (size, icon) = (StationModel.Size, Icons.Streaks[Streak.SupplyDrop]);
        StationModel.Build(station);
        // Raised by half its height to stand on the ground. This box is solid, while the counter's
        // sphere below is only a trigger.
        station.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2 });
        station.Add(new nk_MiniMapItem { Icon = icon, IconColor = Theme.Gold, OffScreenSize = 14 });
        HudMarks.Marker(station.AddChild("Marker", Vector3.Up * (size.Y + 0.6f)), icon, Theme.Gold, "AIR DROP");

        var counter = station.AddChild("Counter", Vector3.Up);
        counter.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        counter.Add(new GunStoreTriggerDetector { Store = store });
        return station;
    }

    /// <summary>
    /// Turns names into item ids when Stock is initialised, so each name must match an item of the
    /// catalogue. ("Kestrel", 100) becomes the id of Kestrel with the slot Primary and the price
    /// 100.
    /// </summary>
    private static GunStoreManager.WeaponCategory Category(
        string name, SlotType slot, params (string Weapon, int Price)[] guns) =>
        new(name, [.. guns.Select(gun => new WeaponStoreInfo(Catalogue.ItemNamed(gun.Weapon).Id, slot, gun.Price))]);
}
