/*
 * Draws the buildings and yards of the radar map, each method adding one area to the Site it is
 * given. Operations makes the middle block with Core and Roof; Camp makes one team's end with its
 * Hut; Hangar and DishField fill the west and the east. Positions count from the frame that is
 * open at the time, and a frame opened with a using declaration lasts to the end of its method, so
 * the order of lines decides what it moves. Furniture, signs, drifts and colliders are placed by
 * numbers that follow the walls' sizes, and must be changed with them.
 */
namespace Skirmline.Art;

internal sealed partial class Radar
{
    /// <summary>
    /// Shared by the hall, the railings, the landing and the stairs, so that the way up ends level
    /// with the roof.
    /// </summary>
    private const float RoofHeight = 3.7f;

    /// <summary>
    /// Each Cladding goes to Hall together with the building's size; its single colours are also
    /// read for loose parts, such as Plinth for the column and Wall for the landing.
    /// </summary>
    private static readonly Cladding Bunker =
        new(Color.Hex(0xA9AEB4), Color.Hex(0x55606E), Installations.Orange, Paints.Iron) { Roof = Paints.Snow };

    private static readonly Cladding Barracks =
        new(Color.Hex(0xAE4034), Paints.Iron, Paints.Chalk, Paints.Iron)
        {
            Roof = Paints.Snow,
            Floor = Paints.Wood,
            IsRibbed = true,
        };

    private static readonly Cladding Tin =
        new(Color.Hex(0x72907E), Paints.Concrete, Paints.Steel, Paints.Hazard) { IsRibbed = true };

    private static void Operations(Site site)
    {
        site.Hall(Bunker, new(18, RoofHeight, 14), "lw.dl ld.l lw.dl ld.l");
        Core(site);
        // What stands in here is written for one side and repeated on the other, so both teams
        // meet the same cover. The roof is included: Roof describes one half with one stair.
        site.BothWays(() =>
        {
            site.Row(2, 2.25f, _ => site.ControlDesk(0, -1.96f));
            site.Table(-6, -4.5f);
            site.Lockers(0, -6.35f, 180);
            site.Body.Pipe(Installations.Orange, 0.09f, 5, new(-8.6f, 3.1f, -6.4f), new(8.6f, 3.1f, -6.4f));
            site.Load(Paints.Olive, 7.7f, -5.7f);
            site.Pendant(4.5f, -3, 3.45f, Paints.ColdLight);
            site.Pendant(-4.5f, -3, 3.45f, Paints.ColdLight);
            site.Sign(Bunker.Plinth, "POST 31", new(new(0, 2.4f, -7)), 0.48f);
            site.WallLamp(3.6f, -7, 0, 3.15f);
            site.Breakable(BreakableDesign.Crate, -7.9f, -2.6f);
            site.Generator(Paints.Hazard, -6.5f, -8.2f);
            Drift(site, 0, -7.1f, 2.2f);
            Roof(site);
        });
        // Opened after everything at ground level, since it lifts all that follows. The three
        // frames add up, and the colliders follow the radome of radius 5: the drum of radius 2.8
        // up to 4.4, a wider ring up to 5.6, then a dome up to 12, just under the drawn crown at
        // 12.25.
        using var _ = site.At(0, 0, y: RoofHeight);
        Installations.Radome(site.Body, 5);
        site.RoundSolid(2.8f, 4.4f);
        using var ball = site.At(0, 0, y: 4.4f);
        site.RoundSolid(4.3f, 1.2f);
        using var equator = site.At(0, 0, y: 1.2f);
        site.DomeSolid(5, 6.4f);
    }

