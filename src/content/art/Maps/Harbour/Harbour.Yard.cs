/*
 * Fills the middle of the map with containers, a catwalk and cover. Only one half is written out:
 * Yard runs Catwalk, Stacks and YardCover through BothWays, which repeats them turned by half a
 * turn about the yard's centre. The gantry and the deck span the centre and are placed once.
 * Coordinates are relative to YardX.
 */
namespace Skirmline.Art;

internal sealed partial class Harbour
{
    /// <summary>
    /// The gap between the two containers that carry the catwalk: their centres are at X ±8 and
    /// they are 2.5 wide, so their inner sides lie at ±6.75.
    /// </summary>
    private const float CatwalkSpan = 13.5f;

    private static void Yard(Site site)
    {
        using var _ = site.At(YardX, 0);
        site.YardGantry(24);
        site.Deck(CatwalkSpan, 2.4f, Containers.Height);
        // Anything placed at (x, z) also appears at (−x, −z). The stack at (−1, −27.5) stands at
        // world X −5 in the south and, as its twin, at X −3 in the north. Check both places before
        // moving a prop.
        site.BothWays(() =>
        {
            Catwalk(site);
            Stacks(site);
            YardCover(site);
        });
    }

    private static void Catwalk(Site site)
    {
        // Its roof continues the deck, which is set at the same Containers.Height. The stairs
        // below start at Z −6, the end of this 12 long container.
        site.Stack(-8, 0, 90, Containers.Long);
        site.Railing(Paints.Hazard, new(-CatwalkSpan / 2, -1.15f), new(CatwalkSpan / 2, -1.15f), Containers.Height);
        site.Crate(-8.5f, 4.9f, 1.2f, 4, Containers.Height);
        site.Post(Paints.Iron, 2.6f, -1.05f, Containers.Height - 0.1f);
        site.Post(Paints.Iron, -2.6f, -1.05f, Containers.Height - 0.1f);
        site.ClimbingCrate(-10.35f, 0, 90, 2.25f);
        using var _ = site.At(-8, -6);
        site.Stairs(Paints.Steel, 2.2f, Containers.Height, Paints.Hazard);
    }

    private static void Stacks(Site site)
    {
        site.Stack(-1, -27.5f, 0, Containers.Long, 2);
        site.Stack(-14.5f, -33, 90, Containers.Short);
        site.Stack(13.5f, -30, 0, Containers.Short, 2);
        site.Stack(-10, -17, 90, Containers.Short, 2);
        site.Stack(-12.6f, -16, 90, Containers.Long);
        // The tunnel and the double stack beside it stand 0.1 apart, and the marking at X 9.8 is
        // centred between them to frame both.
        site.Tunnel(8.5f, -17, 90);
        site.Stack(11.1f, -17, 90, Containers.Long, 2);
        site.Stack(-1, -18.5f, 0, Containers.Short);
        site.Stack(-18, 1, 90, Containers.Long, 2);
        site.Stack(-18.5f, -22, 12, Containers.Short);
        site.ClimbingCrate(-2.5f, -20.85f, 0, 2.25f);
        // These markings share their centres with the containers they frame and are about half a
        // unit larger on each side.
        site.Bay(Paints.Hazard, -1, -18.5f, 7, 3.4f);
        site.Bay(Paints.Hazard, 9.8f, -17, 6.2f, 13);
        site.Bay(Paints.Hazard, -1, -27.5f, 13, 3.4f);
    }

    private static void YardCover(Site site)
    {
        site.RoadBlock(3, -8.5f);
        site.RoadBlock(-9, -24.5f);
        site.CrateStack(-3.5f, -8, 10);
        site.Drums(Teal, 6.05f, -4.5f);
        site.Load(Teal, 16, -11, 8);
        site.Drums(Paints.Rust, 13.2f, -22);
        site.Tyres(2.6f, -18.2f);
        site.Load(Paints.Chalk, 10, -38.8f);
        site.CrateStack(12.6f, -38.9f);
        site.Breakable(BreakableDesign.Barrel, 6.6f, -12);
        site.Breakable(BreakableDesign.Barrel, -14.4f, -11);
        site.Breakable(BreakableDesign.Crate, -4.7f, -18.2f, 12);
        site.LampPost(5.6f, -27.5f, 90);
        site.LampPost(-3, -39.4f, 0);
        site.LampPost(-16.2f, -5.6f, 130);
        // Mounted on the long side of the short container at (−1, −18.5): half its width of 2.5
        // puts that side at Z −17.25.
        site.WallLamp(-1, -17.25f, 180, 2.3f);
        site.Line(Paints.Chalk, new(4.6f, -25), new(4.6f, -10), fill: 0.5f);
        site.Legend(Paints.Chalk, "SLOW", new(0, -24), 1.2f);
        site.Legend(Paints.Hazard, "B4", new(0, -4), 2);
    }
}
