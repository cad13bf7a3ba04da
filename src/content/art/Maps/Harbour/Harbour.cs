namespace Skirmline.Art;

/// <summary>A container harbour at dusk.</summary>
internal sealed partial class Harbour() : MapDesign("Harbour", "Harbour", "A container terminal at dusk.")
{
    private protected override void Draw(Site site)
    {
        site.Enclose(80, 80);
        site.Body.Terrain(new(84), 4, (_, _) => 0, _ => Paints.Concrete);
        foreach (var (x, z, width) in new[] { (0, -26, 36), (0, 26, 36), (-14, 0, 12), (14, 0, 12) })
        {
            using var _ = site.At(x, z);
            site.Body.Box(Paints.Signal, new(0, 1.5f, 0), new(width, 3, 2.5f), 0.1f);
            site.Solid(width, 3, 2.5f);
            site.CrateStack(0, -Math.Sign(z - 1) * 10);
            site.Breakable(BreakableDesign.Barrel, 3, 2);
        }

        site.ClimbingCrate(25, 12);
    }

    private protected override MapLayout Lay(Scenery scenery) => new(scenery)
    {
        South = new([new(-8, -34), new(-4, -34), new(0, -34), new(4, -34), new(8, -34)], new(0, -30), new(28, -20)),
        North = new([new(-8, 34, 180), new(-4, 34, 180), new(0, 34, 180), new(4, 34, 180)], new(0, 30), new(-28, 20)),
        NeutralSpawns = [new(-30, 0, 90), new(30, 0, 270), new(-30, 25, 135), new(30, -25, 315)],
        Stations = [new(0, 0)],
        StrikePoints = [new(0, 0, 0), new(-28, 0, 0), new(28, 0, 0)],
        HoverPoints = [new(0, 20, 0), new(20, 20, 20)],
        HelicopterEntry = new(-120, 40, 0),
        Overview = new(new(30, 20, -35), default),
        Podium = new(new Spot(0, 6, 180)),
    };
}