    /// <summary>The column under the radome, with its equipment racks at both ends.</summary>
    private static void Core(Site site)
    {
        // The column is 3.4 high, 0.3 less than the roof. Trim and pipes are measured from size,
        // so they follow when it changes.
        var (m, size) = (site.Body, new Vector3(4.6f, RoofHeight - 0.3f, 3));
        site.Mass(Bunker.Plinth, default, size);
        m.Box(Paints.Iron, new(0, 0.09f, 0), new(size.X + 0.06f, 0.18f, size.Z + 0.06f), 0.02f);
        m.Box(Installations.Orange, new(0, size.Y - 0.25f, 0), new(size.X + 0.1f, 0.16f, size.Z + 0.1f), 0.03f);
        site.BothWays(() =>
        {
            // Turned so that local -Z points out of the column's end. Parts at small negative Z
            // therefore stand in front of the wall, each a little further out than the one behind
            // it.
            using var end = site.At(size.X / 2, 0, -90);
            m.Box(Paints.Steel, new(0, 1.2f, -0.06f), new(2.2f, 2.2f, 0.12f), 0.03f);
            m.Ribs(Paints.Iron, new(0, 1.45f, -0.125f), 1.6f, 0.45f, 0.1f);
            site.Row(8, 0.2f, light => site.Glow.Patch(
                light % 3 == 1 ? Paints.Hazard : Color.Hex(0x62E8B0), new(0, 0.75f, -0.13f), 0.08f, 0.05f));
            m.Patch(Paints.Chalk, new(0, 2.05f, -0.13f), 0.9f, 0.16f);
            // The pipes end at 3.07, exactly the underside of the orange band, whose centre is at
            // 3.15 and whose height is 0.16.
            m.Mirror(() => m.Pipe(
                Installations.Orange, 0.05f, 6, new(0.8f, 2.3f, -0.08f), new(0.8f, size.Y - 0.33f, -0.08f)));
        });
    }

    private static void Roof(Site site)
    {
        var rail = Installations.Orange;
        site.Railing(rail, new(-8.9f, -6.9f), new(8.9f, -6.9f), RoofHeight);
        site.Railing(rail, new(8.9f, -6.9f), new(8.9f, 0.4f), RoofHeight);
        // The gap from 0.4 to 3 is the way in from the landing, which is 2.6 wide around z 1.7.
        // Moving the landing means moving both rails beside it.
        site.Railing(rail, new(8.9f, 3), new(8.9f, 6.9f), RoofHeight);
        // A block, so that the lift ends here: the landing below stands on the ground, and the
        // railings take their height as an argument.
        using (site.At(0, 0, y: RoofHeight))
        {
            site.Generator(Paints.Steel, 5, -5.6f);
            site.Crate(-5.5f, -4.5f, 1.2f, 15);
        }

        // The hall's wall is at x 9 and half the landing is 1.3, so a centre at 10.3 makes them
        // touch. Only the +Z and +X sides get rails; -X opens to the roof and -Z to the stairs.
        using var landing = site.At(10.3f, 1.7f);
        site.Mass(Bunker.Wall, default, new(2.6f, RoofHeight, 2.6f), Paints.Snow);
        site.Railing(rail, new(-1.3f, 1.25f), new(1.25f, 1.25f), RoofHeight);
        site.Railing(rail, new(1.25f, 1.25f), new(1.25f, -1.3f), RoofHeight);
        using var head = site.At(0.1f, -1.3f);
        site.Stairs(Paints.Concrete, 2.3f, RoofHeight, rail);
    }

    /// <summary>One team's end.</summary>
    private static void Camp(Site site, Cladding look, string name)
    {
        // The coordinates describe the southern end. The northern one is this same method called
        // in a frame turned by 180°, so a change here reaches both teams alike.
        Hut(site, look, name);
        site.Gabions(-9, -15, 10);
        site.Gabions(15.2f, -3.5f, 0, 3);
        site.Load(Paints.Olive, 7.8f, -11.5f, 20);
        site.Gabions(13.5f, -28, -35, 3);
        site.Gabions(22.5f, -25, 90, 3);
        site.Crag(Granite, -15, -31, new(6, 3.6f, 4.5f), 50);
        site.Crag(Granite, 18, -13, new(4.5f, 4.2f, 8), 12);
        site.Crag(Granite, -37.5f, -27, new(5, 3, 6));
        site.Sandbags(4, -14.5f);
        site.Sandbags(-17.5f, -20, 20);
        site.Sandbags(29, -20);
        site.CrateStack(-3, -17.5f, -10);
        site.CrateStack(32.5f, -27.5f, 60);
        site.ClimbingCrate(-19.5f, -9, 0);
        site.Drums(Paints.Olive, 9.3f, -27.8f);
        site.Breakable(BreakableDesign.Barrel, -5.6f, -14.4f);
        site.Breakable(BreakableDesign.Crate, 24, -27.4f, 20);
        site.LampPost(-9.2f, -22.5f, 300, 0.7f);
        (float X, float Z)[] trees =
            [(-12, -38), (15, -37), (-21, -38), (19.5f, -33), (-20, -26), (38, -16), (-37.5f, -38)];
        foreach (var (x, z) in trees)
        {
            // The size comes from the position, so it is the same on every run: x -20 gives 7.5 +
            // 2 = 9.5. Without Abs the remainder would be negative for trees in the west.
            site.Pine(x, z, 7.5f + (MathF.Abs(x) % 3));
        }
    }

