/*
 * Dresses the western strip of the map, from the water's edge at X −40 to the yard. Quay works in
 * world coordinates and opens a local placement only for the crane and its rails; QuayEdge and
 * DockOffice open their own and release them on return, so calls after them are back in world
 * space.
 */
namespace Skirmline.Art;

internal sealed partial class Harbour
{
    private static readonly Cladding Cabin = new(Color.Hex(0xD6D0C0), Teal, Paints.Iron, Paints.Signal);

    private static void Quay(Site site)
    {
        QuayEdge(site);
        site.Freighter(-50, 12);
        // Legs, top and rails share this placement so that the rails run under the feet, at X −38
        // and −26. The boom then reaches X −70, across the freighter moored at −50.
        using (site.At(-32, 0))
        {
            site.QuayCraneLegs();
            site.QuayCraneTop();
            site.Row(2, Cranes.QuayGauge, _ => site.Line(Paints.Iron, new(0, -40), new(0, 40), 0.3f));
        }

        DockOffice(site);
        site.Lorry(Paints.Signal, Paints.Chalk, -31, 12, 205);
        site.Stack(-33.5f, -8, 8, Containers.Short);
        site.Stack(-29, 30, 0, Containers.Short, 2);
        site.RoadBlock(-36.5f, 18);
        site.RoadBlock(-27, -14);
        site.CrateStack(-27.5f, 21.5f, 80);
        site.Drums(Paints.Hazard, -36.5f, 27.5f, 10);
        site.Load(Paints.Signal, -36.8f, 2, 5);
        site.Load(Teal, -35.3f, 2.3f, -6, 0.9f);
        site.Tyres(-38.6f, -16);
        site.Breakable(BreakableDesign.Crate, -29.4f, -8.6f, 20);
        site.Breakable(BreakableDesign.Barrel, -35, 28.2f);
        // The North team's BombSite in Lay is the centre of this marking, so move both together.
        site.Bay(Paints.Chalk, -32, 24, 5, 5);
        Array.ForEach([-30f, -12, 14, 25], z => site.LampPost(-39.3f, z, 90));
    }

    private static void QuayEdge(Site site)
    {
        site.Railing(Paints.Chalk, new(-40.05f, -40), new(-40.05f, 40), 0.2f);
        using var _ = site.At(-40, 0, 90);
        // Twenty blocks of 4 cover the full 80 of the edge in alternating colours.
        site.Row(20, 4, i =>
            site.Body.Box(i % 2 == 0 ? Paints.Hazard : Paints.Iron, new(0, 0, -0.1f), new(4, 0.4f, 0.6f)));
        // Opened after the kerb, so only the bollards shift. The offset counts in the turned
        // frame: 1.5 along the edge and 0.55 across it.
        using var inland = site.At(1.5f, 0.55f);
        site.Row(7, 11, _ => site.Bollard());
    }

    private static void DockOffice(Site site)
    {
        using var _ = site.At(-31.5f, -24);
        var size = new Vector3(8, 3.3f, 7);
        site.Hall(Cabin, size, "d.l lw w.d .w");
        site.Gable(Cabin, size, 1.3f);
        // Hangs above the 3.3 high wall, on the gable, and 0.05 outside the wall plane at Z 3.5.
        site.Sign(Teal, "CUSTOMS", new(new(0, 3.65f, 3.55f), 180), 0.4f);
        site.ControlDesk(1.6f, -2.6f, 180);
        site.Table(1.8f, 2.4f);
        site.Pendant(0, 0, 3.05f, Paints.WarmLight, 7);
        site.WallLamp(0, -3.5f, 0, 2.7f);
    }
}