    private static void Hut(Site site, Cladding look, string name)
    {
        // Sizes and places below count from the hut's middle, with walls at z -3 and 3. Signs and
        // drifts sit 5 to 10 cm outside them.
        using var place = site.At(0, -26);
        var size = new Vector3(16, 3.3f, 6);
        site.Hall(look, size, "dl.ll .l dlwl. l.");
        site.Sign(Paints.Iron, name, new(new(0, 2, -3.05f)), 0.36f);
        site.Table(0, -1.6f);
        site.Lockers(3.2f, -2.3f, 180);
        site.CrateStack(-3, 1.8f);
        site.Pendant(-4, 0, 3.05f, Paints.WarmLight);
        site.Pendant(4, 0, 3.05f, Paints.WarmLight);
        Drift(site, 3, -3.1f, 4);
        Drift(site, -4.5f, 3.1f, 3);
        site.Body.Cylinder(Paints.Iron, new(4, 3.5f, 1), new(4, 6, 1), 0.2f, 6);
        // The roof is drawn in a frame turned by 90°, so the hut's width and depth change places
        // in the size passed on: 6, 3.3, 16. It comes last so that the furniture is not turned as
        // well.
        using var turn = site.At(0, 0, 90);
        site.Gable(look, new(size.Z, size.Y, size.X), 1.7f);
    }

    private static void Hangar(Site site)
    {
        // The helipad, lorry and mast use map coordinates and must stay ahead of the hangar's own
        // frame.
        Helipad(site);
        site.Lorry(Paints.Olive, Paints.Olive.Shade(1.2f), -34.5f, -18, 170);
        site.Mast(-20, 16, 22);
        using var _ = site.At(-30, 0);
        var size = new Vector3(16, 4.8f, 22);
        site.Hall(Tin, size, "lGw l.l.l lGw wd.dw");
        site.VaultedRoof(Tin, size, 3.6f);
        site.Snowcat(Installations.Orange, -0.5f, 4, 200);
        site.Rack(-7, 0, 90);
        site.CrateStack(2, -5.5f, 10);
        site.Drums(Paints.Signal, -6.6f, 9.5f);
        site.Tyres(-6.8f, -9.7f);
        site.Table(6.9f, 0, 90);
        site.Breakable(BreakableDesign.Barrel, -5.4f, 9.9f);
        site.BothWays(() =>
        {
            // At 6.1 the sign hangs above the walls, which end at 4.8, and below the vault's ridge
            // at 8.4.
            site.Sign(Paints.Iron, "HANGAR 2", new(new(0, 6.1f, -11)), 0.8f);
            site.Pendant(0, 5.5f, 4.55f, Paints.WarmLight, 12);
            site.Portal(Paints.Hazard, 3.2f, 15.2f, 4.55f);
            site.Portal(Paints.Hazard, 9.4f, 15.2f, 4.55f);
            Drift(site, 5.5f, -11.1f, 2.8f);
        });
    }

    private static void Helipad(Site site)
    {
        // The northern team's bomb site in Lay has these same coordinates, so move the two
        // together.
        using var _ = site.At(-28, 25);
        // The disc rises 1.6 cm and the ring 3 cm, so the ring shows on top and neither is a step
        // to trip over.
        site.Body.Cylinder(Paints.Iron.Shade(1.4f), new(0, -0.1f, 0), new(0, 0.016f, 0), 4.4f, 16);
        site.Body.Tube(Paints.Hazard, default, new(0, 0.03f, 0), 3.8f, 3.5f, 16);
        site.Legend(Paints.Chalk, "H", default, 3.6f);
    }

    private static void DishField(Site site)
    {
        site.Dish(30, 4, 215);
        site.FuelTank(29, -10, 10);
        site.FuelTank(35, 17, 80);
        site.Snowcat(Paints.Signal, 26, 25, 60);
        site.Generator(Paints.Olive, 22, 7, 70);
        site.RoadBlock(36, -8);
        site.RoadBlock(27, 14);
        site.Pine(37.5f, 8, 9);
        site.Breakable(BreakableDesign.Barrel, 25, -8.4f);
        site.Breakable(BreakableDesign.Barrel, 33, 14);
        // Marks the southern team's bomb site, which Lay puts at the same 28, -25.
        site.Bay(Installations.Orange, 28, -25, 5, 5);
    }
}
